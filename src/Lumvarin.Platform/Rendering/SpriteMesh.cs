using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Turns a picture over a rectangle of some local space (y up) into quads on the picture, through a map
/// from that space to canvas units. Shared by world sprites and interface images.
/// </summary>
static class SpriteMesh
{
    /// <summary>More quads than this for one tiled picture is a layout mistake; the rest is left out.</summary>
    const int MaxTiles = 1024;

    /// <summary>A sliver of a tile thinner than this is not drawn.</summary>
    const float Epsilon = 1e-3f;

    public static void Simple(DrawList list, Sprite? sprite, Vector2 min, Vector2 max, in Matrix3x2 toScreen, Color color, BlendMode blend) =>
        Cell(list, sprite, min, max, Vector2.Zero, Vector2.One, toScreen, color, blend);

    /// <summary>
    /// Nine cells: the corners at their own size (<paramref name="unitsPerPixel"/> local units to a pixel of
    /// the page), the edges stretched along, the middle stretched both ways. Borders wider than the
    /// rectangle shrink together.
    /// </summary>
    public static void Sliced(DrawList list, Sprite sprite, Vector2 min, Vector2 max, float unitsPerPixel, in Matrix3x2 toScreen, Color color, BlendMode blend) =>
        Sliced(list, sprite, min, max, unitsPerPixel, toScreen, color, blend, min, max);

