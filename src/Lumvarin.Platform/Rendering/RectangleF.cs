/*
 * Describes an upright rectangle by its top left corner and size, with y growing downwards.
 * Contains counts the edges as inside.
 */
using System.Numerics;

namespace Lumvarin.Platform;

public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public RectangleF Intersect(RectangleF other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var right = Math.Min(Right, other.Right);
        var bottom = Math.Min(Bottom, other.Bottom);
        // Rectangles that do not meet give a zero size, not a negative one: spans 0 to 10 and 20
        // to 30 give width 0.
        return new RectangleF(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }
}
