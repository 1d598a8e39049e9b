using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// A platform a character stands on: placed where its rider starts, following the rider along x at a
/// fixed height, and fading its visible part when the rider is defeated.
/// </summary>
public class ItemStand : Component
{
    const float HitFadeSeconds = 0.2f;

    public StandType standType;
    public Vector3 defaultPosition;
    protected float _height;
    protected float _xValue;

    /// <summary>The hero's walking animation plays only on a platform that does not carry him itself.</summary>
    public bool isStatic;
    protected SpriteRenderer? _spriteRenderer;
    public Node GO_Broom = null!;

    public float XValue => _xValue;

    public float Height => _height;

    /// <summary>Where the rider's feet go.</summary>
    public virtual Vector3 TargetPoint => Node.Position;

    public virtual void Activate(Vector3 position)
    {
        Place(position);
        _spriteRenderer = GO_Broom.Get<SpriteRenderer>();
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.Color = Color.White;
        }
    }

    public virtual void SwingOn()
    {
    }

    public virtual void SwingOff()
    {
    }

    public virtual void Hit() => Node.Tween(1f, 0f, HitFadeSeconds, Ease.OutExpo, this, static (s, v) => s.Fade(v));

    void Fade(float alpha)
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.Color = new Color(1f, 1f, 1f, alpha);
        }
    }

    public virtual void SetXValue(float x) => Node.Position = new Vector3(x, defaultPosition.Y, defaultPosition.Z);

    protected void Place(Vector3 position)
    {
        defaultPosition = position;
        Node.Position = position;
        _height = MathF.Abs(ManagerParams.YValue - position.Y);
        _xValue = position.X;
    }
}
