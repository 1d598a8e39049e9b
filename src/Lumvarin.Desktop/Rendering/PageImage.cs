using Lumvarin.Platform;
using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Lumvarin.Desktop;

/// <summary>
/// A page's pixels ready for the card: decoded from PNG, premultiplied, with every mipmap level made. The
/// work is all on the processor, so it can run away from the frame.
/// </summary>
sealed class PageImage
{
    PageImage(int width, int height, byte[][] levels)
    {
        Width = width;
        Height = height;
        Levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The finest level kept first, each half the size of the one before, down to one pixel.</summary>
    public byte[][] Levels { get; }

    /// <summary>Pages read at once: each holds a whole page and its mipmaps in memory until it is uploaded.</summary>
    public static readonly int ParallelReads = Math.Clamp(Environment.ProcessorCount / 2, 2, 4);

    /// <summary>
    /// The page from mipmap level <paramref name="firstLevel"/> down (the finer ones are dropped), or null (with
    /// a notice) when its file is missing or unreadable.
    /// </summary>
    public static PageImage? Decode(IResourceFiles files, string path, IErrorSink errors, int firstLevel = 0) =>
        Read(files, path, errors) is { } pixels ? FromPixels(pixels, firstLevel) : null;

    /// <summary>The page's premultiplied pixels at full size, or null (with a notice) when its file is missing or unreadable.</summary>
    public static PagePixels? Read(IResourceFiles files, string path, IErrorSink errors)
    {
        var bytes = files.Read(path);
        if (bytes is null)
        {
            errors.Warn($"the picture {path} is missing");
            return null;
        }

        if (!Pixels(bytes, path, errors, out var data, out var width, out var height))
        {
            return null;
        }

        Premultiply(data);
        return new PagePixels(width, height, data);
    }

    /// <summary>The mipmap chain of a page read whole, from level <paramref name="firstLevel"/> down.</summary>
    public static PageImage FromPixels(PagePixels pixels, int firstLevel)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var levels = new List<byte[]> { pixels.Data };
        int levelWidth = width, levelHeight = height;
        while (levelWidth > 1 || levelHeight > 1)
        {
            levels.Add(HalfSize(levels[^1], levelWidth, levelHeight, out levelWidth, out levelHeight));
        }

        var first = Math.Min(firstLevel, levels.Count - 1);
        return new PageImage(PageDetail.LevelSize(width, first), PageDetail.LevelSize(height, first), [.. levels.Skip(first)]);
    }

    /// <summary>The file's RGBA pixels: the bake's own kind of PNG read quickly, any other by the general decoder.</summary>
    static bool Pixels(byte[] bytes, string path, IErrorSink errors, out byte[] data, out int width, out int height)
    {
        try
        {
            if (PngReader.TryReadRgba(bytes, out data, out width, out height))
            {
                return true;
            }

            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            (data, width, height) = (image.Data, image.Width, image.Height);
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or IndexOutOfRangeException or InvalidDataException or EndOfStreamException)
        {
            errors.Warn($"the picture {path} cannot be read ({error.Message})");
            (data, width, height) = ([], 0, 0);
            return false;
        }
    }

    // Both run over millions of bytes a handful of times a launch: compiled fully at once rather than warming up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255)
            {
                continue;
            }

            rgba[i] = (byte)(((rgba[i] * a) + 127) / 255);
            rgba[i + 1] = (byte)(((rgba[i + 1] * a) + 127) / 255);
            rgba[i + 2] = (byte)(((rgba[i + 2] * a) + 127) / 255);
        }
    }

    /// <summary>The next mipmap: each pixel the average of the (premultiplied) block of four above it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] HalfSize(byte[] source, int width, int height, out int halfWidth, out int halfHeight)
    {
        halfWidth = Math.Max(1, width / 2);
        halfHeight = Math.Max(1, height / 2);
        var result = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            var y0 = Math.Min(y * 2, height - 1) * width;
            var y1 = Math.Min((y * 2) + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min((x * 2) + 1, width - 1);
                var to = ((y * halfWidth) + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var sum = source[((y0 + x0) * 4) + c] + source[((y0 + x1) * 4) + c] + source[((y1 + x0) * 4) + c] + source[((y1 + x1) * 4) + c];
                    result[to + c] = (byte)((sum + 2) / 4);
                }
            }
        }

        return result;
    }
}
