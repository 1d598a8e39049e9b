namespace Lumvarin.Platform;

/// <summary>A row of the children, left to right, each at its own size.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public override void Arrange() => Stack(alongX: true, Spacing);
}
