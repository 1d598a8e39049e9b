namespace Lumvarin.Desktop;

/// <summary>A page's pixels as read from its file, premultiplied, at full size: RGBA, a row after another.</summary>
sealed record PagePixels(int Width, int Height, byte[] Data);
