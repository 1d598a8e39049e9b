/*
 * Lays pictures out row by row on one surface and saves it as a PNG. Draw sizes the sheet from the
 * number of sources, loads the SVGs in parallel through Load, then paints each cell in turn:
 * background, fitted picture, caption. A picture that fails to load leaves its cell empty but
 * keeps its caption, so positions still follow the order of the sources. The loaded pictures are
 * disposed only after the sheet is written.
 */
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Lumvarin.Editor.Art;

/// <summary>A grid of pictures, each fitted to its cell on a checker or a flat colour, with its name beneath.</summary>
sealed class ContactSheet
{
    const int Margin = 12;
    const int CaptionHeight = 30;
    const float CaptionSize = 17f;
    const float MinCaptionSize = 9f;
    const int TitleHeight = 44;
    const int CheckerSquare = 12;

    static readonly SKColor Page = new(0x1d, 0x14, 0x30);
    static readonly SKColor CheckerLight = new(0xcf, 0xca, 0xdb);
    static readonly SKColor CheckerDark = new(0xb6, 0xb0, 0xc6);
    static readonly SKColor Caption = new(0xf2, 0xec, 0xff);

    public int Cell { get; init; } = 220;

    /// <summary>
    /// Zero or less lets Draw choose the number of columns.
    /// </summary>
    public int Columns { get; init; }

    public SKColor? Backdrop { get; init; }

    public string? Title { get; init; }

    public void Draw(IReadOnlyList<ArtSource> sources, string outputPath, string namePrefix)
    {
        // Ten sources give sqrt(14), about 3.7, so 4 columns, and the rounded-up division below
        // gives 3 rows. The lower clamp keeps an empty list from dividing by zero.
        var columns = Columns > 0 ? Columns : Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(sources.Count * 1.4f)), 1, 10);
        var rows = (sources.Count + columns - 1) / columns;
        var top = Title is null ? 0 : TitleHeight;
        var width = Margin + (columns * (Cell + Margin));
        var height = top + Margin + (rows * (Cell + CaptionHeight + Margin));

        var pictures = new SKPicture?[sources.Count];
        // Each iteration writes only its own slot, so the array needs no lock; drawing on the
        // canvas stays on one thread.
        Parallel.For(0, sources.Count, i => pictures[i] = Load(sources[i].FilePath));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Page);
        using var typeface = SKTypeface.FromFile(EditorFonts.Bold) ?? SKTypeface.Default;
        using var text = new SKPaint { Color = Caption, IsAntialias = true };
        if (Title is not null)
        {
            using var titleFont = new SKFont(typeface, 26f);
            canvas.DrawText(Title, Margin, 32, SKTextAlign.Left, titleFont, text);
        }

        for (var i = 0; i < sources.Count; i++)
        {
            // The remainder picks the column and the quotient the row. With 220 pixel cells, 4
            // columns and no title, source 5 is in column 1, row 1, at x = 12 + 232 = 244 and y =
            // 12 + 262 = 274.
            var x = Margin + (i % columns * (Cell + Margin));
            var y = top + Margin + (i / columns * (Cell + CaptionHeight + Margin));
            var cell = new SKRect(x, y, x + Cell, y + Cell);
            DrawBackground(canvas, cell);
            if (pictures[i] is { } picture)
            {
                DrawFitted(canvas, picture, sources[i], cell);
            }

            var label = Label(sources[i].Name, namePrefix);
            DrawCaption(canvas, typeface, text, label, x + (Cell / 2f), y + Cell + 21);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outputPath))!);
        using var stream = File.Create(outputPath);
        data.SaveTo(stream);
        foreach (var picture in pictures)
        {
            picture?.Dispose();
        }
    }

    void DrawBackground(SKCanvas canvas, SKRect cell)
    {
        using var paint = new SKPaint { Color = Backdrop ?? CheckerLight };
        canvas.DrawRect(cell, paint);
        if (Backdrop is not null)
        {
            return;
        }

        paint.Color = CheckerDark;
        for (var cy = 0; cy * CheckerSquare < Cell; cy++)
        {
            // Starting odd rows one square further right makes the checker pattern; the light
            // squares are the fill already drawn beneath.
            for (var cx = (cy % 2); cx * CheckerSquare < Cell; cx += 2)
            {
                var square = new SKRect(cell.Left + (cx * CheckerSquare), cell.Top + (cy * CheckerSquare), 0, 0);
                // Squares are cut at the cell edge: in a 220 pixel cell the nineteenth starts at
                // 216 and is 4 pixels wide.
                square.Right = Math.Min(square.Left + CheckerSquare, cell.Right);
                square.Bottom = Math.Min(square.Top + CheckerSquare, cell.Bottom);
                canvas.DrawRect(square, paint);
            }
        }
    }

    static void DrawFitted(SKCanvas canvas, SKPicture picture, ArtSource source, SKRect cell)
    {
        const float inset = 8f;
        var frame = picture.CullRect;
        // The smaller ratio keeps the proportions and fits both sides. In a 220 pixel cell 204
        // remain inside the insets, so a 408 x 204 source gets a fit of 0.5 and is drawn 204 x
        // 102.
        var fit = Math.Min((cell.Width - (2 * inset)) / source.Width, (cell.Height - (2 * inset)) / source.Height);
        var w = source.Width * fit;
        var h = source.Height * fit;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(cell.MidX - (w / 2), cell.MidY - (h / 2), w, h));
        // Transforms act on the picture in reverse order: its cull corner moves to the origin,
        // then it is scaled to the fitted size, then placed in the centre of the cell.
        canvas.Translate(cell.MidX - (w / 2), cell.MidY - (h / 2));
        canvas.Scale(w / frame.Width, h / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    void DrawCaption(SKCanvas canvas, SKTypeface typeface, SKPaint paint, string label, float centre, float baseline)
    {
        var size = CaptionSize;
        using var font = new SKFont(typeface, size);
        // Shrinks a long label by one point at a time and stops at 9, so a very long name can
        // still run past its cell.
        while (font.MeasureText(label) > Cell && size > MinCaptionSize)
        {
            size -= 1f;
            font.Size = size;
        }

        canvas.DrawText(label, centre, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>The name below the family asked for, or without its group when several were asked for.</summary>
    static string Label(string name, string prefix)
    {
        // With prefix "props/lamp", "props/lamp/red" becomes "red"; a name equal to the prefix is
        // kept whole. With an empty prefix the same name becomes "lamp/red".
        if (prefix.Length > 0 && name.StartsWith(prefix, StringComparison.Ordinal) && name.Length > prefix.Length)
        {
            return name[prefix.Length..].TrimStart('/');
        }

        var slash = name.IndexOf('/', StringComparison.Ordinal);
        return prefix.Length == 0 && slash > 0 ? name[(slash + 1)..] : name;
    }

    static SKPicture? Load(string path)
    {
        var svg = new SKSvg();
        foreach (var font in EditorFonts.Files)
        {
            // Inserting at the front means the last font file listed is consulted first.
            svg.Settings.TypefaceProviders?.Insert(0, new CustomTypefaceProvider(font, 0));
        }

        try
        {
            return svg.Load(path);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // One bad picture is reported and skipped, so the rest of the sheet is still drawn.
            Console.Error.WriteLine($"sheet: {path}: {e.Message}");
            return null;
        }
    }
}
