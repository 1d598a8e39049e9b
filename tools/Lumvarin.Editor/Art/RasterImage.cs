/*
 * Holds an image as a plain uint array that callers can index directly, with PNG loading and
 * saving through Skia. SavePng and LoadPng pin the array and hand Skia its address, so pixels move
 * without a second managed buffer. Blit copies one image into another with a repeated border.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumvarin.Editor.Art;

/// <summary>Straight-alpha RGBA pixels, one uint each, rows from the top.</summary>
sealed class RasterImage
{
    public RasterImage(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Memory order is red, green, blue, alpha, so on a little-endian machine alpha is the top
    /// byte: 0x80FF0000 has alpha 128.
    /// </summary>
    public uint[] Pixels { get; }

    public uint this[int x, int y]
    {
        get => Pixels[(y * Width) + x];
        set => Pixels[(y * Width) + x] = value;
    }

    /// <summary>Alpha of a pixel, 0 to 255.</summary>
    public int Alpha(int x, int y) => (int)(this[x, y] >> 24);

    public void SavePng(string path)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinning stops the garbage collector from moving the array while Skia holds its raw
        // address; the finally block releases it even when encoding fails.
        var handle = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), Width * 4);
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100) ?? throw new IOException("could not encode " + path);
            var temporary = path + ".tmp";
            // The inner block closes the stream before the move. Readers of the final path do not
            // see a half-written PNG.
            using (var stream = File.Create(temporary))
            {
                data.SaveTo(stream);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            handle.Free();
        }
    }

    public static RasterImage LoadPng(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new IOException("could not decode " + path);
        var image = new RasterImage(bitmap.Width, bitmap.Height);
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            // Converts whatever format was decoded into the straight-alpha RGBA layout of Pixels.
            pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), bitmap.Width * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return image;
    }

    /// <summary>Copies <paramref name="source"/> to (x, y) and repeats its edge pixels <paramref name="extrude"/> times outward, so sampling at the edge never reaches a neighbour.</summary>
    public void Blit(RasterImage source, int x, int y, int extrude)
    {
        // The target needs room for the border as well: a 4 x 4 source at (10, 10) with extrude 2
        // fills 8 to 15 both ways. Too little room at the sides writes into the neighbouring row
        // instead of throwing.
        for (var row = -extrude; row < source.Height + extrude; row++)
        {
            // For that source, rows -2 and -1 repeat row 0, and rows 4 and 5 repeat row 3.
            var sy = Math.Clamp(row, 0, source.Height - 1);
            var target = ((y + row) * Width) + x;
            var from = sy * source.Width;
            for (var column = -extrude; column < 0; column++)
            {
                Pixels[target + column] = source.Pixels[from];
            }

            Array.Copy(source.Pixels, from, Pixels, target, source.Width);
            for (var column = source.Width; column < source.Width + extrude; column++)
            {
                Pixels[target + column] = source.Pixels[from + source.Width - 1];
            }
        }
    }
}
