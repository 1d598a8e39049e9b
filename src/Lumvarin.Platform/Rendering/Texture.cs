namespace Lumvarin.Platform;

/// <summary>An atlas page. The window loads its pixels when it first draws it; without a window it is only a size.</summary>
public sealed class Texture
{
    /// <summary>A page of one white pixel with no file (empty path), which the device makes itself: plain colour fills.</summary>
    public static readonly Texture White = new(string.Empty, 1, 1);

    public Texture(string path, int width, int height)
    {
        Path = path;
        Width = width;
        Height = height;
    }

    /// <summary>The page's file, relative to the program's resources.</summary>
    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whatever the drawing device keeps for the page; the engine never looks inside.</summary>
    public object? DeviceHandle { get; set; }

    /// <summary>Set when the page's atlas was unloaded; the device frees it.</summary>
    public bool Released { get; internal set; }
}
