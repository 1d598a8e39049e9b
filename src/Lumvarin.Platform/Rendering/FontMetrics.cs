using StbTrueTypeSharp;

namespace Lumvarin.Platform;

/// <summary>
/// The measures of one font file, read from its own tables, for a font one unit high (ascent minus
/// descent, as the window sizes its glyphs): advances, kerning, ascent and line gap. Laying out text from
/// these gives the same lines with or without a window.
/// </summary>
public sealed class FontMetrics
{
    /// <summary>Characters below this keep their measures in flat tables; the game's five languages live there.</summary>
    const int TableSize = 0x250;

    readonly StbTrueType.stbtt_fontinfo _font;
    readonly float _scale;
    readonly float[] _advances = new float[TableSize];
    readonly int[] _glyphs = new int[TableSize];
    readonly Dictionary<char, (int Glyph, float Advance)> _others = [];

    public unsafe FontMetrics(byte[] file)
    {
        _font = StbTrueType.CreateFont(file, 0) ?? throw new InvalidDataException("Not a TrueType font.");
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(_font, &ascent, &descent, &gap);
        _scale = StbTrueType.stbtt_ScaleForPixelHeight(_font, 1f);
        Ascent = ascent * _scale;
        Descent = descent * _scale;
        LineGap = gap * _scale;
        Array.Fill(_glyphs, -1);
    }

    /// <summary>From the top of the line to the baseline.</summary>
    public float Ascent { get; }

    /// <summary>Below the baseline (negative).</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>From one line's top to the next one's at size 1.</summary>
    public float LineHeight => Ascent - Descent + LineGap;

    public bool Has(char c) => Glyph(c).Glyph != 0;

    public float Advance(char c) => Glyph(c).Advance;

    /// <summary>The adjustment between two neighbouring characters.</summary>
    public float Kerning(char left, char right)
    {
        var a = Glyph(left).Glyph;
        var b = Glyph(right).Glyph;
        return a == 0 || b == 0 ? 0f : StbTrueType.stbtt_GetGlyphKernAdvance(_font, a, b) * _scale;
    }

    unsafe (int Glyph, float Advance) Glyph(char c)
    {
        if (c < TableSize && _glyphs[c] >= 0)
        {
            return (_glyphs[c], _advances[c]);
        }

        if (c >= TableSize && _others.TryGetValue(c, out var known))
        {
            return known;
        }

        var glyph = StbTrueType.stbtt_FindGlyphIndex(_font, c);
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(_font, glyph, &advance, &bearing);
        var measured = (glyph, advance * _scale);
        if (c < TableSize)
        {
            _glyphs[c] = glyph;
            _advances[c] = measured.Item2;
        }
        else
        {
            _others[c] = measured;
        }

        return measured;
    }
}
