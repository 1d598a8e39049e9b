using Lumvarin.Platform;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Lumvarin.Desktop;

/// <summary>
/// Plain opaque rectangles square to the picture: drawn over anything, they leave only their own colour in
/// the pixels they cover, so they can be painted as clears.
/// </summary>
static class OpaqueFill
{
    /// <summary>Corners further apart than this, in canvas units, make a turned or sheared quad.</summary>
    const float Square = 0.01f;

    /// <summary>The window pixels such a command covers, within its clip and the picture; null for any other command.</summary>
    public static XnaRectangle? Area(in DrawCommand command, Letterbox box, XnaRectangle picture)
    {
        if (command.Kind != DrawKind.Quad || command.Texture != Texture.White || command.Blend != BlendMode.Alpha || command.Color.A < 1f ||
            !Near(command.A.Y, command.B.Y) || !Near(command.D.Y, command.C.Y) || !Near(command.A.X, command.D.X) || !Near(command.B.X, command.C.X))
        {
            return null;
        }

        var left = Math.Min(command.A.X, command.C.X);
        var top = Math.Min(command.A.Y, command.C.Y);
        var rectangle = new RectangleF(left, top, Math.Max(command.A.X, command.C.X) - left, Math.Max(command.A.Y, command.C.Y) - top);
        var bounds = command.Clipped ? FrameRenderer.Pixels(FrameRenderer.ToWindow(box, command.Clip), picture) : picture;
        return FrameRenderer.Pixels(FrameRenderer.ToWindow(box, rectangle), bounds);
    }

    /// <summary>The last command that fills the whole picture, under which nothing shows; 0 without one.</summary>
    public static int LastCover(ReadOnlySpan<DrawCommand> commands, Letterbox box, XnaRectangle picture)
    {
        for (var i = commands.Length - 1; i > 0; i--)
        {
            if (Area(commands[i], box, picture) == picture)
            {
                return i;
            }
        }

        return 0;
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) <= Square;
}
