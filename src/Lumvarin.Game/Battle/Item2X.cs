using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The X2 mark over a defeated enemy while the double-coins boost runs: it drifts, grows and fades.</summary>
public sealed class Item2X : Component
{
    public SpriteRenderer sprite = null!;
    public float diffX;
    public float diffY = 1.5f;
    public float time = 0.9f;

    public void Activate(Vector3 position)
    {
        Node.SetActive(true);
        Node.Position = position;
        sprite.Color = Color.White;
        Node.MoveTo(new Vector3(position.X + diffX, position.Y + diffY, position.Z), time);
        Node.Tween(1f, 0f, time, Ease.Linear, this, static (x, v) => x.Fade(v)).OnComplete(Node, static n => n.SetActive(false));
    }

    void Fade(float v)
    {
        sprite.Color = new Color(1f, 1f, 1f, v);
        var s = 1f + (0.8f * (1f - v));
        Node.LocalScale = new Vector3(s, s, 1f);
    }
}
