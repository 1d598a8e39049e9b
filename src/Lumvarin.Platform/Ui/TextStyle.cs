namespace Lumvarin.Platform;

/// <summary>How a label's text looks; a layout keeps a few of these and builds its labels from them.</summary>
public sealed record TextStyle
{
    public FontFace Font { get; init; } = FontFace.ExtraBold;

    public float Size { get; init; } = 48f;

    /// <summary>With best fit, the smallest size the text may shrink to.</summary>
    public float MinSize { get; init; } = 36f;

    public bool BestFit { get; init; } = true;

    public bool Wrap { get; init; } = true;

    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; } = Label.Plum;

    public float OutlineWidth { get; init; } = 4f;

    public Alignment Alignment { get; init; } = Alignment.Center;

    public float LineSpacing { get; init; } = 1f;

    public void ApplyTo(Label label)
    {
        label.Font = Font;
        label.FontSize = Size;
        label.MinSize = MinSize;
        label.BestFit = BestFit;
        label.Wrap = Wrap;
        label.Color = Color;
        label.OutlineColor = Outline;
        label.OutlineWidth = OutlineWidth;
        label.Alignment = Alignment;
        label.LineSpacing = LineSpacing;
    }
}
