using Lumvarin.Platform;
using StbImageSharp;

namespace Lumvarin.Desktop;

/// <summary>The window's icon, from Resources/Icon.png when the program has one.</summary>
static class WindowIcon
{
    const string File = "Icon.png";

    public static void Apply(IntPtr window, IResourceFiles files)
    {
        var bytes = files.Read(File);
        if (bytes is null)
        {
            return;
        }

        try
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            Sdl.SetWindowIcon(window, image.Data, image.Width, image.Height);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // A damaged icon leaves the system's default; the game is not the worse for it.
        }
    }
}
