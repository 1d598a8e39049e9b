using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>A named picture: a rectangle of an atlas page with its pivot and, for slicing, its borders.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectangleF rect, Vector2 pivot, Vector4 border = default, float pixelsPerUnit = Screen.UnitsPerWorld)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>Pixels of the page, from its top left.</summary>
    public RectangleF Rect { get; }

    /// <summary>0 to 1 across the picture, from its bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Left, bottom, right and top borders in pixels, kept whole when the sprite is sliced.</summary>
    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The picture's size in world units.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The same picture under another name, for lookups that expect their own names.</summary>
    public Sprite Named(string name) => new(name, Texture, Rect, Pivot, Border, PixelsPerUnit);

    public override string ToString() => Name;
}
