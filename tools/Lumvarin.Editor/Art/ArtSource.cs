/*
 * Turns the root element of an SVG file into the facts the bake needs, without reading the drawing
 * itself. Read takes the sprite name from the path, moves to the root, then collects size, pivot,
 * border, scale and export name through Size, Length and Numbers. A missing optional attribute
 * gets a default, while a present but malformed one raises an ArtException with the sprite's name.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Lumvarin.Editor.Art;

/// <summary>
/// One SVG picture under art/, with what its root element says about its pivot, slicing borders and
/// bake resolution. Sizes are in SVG units, which are canvas units.
/// </summary>
sealed record ArtSource(string Name, string Group, string FilePath, float Width, float Height, Vector2 Pivot, Vector4 Border, float Scale, string? Export = null)
{
    public const float DefaultScale = 1f;
    const float MaxScale = 4f;

    /// <summary>Pixels of the baked picture.</summary>
    public int PixelWidth => (int)MathF.Ceiling(Width * Scale);

    /// <summary>
    /// Rounded up so that a partly covered last row is kept: 10.2 units at scale 2 are 20.4 and
    /// give 21 pixels.
    /// </summary>
    public int PixelHeight => (int)MathF.Ceiling(Height * Scale);

    /// <summary>Reads the root element only; throws <see cref="ArtException"/> naming the file when it is unusable.</summary>
    public static ArtSource Read(string root, string filePath)
    {
        var name = ArtNaming.SpriteName(root, filePath);
        // A document type declaration is skipped and, without a resolver, nothing it refers to is
        // loaded.
        using var reader = XmlReader.Create(filePath, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        try
        {
            // Skips the declaration, comments and white space and stops on the root, where the
            // reader must stay for the attribute reads below. Errors further down the file are not
            // noticed here.
            reader.MoveToContent();
        }
        catch (XmlException e)
        {
            throw new ArtException(name, e.Message);
        }

        if (reader.LocalName != "svg")
        {
            throw new ArtException(name, "the root element is not <svg>");
        }

        var (width, height) = Size(name, reader);
        // Without data-pivot the pivot is the centre of the picture.
        var pivot = Numbers(name, reader, "data-pivot", 2) is { } p ? new Vector2(p[0], p[1]) : new Vector2(0.5f, 0.5f);
        var border = Numbers(name, reader, "data-border", 4) is { } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
        var scale = Numbers(name, reader, "data-scale", 1) is { } s ? s[0] : DefaultScale;
        if (scale is <= 0 or > MaxScale)
        {
            throw new ArtException(name, $"data-scale must be above 0 and at most {MaxScale.ToString(CultureInfo.InvariantCulture)}");
        }

        // X and Z share the width, Y and W the height. On a picture 64 wide, 32 and 32 just fit,
        // and 32 and 33 do not.
        if (border.X + border.Z > width || border.Y + border.W > height || border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0)
        {
            throw new ArtException(name, "data-border does not fit the picture");
        }

        var export = reader.GetAttribute("data-export");
        if (export is not null && !IsPlainFileName(export))
        {
            throw new ArtException(name, $"data-export=\"{export}\" must be a plain file name ending in .png");
        }

        return new ArtSource(name, ArtNaming.Group(name), filePath, width, height, pivot, border, scale, export);
    }

    /// <summary>An exported copy lands beside the program's resources, so its name may not climb out of them.</summary>
    static bool IsPlainFileName(string name) =>
        name.EndsWith(".png", StringComparison.Ordinal)
        && name.Length > ".png".Length
        && name[0] != '.'
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.');

    /// <summary>
    /// The viewBox fills in only what is missing. A width of 100 without a height and a viewBox of
    /// "0 0 200 50" give 100 by 50.
    /// </summary>
    static (float Width, float Height) Size(string name, XmlReader reader)
    {
        var width = Length(reader.GetAttribute("width"));
        var height = Length(reader.GetAttribute("height"));
        if ((width is null || height is null) && Numbers(name, reader, "viewBox", 4) is { } box)
        {
            width ??= box[2];
            height ??= box[3];
        }

        // The pattern "is not > 0" also matches null, so this one test covers missing, zero and
        // negative sizes.
        if (width is not > 0 || height is not > 0)
        {
            throw new ArtException(name, "the <svg> element needs a width and height or a viewBox");
        }

        return (width.Value, height.Value);
    }

    /// <summary>
    /// Accepts a bare number or one in px, so "24px" is 24. Other units and percentages give null,
    /// which sends Size to the viewBox.
    /// </summary>
    static float? Length(string? text)
    {
        if (text is null)
        {
            return null;
        }

        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal))
        {
            text = text[..^2];
        }

        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>
    /// Returns null only when the attribute is absent, so callers can use a default. An empty
    /// attribute yields no numbers and fails the count check.
    /// </summary>
    static float[]? Numbers(string name, XmlReader reader, string attribute, int count)
    {
        var text = reader.GetAttribute(attribute);
        if (text is null)
        {
            return null;
        }

        var parts = text.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // The invariant culture keeps the dot as decimal sign on machines whose language uses
            // a comma.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                throw new ArtException(name, $"{attribute}=\"{text}\" is not a list of numbers");
            }
        }

        if (values.Length != count)
        {
            throw new ArtException(name, $"{attribute}=\"{text}\" needs {count} numbers");
        }

        return values;
    }
}
