using System.Text;
using FontStashSharp;
using Lumvarin.Platform;
using Microsoft.Xna.Framework;

namespace Lumvarin.Desktop;

/// <summary>
/// Draws the text lines of a picture with the game's two faces, rasterised at the size they appear in the
/// window so that they stay sharp at every window size; the outline is the glyph grown by its width.
/// </summary>
sealed class TextPainter : IDisposable
{
    const string FontFolder = "Fonts/";
    const int AtlasSize = 1024;
    const int MaxGlyphPages = 4;
    const float DegreesToRadians = MathF.PI / 180f;

    readonly FontSystem?[] _faces = new FontSystem?[2];

    /// <summary>Rasterises the glyphs of both faces, as they are first drawn.</summary>
    readonly OutlineGlyphs _glyphs = new();

    /// <summary>
    /// The digits and signs counters show, each ordered pair of them once: drawn, unseen, the first time a face
    /// is used at a size and stroke, so that a number first shown there mid-game finds its glyphs and their
    /// kerning already made rather than making them in its frame.
    /// </summary>
    static readonly string Counting = CountingPairs();

    /// <summary>The faces, sizes and strokes drawn so far, each warmed once with <see cref="Counting"/>.</summary>
    readonly HashSet<(FontFace Face, float Size, int Stroke)> _warmed = [];

    /// <summary>Far outside any window, where the warming draws show nothing.</summary>
    static readonly Vector2 Away = new(-1e6f, -1e6f);

    /// <summary>The line being drawn; it grows only for a longer line than any before.</summary>
    readonly StringBuilder _line = new(capacity: 64);

    public TextPainter(IResourceFiles files, IErrorSink errors)
    {
        Load(FontFace.ExtraBold, "OpenSans-ExtraBold.ttf", files, errors);
        Load(FontFace.Bold, "OpenSans-Bold.ttf", files, errors);
    }

    /// <summary>
    /// Starts the glyph cache afresh once it has grown past a few pages, as a window dragged through many
    /// sizes makes it do; the glyphs in use come back on their next drawing.
    /// </summary>
    public void TrimCache()
    {
        foreach (var face in _faces)
        {
            if (face is not null && face.Atlases.Count > MaxGlyphPages)
            {
                foreach (var page in face.Atlases)
                {
                    page.Texture?.Dispose();
                }

                face.Reset();
                _warmed.Clear();
            }
        }
    }

    public void Draw(QuadBatch batch, in DrawCommand text, Letterbox box)
    {
        var face = _faces[(int)text.Font] ?? _faces[0];
        if (face is null || text.Text.IsEmpty)
        {
            return;
        }

        // Glyphs are rasterised at whole pixel sizes; the rest of the size, and any scaling, is geometry.
        var pixels = text.Size * box.Scale;
        var size = Math.Max(1, MathF.Round(pixels));
        var font = face.GetFont(size);
        var fit = pixels / size;
        var scale = new Vector2(text.Scale.X * fit, text.Scale.Y * fit);
        var origin = box.ToWindow(text.A);
        var position = new Vector2(origin.X, origin.Y);
        var rotation = -text.Rotation * DegreesToRadians;
        var stroke = text.OutlineWidth > 0 && text.Outline.A > 0 ? Math.Max(1, (int)MathF.Round(text.OutlineWidth * box.Scale / fit)) : 0;
        if (_warmed.Add((text.Font, size, stroke)))
        {
            Warm(batch, font, stroke);
        }

        // The line's characters may lie in a string or in a label's buffer; the kept builder carries either without a new string.
        _line.Clear().Append(text.Text.Span);
        if (stroke > 0)
        {
            var amount = stroke;

            // A stroked line is laid out shifted by the stroke; its pivot takes that back.
            font.DrawText(batch, _line, position, Premultiplied.Of(text.Outline), rotation, new Vector2(amount, amount), scale,
                effect: FontSystemEffect.Stroked, effectAmount: amount);
        }

        font.DrawText(batch, _line, position, Premultiplied.Of(text.Color), rotation, Vector2.Zero, scale);
    }

    static void Warm(QuadBatch batch, SpriteFontBase font, int stroke)
    {
        var none = Premultiplied.Of(default);
        if (stroke > 0)
        {
            font.DrawText(batch, Counting, Away, none, 0f, Vector2.Zero, Vector2.One, effect: FontSystemEffect.Stroked, effectAmount: stroke);
        }

        font.DrawText(batch, Counting, Away, none, 0f, Vector2.Zero, Vector2.One);
    }

    static string CountingPairs()
    {
        const string digits = "0123456789";
        const string signs = "+-x/:% ";
        var text = new StringBuilder();
        foreach (var a in digits)
        {
            foreach (var b in digits)
            {
                text.Append(a).Append(b);
            }

            foreach (var sign in signs)
            {
                text.Append(a).Append(sign).Append(a);
            }
        }

        return text.ToString();
    }

    void Load(FontFace face, string file, IResourceFiles files, IErrorSink errors)
    {
        var bytes = files.Read(FontFolder + file);
        if (bytes is null)
        {
            errors.Warn($"the font {file} is missing; its text is not drawn");
            return;
        }

        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            PremultiplyAlpha = true,
            GlyphRenderer = _glyphs.Render,
        });
        system.AddFont(bytes);
        _faces[(int)face] = system;
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face?.Dispose();
        }
    }
}
