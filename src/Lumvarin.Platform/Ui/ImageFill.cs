using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>The part of a picture a filled image shows.</summary>
static class ImageFill
{
    public static void Draw(DrawList list, Sprite? sprite, Vector2 min, Vector2 max, FillMethod method, int origin, float amount, bool clockwise, float unitsPerPixel, in Matrix3x2 toScreen, Color color, BlendMode blend)
    {
        if (amount <= 0f)
        {
            return;
        }

        // A bar cut from a sliced picture keeps its end caps: the whole bar is sliced, then cropped.
        if (sprite is { Border: var border } && border != Vector4.Zero && method != FillMethod.Radial360)
        {
            var (cropMin, cropMax) = (min, max);
            if (method == FillMethod.Horizontal)
            {
                var width = (max.X - min.X) * amount;
                (cropMin.X, cropMax.X) = origin == 1 ? (max.X - width, max.X) : (min.X, min.X + width);
            }
            else
            {
                var height = (max.Y - min.Y) * amount;
                (cropMin.Y, cropMax.Y) = origin == 1 ? (max.Y - height, max.Y) : (min.Y, min.Y + height);
            }

            SpriteMesh.Sliced(list, sprite, min, max, unitsPerPixel, toScreen, color, blend, cropMin, cropMax);
            return;
        }

        switch (method)
        {
            case FillMethod.Horizontal:
                var width = (max.X - min.X) * amount;
                if (origin == 1)
                {
                    SpriteMesh.Cell(list, sprite, min with { X = max.X - width }, max, new Vector2(1 - amount, 0), Vector2.One, toScreen, color, blend);
                }
                else
                {
                    SpriteMesh.Cell(list, sprite, min, max with { X = min.X + width }, Vector2.Zero, new Vector2(amount, 1), toScreen, color, blend);
                }

                break;
            case FillMethod.Vertical:
                var height = (max.Y - min.Y) * amount;
                if (origin == 1)
                {
                    SpriteMesh.Cell(list, sprite, min with { Y = max.Y - height }, max, new Vector2(0, 1 - amount), Vector2.One, toScreen, color, blend);
                }
                else
                {
                    SpriteMesh.Cell(list, sprite, min, max with { Y = min.Y + height }, Vector2.Zero, new Vector2(1, amount), toScreen, color, blend);
                }

                break;
            default:
                Radial(list, sprite, min, max, origin, amount, clockwise, toScreen, color, blend);
                break;
        }
    }

    /// <summary>
    /// The sweep covers whole quarters of the rectangle, one per quarter turn measured as if the rectangle
    /// were square, and then a part of the next. Quads carry one source rectangle each, so the part
    /// quarter's picture is drawn pinched toward the sweep's edge; a plain ring or disc shows no difference.
    /// </summary>
    static void Radial(DrawList list, Sprite? sprite, Vector2 min, Vector2 max, int origin, float amount, bool clockwise, in Matrix3x2 toScreen, Color color, BlendMode blend)
    {
        var center = (min + max) / 2;
        var half = (max - min) / 2;

        // Directions of the four edge middles in origin order (bottom, right, top, left), in the square of
        // the uv space; going down the list turns clockwise.
        ReadOnlySpan<Vector2> middles = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];
        var turn = clockwise ? -1 : 1;
        var sweep = amount * 4f;
        for (var quarter = 0; quarter < 4 && sweep > 0f; quarter++)
        {
            var index = origin + (turn * quarter);
            var from = middles[((index % 4) + 4) % 4];
            var to = middles[(((index + turn) % 4) + 4) % 4];
            var corner = from + to;
            var part = Math.Min(1f, sweep);
            sweep -= 1f;

            // The far point of the sweep on the quarter's outer edges, in the -1..1 square.
            Vector2 far;
            Vector2 moved;
            if (part <= 0.5f)
            {
                far = from + (to * MathF.Tan(part * MathF.PI / 2));
                moved = Vector2.Zero;
            }
            else
            {
                far = to + (from * MathF.Tan((1 - part) * MathF.PI / 2));
                moved = corner;
            }

            var pointFrom = from;
            var pointCorner = part >= 1f ? corner : (part <= 0.5f ? far : moved);
            var pointTo = part >= 1f ? to : (part <= 0.5f ? Vector2.Zero : far);
            Emit(list, sprite, center, half, pointFrom, pointCorner, pointTo, from, to, toScreen, color, blend);
        }
    }

    /// <summary>One quarter: the centre, the start middle, the corner and the end middle, some of them moved.</summary>
    static void Emit(DrawList list, Sprite? sprite, Vector2 center, Vector2 half, Vector2 from, Vector2 corner, Vector2 to, Vector2 fromDirection, Vector2 toDirection, in Matrix3x2 toScreen, Color color, BlendMode blend)
    {
        // The quarter's source rectangle spans the centre and its true corner.
        var trueCorner = fromDirection + toDirection;
        var uvMin = (Vector2.Min(Vector2.Zero, trueCorner) + Vector2.One) / 2;
        var uvMax = (Vector2.Max(Vector2.Zero, trueCorner) + Vector2.One) / 2;

        // Each of the quarter's four points goes to the quad corner of the source corner it stands for.
        Span<Vector2> quad = stackalloc Vector2[4];
        Place(quad, Vector2.Zero, Vector2.Zero, trueCorner);
        Place(quad, fromDirection, from, trueCorner);
        Place(quad, trueCorner, corner, trueCorner);
        Place(quad, toDirection, to, trueCorner);
        SpriteMesh.Quad(
            list,
            sprite,
            uvMin,
            uvMax,
            center + (quad[0] * half),
            center + (quad[1] * half),
            center + (quad[2] * half),
            center + (quad[3] * half),
            toScreen,
            color,
            blend);
    }

    /// <summary>Puts a point at the quad corner (top left, top right, bottom right, bottom left) its source point takes.</summary>
    static void Place(Span<Vector2> quad, Vector2 source, Vector2 point, Vector2 trueCorner)
    {
        var lowX = Vector2.Min(Vector2.Zero, trueCorner).X;
        var highY = Vector2.Max(Vector2.Zero, trueCorner).Y;
        var left = source.X == lowX;
        var top = source.Y == highY;
        var index = (left, top) switch
        {
            (true, true) => 0,
            (false, true) => 1,
            (false, false) => 2,
            _ => 3,
        };
        quad[index] = point;
    }
}
