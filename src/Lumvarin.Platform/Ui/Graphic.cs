using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Something an interface node draws over its rectangle. A raycast target catches the pointer and so
/// blocks whatever lies under it, whether or not anything handles the touch.
/// </summary>
public abstract class Graphic : Component, IPointerTarget, ITintable
{
    UiRect? _rect;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies the colour; a button's press and disabled looks use it, so the colour a layout sets is kept.</summary>
    public Color Tint { get; set; } = Color.White;

    public UiRect Rect => _rect is { IsDestroyed: false } rect ? rect : _rect = Node.Get<UiRect>() ?? Node.Add(new UiRect());

    protected Color DrawColor => Color * Tint;

    /// <summary>Adds the quads or lines, given the map from the node's space to the picture.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);

    public virtual bool Hit(Vector2 point)
    {
        if (!RaycastTarget || !Rect.ContainsScreenPoint(point))
        {
            return false;
        }

        // A clipped part cannot be touched.
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Mask>() is { IsActiveAndEnabled: true } mask && !mask.Rect.ScreenBounds.Contains(point))
            {
                return false;
            }
        }

        return true;
    }
}
