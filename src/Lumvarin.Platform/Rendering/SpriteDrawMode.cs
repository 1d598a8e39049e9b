namespace Lumvarin.Platform;

public enum SpriteDrawMode
{
    /// <summary>The picture at its own size (a sprite renderer) or stretched over the rectangle (an image).</summary>
    Simple,

    /// <summary>Borders kept whole, the middle stretched.</summary>
    Sliced,

    /// <summary>Borders kept whole, the middle repeated at its own size.</summary>
    Tiled,
}