    /// <summary>Sliced, showing only what falls inside the crop (a filled bar drawn from a sliced picture).</summary>
    public static void Sliced(DrawList list, Sprite sprite, Vector2 min, Vector2 max, float unitsPerPixel, in Matrix3x2 toScreen, Color color, BlendMode blend, Vector2 cropMin, Vector2 cropMax)
    {
        Grid(sprite, min, max, unitsPerPixel, out var xs, out var ys, out var us, out var vs);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var lo = new Vector2(xs[column], ys[row]);
                var hi = new Vector2(xs[column + 1], ys[row + 1]);
                var uvLo = new Vector2(us[column], vs[row]);
                var uvHi = new Vector2(us[column + 1], vs[row + 1]);
                var cutLo = Vector2.Max(lo, cropMin);
                var cutHi = Vector2.Min(hi, cropMax);
                if (cutHi.X <= cutLo.X || cutHi.Y <= cutLo.Y)
                {
                    continue;
                }

                var span = hi - lo;
                var a = (cutLo - lo) / span;
                var b = (cutHi - lo) / span;
                Cell(list, sprite, cutLo, cutHi, uvLo + ((uvHi - uvLo) * a), uvLo + ((uvHi - uvLo) * b), toScreen, color, blend);
            }
        }
    }

    /// <summary>Borders as when sliced; the middle repeated at its own size from the bottom left, the last tiles cut.</summary>
    public static void Tiled(DrawList list, Sprite sprite, Vector2 min, Vector2 max, float unitsPerPixel, in Matrix3x2 toScreen, Color color, BlendMode blend)
    {
        Grid(sprite, min, max, unitsPerPixel, out var xs, out var ys, out var us, out var vs);
        var quads = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var lo = new Vector2(xs[column], ys[row]);
                var hi = new Vector2(xs[column + 1], ys[row + 1]);
                if (hi.X <= lo.X || hi.Y <= lo.Y)
                {
                    continue;
                }

                var uvLo = new Vector2(us[column], vs[row]);
                var uvHi = new Vector2(us[column + 1], vs[row + 1]);

                // The tile's own size along each axis that repeats (the middle column and row).
                var tile = new Vector2(
                    column == 1 ? (uvHi.X - uvLo.X) * sprite.Rect.Width * unitsPerPixel : hi.X - lo.X,
                    row == 1 ? (uvHi.Y - uvLo.Y) * sprite.Rect.Height * unitsPerPixel : hi.Y - lo.Y);
                if (tile.X <= 0 || tile.Y <= 0)
                {
                    continue;
                }

                for (var y = lo.Y; y < hi.Y - Epsilon; y += tile.Y)
                {
                    var y1 = Math.Min(y + tile.Y, hi.Y);
                    var fy = (y1 - y) / tile.Y;
                    for (var x = lo.X; x < hi.X - Epsilon; x += tile.X)
                    {
                        var x1 = Math.Min(x + tile.X, hi.X);
                        var fx = (x1 - x) / tile.X;
                        if (++quads > MaxTiles)
                        {
                            return;
                        }

                        var uvEnd = uvLo + ((uvHi - uvLo) * new Vector2(fx, fy));
                        Cell(list, sprite, new Vector2(x, y), new Vector2(x1, y1), uvLo, uvEnd, toScreen, color, blend);
                    }
                }
            }
        }
    }

    /// <summary>
    /// One quad for a part of the picture: <paramref name="uvMin"/> and <paramref name="uvMax"/> are 0 to 1
    /// across it from its bottom left, placed at the local corners <paramref name="min"/> and <paramref name="max"/>.
    /// </summary>
    public static void Cell(DrawList list, Sprite? sprite, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toScreen, Color color, BlendMode blend) =>
        Quad(list, sprite, uvMin, uvMax, new Vector2(min.X, max.Y), max, new Vector2(max.X, min.Y), min, toScreen, color, blend);

    /// <summary>A part of the picture onto four local points: top left, top right, bottom right, bottom left of the part.</summary>
    public static void Quad(DrawList list, Sprite? sprite, Vector2 uvMin, Vector2 uvMax, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, in Matrix3x2 toScreen, Color color, BlendMode blend)
    {
        var texture = sprite?.Texture ?? Texture.White;
        var rect = sprite?.Rect ?? new RectangleF(0, 0, 1, 1);

        // The page runs from its top left, the parts from the picture's bottom left.
        var source = new RectangleF(
            rect.X + (uvMin.X * rect.Width),
            rect.Y + ((1 - uvMax.Y) * rect.Height),
            (uvMax.X - uvMin.X) * rect.Width,
            (uvMax.Y - uvMin.Y) * rect.Height);
        list.Quad(
            texture,
            source,
            Vector2.Transform(topLeft, toScreen),
            Vector2.Transform(topRight, toScreen),
            Vector2.Transform(bottomRight, toScreen),
            Vector2.Transform(bottomLeft, toScreen),
            color,
            blend);
    }

    static bool Grid(Sprite sprite, Vector2 min, Vector2 max, float unitsPerPixel, out Span4 xs, out Span4 ys, out Span4 us, out Span4 vs)
    {
        var border = sprite.Border;
        var size = max - min;
        var left = border.X * unitsPerPixel;
        var bottom = border.Y * unitsPerPixel;
        var right = border.Z * unitsPerPixel;
        var top = border.W * unitsPerPixel;
        var fitX = left + right > size.X && left + right > 0 ? size.X / (left + right) : 1f;
        var fitY = bottom + top > size.Y && bottom + top > 0 ? size.Y / (bottom + top) : 1f;
        xs = new Span4(min.X, min.X + (left * fitX), max.X - (right * fitX), max.X);
        ys = new Span4(min.Y, min.Y + (bottom * fitY), max.Y - (top * fitY), max.Y);
        var w = Math.Max(1f, sprite.Rect.Width);
        var h = Math.Max(1f, sprite.Rect.Height);
        us = new Span4(0, border.X / w, 1 - (border.Z / w), 1);
        vs = new Span4(0, border.Y / h, 1 - (border.W / h), 1);
        return border != Vector4.Zero;
    }

    /// <summary>Four edges along one axis, kept on the stack.</summary>
    readonly struct Span4
    {
        readonly float _a;
        readonly float _b;
        readonly float _c;
        readonly float _d;

        public Span4(float a, float b, float c, float d)
        {
            _a = a;
            _b = b;
            _c = c;
            _d = d;
        }

        public readonly float this[int index] => index switch
        {
            0 => _a,
            1 => _b,
            2 => _c,
            _ => _d,
        };
    }
}
