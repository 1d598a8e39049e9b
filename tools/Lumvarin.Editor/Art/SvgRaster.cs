/*
 * Loads an SVG through Svg.Skia, draws it on a premultiplied Skia surface and copies the result
 * into a RasterImage as straight alpha. The font data is loaded on first use and shared by later
 * renders. Load failures surface as ArtException carrying the picture's name.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Lumvarin.Editor.Art;

/// <summary>Draws an SVG file into straight-alpha RGBA pixels at a given resolution.</summary>
static class SvgRaster
{
    static readonly Lazy<SKData[]> Fonts = new(() => EditorFonts.Files.Select(SKData.Create).ToArray());

    /// <summary>Renders the picture's frame scaled to exactly <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static RasterImage Render(string filePath, string name, int width, int height)
    {
        using var svg = new SKSvg();
        foreach (var font in Fonts.Value)
        {
            // Inserted at the front, so these fonts are consulted before the providers already
            // there.
            svg.Settings.TypefaceProviders?.Insert(0, new CustomTypefaceProvider(font, 0));
        }

        SKPicture? picture;
        try
        {
            picture = svg.Load(filePath);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new ArtException(name, "unreadable SVG: " + e.Message);
        }

        if (picture is null)
        {
            throw new ArtException(name, "unreadable SVG");
        }

        var frame = picture.CullRect;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new ArtException(name, "no surface for the picture");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // An empty frame would divide by zero, so it is drawn unscaled.
        if (frame.Width > 0 && frame.Height > 0)
        {
            // Translate is called second but acts on points first. A 100 x 50 frame at (10, 20)
            // drawn to 200 x 100 moves its corner to (0, 0), then doubles. Each axis scales on its
            // own, so proportions can change.
            canvas.Scale(width / frame.Width, height / frame.Height);
            canvas.Translate(-frame.Left, -frame.Top);
        }

        canvas.DrawPicture(picture);
        canvas.Flush();

        var image = new RasterImage(width, height);
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned because native code writes through the raw address, and the collector must not
        // move the array meanwhile.
        var handle = GCHandle.Alloc(image.Pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(straight, handle.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return image;
    }
}
