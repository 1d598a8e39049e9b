using FontStashSharp;

namespace Lumvarin.Desktop;

/// <summary>
/// Rasterises glyphs white, premultiplied, so that any colour can tint them. A stroked glyph becomes the
/// glyph grown by the stroke width, a silhouette that is drawn in the outline's colour under the letters.
/// Glyphs are rasterised on the thread that draws, one at a time, so its buffers serve them all.
/// </summary>
sealed class OutlineGlyphs
{
    const float Inside = 0.5f;

    readonly DistanceTransform _distance = new();

    public void Render(byte[] input, byte[] output, GlyphRenderOptions options)
    {
        var size = options.Size.X * options.Size.Y;
        if (options.Effect == FontSystemEffect.Stroked && options.EffectAmount > 0)
        {
            Grow(input, output, options.Size.X, options.Size.Y, options.EffectAmount);
            return;
        }

        for (var i = 0; i < size; i++)
        {
            var a = input[i];
            output[i * 4] = output[(i * 4) + 1] = output[(i * 4) + 2] = options.PremultiplyAlpha ? a : (byte)255;
            output[(i * 4) + 3] = a;
        }
    }

    /// <summary>Coverage of the glyph widened by <paramref name="radius"/>, soft over the last pixel.</summary>
    void Grow(byte[] input, byte[] output, int width, int height, int radius)
    {
        var distance = _distance.SquaredToInside(input, width, height, (byte)(255 * Inside));
        for (var i = 0; i < width * height; i++)
        {
            var grown = Math.Clamp(radius + 0.5f - MathF.Sqrt(distance[i]), 0f, 1f);
            var a = (byte)Math.Max(input[i], (int)MathF.Round(grown * 255));
            output[i * 4] = output[(i * 4) + 1] = output[(i * 4) + 2] = output[(i * 4) + 3] = a;
        }
    }
}
