/*
 * Shows a level number and plays its count-up. SetLevel stores and writes the number; Animate(1)
 * works out the goal once, then runs two tween chains side by side: one swaps and swells the text,
 * the other swells the glow, shrinks it and switches it off.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A level badge of the level line; it counts up by one with a glow at a level-up.</summary>
public sealed class ItemLevel : Component
{
    public Label Text_Level = null!;
    public Node Image_Glow = null!;
    public Image Image_Back = null!;
    int _level;

    public void SetLevel(int level)
    {
        _level = level;
        Text_Level.SetNumber(level);
    }

    public void Animate(int mode)
    {
        if (mode != 1)
        {
            return;
        }

        // Fixed before the tween starts, because its setter calls SetLevel, which moves _level.
        // From 4 the goal stays 5 however many steps run.
        _next = _level + 1;
        var text = Text_Level.Node;
        text.LocalScale = Vector3.One;
        text.Tween(1f, 1.3f, 0.15f, Ease.InBounce, this, static (b, v) =>
        {
            b.SetLevel(b._next);
            b.Text_Level.Node.LocalScale = new Vector3(v);
        }).Delay(0.15f).OnComplete(text, static text => text.Tween(1.3f, 1f, 0.1f, Ease.Linear, text, Uniform).Delay(0.3f));
        Image_Glow.SetActive(true);
        Image_Glow.LocalScale = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        Node.Tween(0f, 1.3f, 0.3f, Ease.InBounce, Image_Glow, Uniform)
            .OnComplete(this, static b => b.Node.Tween(1.3f, 0f, 0.1f, Ease.Linear, b.Image_Glow, Uniform).Delay(0.3f)
                .OnComplete(b.Image_Glow, static glow => glow.SetActive(false)));
    }

    /// <summary>The level the badge counts up to.</summary>
    int _next;

    static void Uniform(Node node, float v) => node.LocalScale = new Vector3(v);

    /// <summary>
    /// Takes the tint only; the picture keeps its own alpha.
    /// </summary>
    public void SetColor(Color color) => Image_Back.Color = color with { A = Image_Back.Color.A };
}
