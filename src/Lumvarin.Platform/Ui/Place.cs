using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Where a built node's rectangle goes: an anchor preset, the anchored position, and a size (along a
/// stretched axis, what is added to the parent's span: 0 fills it exactly, a negative value insets it).
/// </summary>
public readonly record struct Place(Anchor Anchor, float X = 0, float Y = 0, float W = 0, float H = 0)
{
    public static implicit operator Place(Anchor anchor) => new(anchor);

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(W, H);

    /// <summary>The pivot, when it is not the anchor's own: the point the position places and scale and rotation turn about.</summary>
    public Vector2? Pivot { get; init; }

    /// <summary>Applies the place to a rectangle.</summary>
    public void ApplyTo(UiRect rect)
    {
        rect.SetAnchor(Anchor);
        if (Pivot is { } pivot)
        {
            rect.Pivot = pivot;
        }

        rect.SizeDelta = Size;
        rect.AnchoredPosition = Position;
    }
}
