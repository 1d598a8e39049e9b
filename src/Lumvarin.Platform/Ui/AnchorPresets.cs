/*
 * Turns a named placement into anchor corners and a pivot, as fractions of the parent with y = 1
 * at the top.
 */
using System.Numerics;

namespace Lumvarin.Platform;

static class AnchorPresets
{
    /// <summary>
    /// Min and Max differ only along a stretched axis: TopStretch spans x 0 to 1 with y held at 1.
    /// Center has no arm of its own and takes the fallback, as an undefined value does.
    /// </summary>
    public static (Vector2 Min, Vector2 Max, Vector2 Pivot) Of(Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => Point(0, 1),
        Anchor.Top => Point(0.5f, 1),
        Anchor.TopRight => Point(1, 1),
        Anchor.Left => Point(0, 0.5f),
        Anchor.Right => Point(1, 0.5f),
        Anchor.BottomLeft => Point(0, 0),
        Anchor.Bottom => Point(0.5f, 0),
        Anchor.BottomRight => Point(1, 0),
        Anchor.Fill => (Vector2.Zero, Vector2.One, new Vector2(0.5f)),
        Anchor.TopStretch => (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1)),
        Anchor.BottomStretch => (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0)),
        Anchor.LeftStretch => (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f)),
        Anchor.RightStretch => (new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f)),
        Anchor.MiddleStretch => (new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0.5f)),
        Anchor.CenterStretch => (new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0.5f)),
        _ => Point(0.5f, 0.5f),
    };

    /// <summary>
    /// Equal corners leave nothing to stretch, and the pivot shares the point.
    /// </summary>
    static (Vector2, Vector2, Vector2) Point(float x, float y) => (new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));
}
