using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Breaks a text into lines that fit a box, at one size or at the largest whole size between a minimum and a
/// maximum that fits (smaller first, then by breaking words). A character the font lacks is shown as '?'.
/// </summary>
public sealed class TextLayout
{
    /// <summary>What stands in for a character the font has no glyph for.</summary>
    public const char Missing = '?';

    /// <summary>Made with the layout, as every shown text has a line: a label first drawn mid-game allocates nothing.</summary>
    readonly List<TextLine> _lines = new(capacity: 4);

    /// <summary>Holds the shown text when a character had to be replaced; grown only for a longer text.</summary>
    char[] _replaced = [];

    /// <summary>The text as drawn: the source itself, or a copy of it with missing characters replaced.</summary>
    public ReadOnlyMemory<char> Shown { get; private set; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public float Size { get; private set; }

    /// <summary>From one line's top to the next one's.</summary>
    public float LineAdvance { get; private set; }

    /// <summary>The height of one line's box.</summary>
    public float LineHeight { get; private set; }

    /// <summary>The height of all the lines together.</summary>
    public float Height => _lines.Count == 0 ? 0f : ((_lines.Count - 1) * LineAdvance) + LineHeight;

    public float Width
    {
        get
        {
            var width = 0f;
            foreach (var line in _lines)
            {
                width = Math.Max(width, line.Width);
            }

            return width;
        }
    }

    /// <summary>Whether the last layout stayed in its box without breaking a word.</summary>
    public bool Fits { get; private set; }

    /// <summary>Forgets the lines.</summary>
    public void Clear()
    {
        _lines.Clear();
        Shown = default;
        Fits = false;
    }

    /// <summary>Lays <paramref name="text"/> out; the layout keeps showing it, so its characters must stay as they are until the next layout.</summary>
    public void Lay(ReadOnlyMemory<char> text, FontMetrics font, Vector2 box, float size, float minSize, bool bestFit, bool wrap, float lineSpacing)
    {
        Shown = Replace(text, font);
        if (!bestFit || minSize >= size)
        {
            Run(font, box, size, wrap, lineSpacing, breakWords: wrap);
            return;
        }

        for (var s = MathF.Floor(size); s >= minSize; s -= 1f)
        {
            if (Run(font, box, s, wrap, lineSpacing, breakWords: false))
            {
                return;
            }
        }

        // Nothing fits whole words: the smallest size, breaking words, keeps the width at least.
        Run(font, box, minSize, wrap: true, lineSpacing, breakWords: true);
    }

    bool Run(FontMetrics font, Vector2 box, float size, bool wrap, float lineSpacing, bool breakWords)
    {
        _lines.Clear();
        Size = size;
        LineHeight = (font.Ascent - font.Descent) * size;
        LineAdvance = font.LineHeight * size * lineSpacing;
        var text = Shown.Span;
        var limit = wrap ? box.X : float.PositiveInfinity;
        var brokeWord = false;
        var start = 0;
        while (start <= text.Length)
        {
            var (length, next, width, broke) = NextLine(text, start, font, size, limit, breakWords);
            brokeWord |= broke;
            _lines.Add(new TextLine(start, length, width));
            if (next > text.Length || next == start)
            {
                break;
            }

            start = next;
            if (start == text.Length && (text.Length == 0 || text[^1] != '\n'))
            {
                break;
            }
        }

        Fits = !brokeWord && Height <= box.Y + 0.5f && Width <= box.X + 0.5f;
        return Fits;
    }

    /// <summary>One line from <paramref name="start"/>: its length, where the next begins, its width, and whether a word was cut.</summary>
    static (int Length, int Next, float Width, bool Broke) NextLine(ReadOnlySpan<char> text, int start, FontMetrics font, float size, float limit, bool breakWords)
    {
        var width = 0f;
        var breakAt = -1;
        var breakWidth = 0f;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                return (i - start, i + 1, width, false);
            }

            var advance = font.Advance(c) * size;
            if (i > start)
            {
                advance += font.Kerning(text[i - 1], c) * size;
            }

            if (c != ' ' && width + advance > limit && i > start)
            {
                if (breakAt > start)
                {
                    var next = breakAt;
                    while (next < text.Length && text[next] == ' ')
                    {
                        next++;
                    }

                    return (breakAt - start, next, breakWidth, false);
                }

                if (breakWords)
                {
                    return (i - start, i, width, true);
                }
            }

            width += advance;
            if (c == ' ')
            {
                // A line may end before these spaces; they take no room at its end.
                if (i == start || text[i - 1] != ' ')
                {
                    breakAt = i;
                    breakWidth = width - advance;
                }
            }
            else if (c == '-' && i + 1 < text.Length && text[i + 1] != ' ')
            {
                breakAt = i + 1;
                breakWidth = width;
            }
        }

        return (text.Length - start, text.Length + 1, TrimmedWidth(text, start, text.Length, width, font, size), limit < width);
    }

    static float TrimmedWidth(ReadOnlySpan<char> text, int start, int end, float width, FontMetrics font, float size)
    {
        for (var i = end - 1; i >= start && text[i] == ' '; i--)
        {
            width -= font.Advance(' ') * size;
        }

        return width;
    }

    ReadOnlyMemory<char> Replace(ReadOnlyMemory<char> text, FontMetrics font)
    {
        var source = text.Span;
        var first = 0;
        while (first < source.Length && (source[first] == '\n' || font.Has(source[first])))
        {
            first++;
        }

        if (first == source.Length)
        {
            return text;
        }

        if (_replaced.Length < source.Length)
        {
            _replaced = new char[Math.Max(source.Length, _replaced.Length * 2)];
        }

        var shown = _replaced.AsSpan(0, source.Length);
        source[..first].CopyTo(shown);
        for (var i = first; i < source.Length; i++)
        {
            var c = source[i];
            shown[i] = c == '\n' || font.Has(c) ? c : Missing;
        }

        return _replaced.AsMemory(0, source.Length);
    }
}
