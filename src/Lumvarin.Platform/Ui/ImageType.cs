namespace Lumvarin.Platform;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Borders kept whole, the middle stretched.</summary>
    Sliced,

    /// <summary>Borders kept whole, the middle repeated.</summary>
    Tiled,

    /// <summary>Only a part shown, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
