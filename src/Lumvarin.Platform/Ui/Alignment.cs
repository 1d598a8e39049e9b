namespace Lumvarin.Platform;

/// <summary>Where something sits in a box: text in a label's rectangle, children in a layout group.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
