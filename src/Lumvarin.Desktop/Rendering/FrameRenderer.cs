using Lumvarin.Platform;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Lumvarin.Desktop;

/// <summary>Draws the engine's list of quads and texts into the window, scaled to fit and padded.</summary>
sealed class FrameRenderer : IDisposable
{
    static readonly XnaColor Padding = XnaColor.Black;

    readonly GraphicsDevice _device;
    readonly QuadBatch _batch;
    readonly TexturePages _pages;
    readonly TextPainter _text;

    public FrameRenderer(GraphicsDevice device, IResourceFiles files, IErrorSink errors)
    {
        _device = device;
        _batch = new QuadBatch(device);
        _pages = new TexturePages(device, files, errors);
        _text = new TextPainter(files, errors);
    }

    public int DrawCalls => _batch.DrawCalls;

    /// <summary>Reads the pages of newly loaded atlases ahead of their first drawing, at the detail a window of that size shows.</summary>
    public void ReadAhead(ResourceStore resources, int width, int height) => _pages.ReadAhead(resources, Letterbox.Fit(width, height).Scale);

    /// <summary>Takes over the pages read while the program started, at the detail a window of that size shows.</summary>
    public void ReadEarly(EarlyPageReads early, int width, int height) => _pages.ReadEarly(early, Letterbox.Fit(width, height).Scale);

    public void Render(DrawList list, int width, int height)
    {
        _text.TrimCache();
        var window = new XnaRectangle(0, 0, width, height);
        _device.Viewport = new Viewport(window);
        var box = Letterbox.Fit(width, height);
        var picture = Pixels(box.Picture, window);
        var commands = list.Commands;

        // What lies under the last plain opaque rectangle over the whole picture is hidden; one over the whole
        // window is its clear, far cheaper for a software renderer than any quad.
        var start = OpaqueFill.LastCover(commands, box, picture);
        if (start < commands.Length && OpaqueFill.Area(commands[start], box, picture) == window)
        {
            var cover = commands[start++].Color;
            _device.Clear(new XnaColor(cover.R, cover.G, cover.B));
        }
        else
        {
            _device.Clear(Padding);
        }

        _batch.Begin(picture);
        var filling = true;
        foreach (ref readonly var command in commands[start..])
        {
            var scissor = command.Clipped ? Pixels(ToWindow(box, command.Clip), picture) : picture;
            if (scissor.Width <= 0 || scissor.Height <= 0 || (command.Kind == DrawKind.Quad && !Reaches(command, box, scissor)))
            {
                continue;
            }

            // The plain opaque rectangles at the bottom of the picture replace what they cover: drawn unblended, they
            // cost the renderer no read of what is under them.
            filling = filling && OpaqueFill.Area(command, box, picture) is not null;
            _batch.Opaque(filling);
            _batch.Clip(scissor);
            if (command.Kind == DrawKind.Text)
            {
                _text.Draw(_batch, command, box);
            }
            else if (command.Texture is not null)
            {
                Quad(command, box);
            }
        }

        _batch.Flush();
        _pages.ReleaseUnloaded();
    }

    void Quad(in DrawCommand quad, Letterbox box)
    {
        // The card may hold the page from a coarser level down; coordinates are taken against the page's full size.
        var page = quad.Texture!;
        var texture = _pages.Get(page);
        var source = quad.Source;
        var uv0 = new XnaVector2(source.X / page.Width, source.Y / page.Height);
        var uv1 = new XnaVector2(source.Right / page.Width, source.Bottom / page.Height);
        var color = quad.Blend == BlendMode.Additive ? Premultiplied.Additive(quad.Color) : Premultiplied.Of(quad.Color);
        _batch.Add(texture, Window(box, quad.A), Window(box, quad.B), Window(box, quad.C), Window(box, quad.D), uv0, uv1, color);
    }

    /// <summary>
    /// Whether a quad reaches into its scissor: one wholly outside (an open door, a carousel's far cards) costs a
    /// draw call and often a texture change for nothing.
    /// </summary>
    static bool Reaches(in DrawCommand quad, Letterbox box, XnaRectangle scissor)
    {
        var low = box.ToWindow(System.Numerics.Vector2.Min(System.Numerics.Vector2.Min(quad.A, quad.B), System.Numerics.Vector2.Min(quad.C, quad.D)));
        var high = box.ToWindow(System.Numerics.Vector2.Max(System.Numerics.Vector2.Max(quad.A, quad.B), System.Numerics.Vector2.Max(quad.C, quad.D)));
        return high.X > scissor.Left && low.X < scissor.Right && high.Y > scissor.Top && low.Y < scissor.Bottom;
    }

    static XnaVector2 Window(Letterbox box, System.Numerics.Vector2 canvas)
    {
        var p = box.ToWindow(canvas);
        return new XnaVector2(p.X, p.Y);
    }

    internal static RectangleF ToWindow(Letterbox box, RectangleF canvas)
    {
        var topLeft = box.ToWindow(new(canvas.X, canvas.Y));
        return new RectangleF(topLeft.X, topLeft.Y, canvas.Width * box.Scale, canvas.Height * box.Scale);
    }

    /// <summary>Whole pixels covered by a rectangle, within <paramref name="bounds"/>.</summary>
    internal static XnaRectangle Pixels(RectangleF area, XnaRectangle bounds)
    {
        var left = Math.Max(bounds.Left, (int)MathF.Round(area.X));
        var top = Math.Max(bounds.Top, (int)MathF.Round(area.Y));
        var right = Math.Min(bounds.Right, (int)MathF.Round(area.Right));
        var bottom = Math.Min(bounds.Bottom, (int)MathF.Round(area.Bottom));
        return new XnaRectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public void Dispose()
    {
        _text.Dispose();
        _pages.Dispose();
    }
}
