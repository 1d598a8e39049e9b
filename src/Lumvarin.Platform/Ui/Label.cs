using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Outlined text in the node's rectangle: wrapped at spaces, aligned, and with best fit sized down between
/// a maximum and a minimum so that it shrinks or wraps rather than leave its box. The layout is kept until
/// the text, the style or the box changes, so drawing an unchanged label costs no allocation. A number or a
/// short composed text can be set from characters into a buffer the label keeps (<see cref="SetNumber"/>,
/// <see cref="SetText(ReadOnlySpan{char})"/>), so that a counter changing every frame makes no string.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The dark plum every outline of the art is drawn in.</summary>
    public static readonly Color Plum = Color.FromBytes(0x24, 0x14, 0x36);

    const float DegreesPerRadian = 180f / MathF.PI;

    /// <summary>The first buffer holds any count and its prefix, so a counter sizes it once.</summary>
    const int FirstCapacity = 32;

    readonly TextLayout _layout = new();

    /// <summary>The text as a string: the one set, or made from the buffer when read; null until then.</summary>
    string? _text = string.Empty;

    /// <summary>The characters of a text set from characters; they are what is shown while <see cref="_fromChars"/>.</summary>
    char[] _chars = [];
    int _length;
    bool _fromChars;

    FontFace _font;
    float _fontSize = 48f;
    float _minSize = 24f;
    bool _bestFit;
    bool _wrap = true;
    float _lineSpacing = 1f;
    Vector2 _laidBox = new(float.NaN);
    bool _dirty = true;

    /// <summary>The shown text; reading one set from characters makes its string, once for each change.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            value ??= string.Empty;
            if (Content.Span.SequenceEqual(value))
            {
                _text ??= value;
                return;
            }

            _text = value;
            _fromChars = false;
            _dirty = true;
        }
    }

    ReadOnlyMemory<char> Content => _fromChars ? _chars.AsMemory(0, _length) : _text.AsMemory();

    public FontFace Font
    {
        get => _font;
        set => Set(ref _font, value);
    }

    /// <summary>The size, or with best fit the largest size, in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    /// <summary>The smallest size best fit may take.</summary>
    public float MinSize
    {
        get => _minSize;
        set => Set(ref _minSize, value);
    }

    public bool BestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public bool Wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    /// <summary>Multiplies the font's own distance between lines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public Color OutlineColor { get; set; } = Plum;

    /// <summary>The outline's width in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 4f;

    /// <summary>Shows these characters, copied into the label's buffer; the same characters as now change nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Content.Span.SequenceEqual(text))
        {
            return;
        }

        if (_chars.Length < text.Length)
        {
            _chars = new char[Math.Max(text.Length, Math.Max(FirstCapacity, _chars.Length * 2))];
        }

        text.CopyTo(_chars);
        _length = text.Length;
        _fromChars = true;
        _text = null;
        _dirty = true;
    }

    /// <summary>Shows an interpolated text such as <c>$"{kills} / {total}"</c>, numbers in invariant digits, without making a string.</summary>
    public void SetText(ref LabelTextHandler text)
    {
        SetText(text.Written);
        text.Return();
    }

    /// <summary>Shows a number in invariant digits, without making a string.</summary>
    public void SetNumber(long value) => SetText($"{value}");

    /// <summary>The lines as they are drawn now.</summary>
    public TextLayout Layout
    {
        get
        {
            Refresh();
            return _layout;
        }
    }

    /// <summary>Where a caret after the last character stands, in the node's space: the top of the last line.</summary>
    public Vector2 EndPosition
    {
        get
        {
            var layout = Layout;
            var lines = layout.Lines;
            if (lines.Count == 0)
            {
                return Origin(layout, 0, 0f);
            }

            var last = lines[^1];
            return Origin(layout, lines.Count - 1, last.Width) + new Vector2(last.Width, 0);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var layout = Layout;
        if (layout.Shown.Length == 0)
        {
            return;
        }

        // The map's axes give the line's turn and stretch on the picture; a map that keeps its handedness mirrors.
        var along = new Vector2(toScreen.M11, toScreen.M12);
        var across = new Vector2(toScreen.M21, toScreen.M22);
        var mirrored = (toScreen.M11 * toScreen.M22) - (toScreen.M12 * toScreen.M21) > 0;
        var scale = new Vector2(along.Length() * (mirrored ? -1 : 1), across.Length());
        var turn = MathF.Atan2(along.Y, along.X) + (mirrored ? MathF.PI : 0f);
        var rotation = -turn * DegreesPerRadian;
        var color = DrawColor;
        var lines = layout.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var origin = Vector2.Transform(Origin(layout, i, line.Width), toScreen);
            list.Text(layout.Shown.Slice(line.Start, line.Length), _font, layout.Size, origin, rotation, scale, color, OutlineColor * Tint, OutlineWidth);
        }
    }

    /// <summary>The top left of a line in the node's space.</summary>
    Vector2 Origin(TextLayout layout, int line, float width)
    {
        var rect = Rect;
        var min = rect.LocalMin;
        var max = rect.LocalMax;
        var (alongX, alongY) = Alignment switch
        {
            Alignment.TopLeft => (0f, 0f),
            Alignment.Top => (0.5f, 0f),
            Alignment.TopRight => (1f, 0f),
            Alignment.Left => (0f, 0.5f),
            Alignment.Center => (0.5f, 0.5f),
            Alignment.Right => (1f, 0.5f),
            Alignment.BottomLeft => (0f, 1f),
            Alignment.Bottom => (0.5f, 1f),
            _ => (1f, 1f),
        };
        var x = min.X + ((max.X - min.X - width) * alongX);
        var top = max.Y - ((max.Y - min.Y - layout.Height) * alongY);
        return new Vector2(x, top - (line * layout.LineAdvance));
    }

    void Refresh()
    {
        var box = Rect.Size;
        if (!_dirty && box == _laidBox)
        {
            return;
        }

        _dirty = false;
        _laidBox = box;
        if (Engine.Resources.Fonts.TryGet(_font) is not { } font)
        {
            // A broken install: the window says the font is missing and draws no text; nor is any laid out.
            _layout.Clear();
            return;
        }

        _layout.Lay(Content, font, box, _fontSize, _minSize, _bestFit, _wrap, _lineSpacing);
    }

    void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _dirty = true;
        }
    }
}
