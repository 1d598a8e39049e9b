namespace Lumvarin.Platform;

/// <summary>The usual placements of a rectangle on its parent; a point anchor also puts the pivot there.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Stretched over the whole parent.</summary>
    Fill,

    /// <summary>Stretched along the parent's top edge.</summary>
    TopStretch,

    /// <summary>Stretched along the parent's bottom edge.</summary>
    BottomStretch,

    /// <summary>Stretched along the parent's left edge.</summary>
    LeftStretch,

    /// <summary>Stretched along the parent's right edge.</summary>
    RightStretch,

    /// <summary>Stretched across the parent's width, centred in its height.</summary>
    MiddleStretch,

    /// <summary>Stretched along the parent's height, centred in its width.</summary>
    CenterStretch,
}
