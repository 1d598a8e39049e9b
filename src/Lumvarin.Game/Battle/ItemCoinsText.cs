/*
 * Shows a coin gain that rises from a given point while it grows, then hides its own node.
 * Activate starts both tweens with the same duration.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The "+N" of a head-shot streak's extra coins, springing up over the enemy.</summary>
public sealed class ItemCoinsText : Component
{
    public Label Text_Coins = null!;
    public float diffX;
    public float diffY = 2f;
    public float time = 1f;
    public Color color = new(1f, 0.85f, 0.2f);

    public void Activate(Vector3 position, int coins)
    {
        Node.SetActive(true);
        Node.Position = position;
        Text_Coins.Color = color with { A = 1f };
        Text_Coins.SetText($"+{coins}");
        Node.MoveTo(new Vector3(position.X + diffX, position.Y + diffY, position.Z), time);
        Node.Tween(1f, 0f, time, Ease.OutElastic, this, static (t, v) => t.Spring(v)).OnComplete(Node, static n => n.SetActive(false));
    }

    void Spring(float v)
    {
        // The scale goes from 1 to 1.8 as v falls from 1 to 0. The elastic ease overshoots its
        // end, so the text swings around 1.8 before settling.
        var s = 1f + (0.8f * (1f - v));
        Node.LocalScale = new Vector3(s, s, 1f);
    }
}
