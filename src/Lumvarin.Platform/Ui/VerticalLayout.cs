namespace Lumvarin.Platform;

/// <summary>A column of the children, top to bottom, each at its own size.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public override void Arrange() => Stack(alongX: false, Spacing);
}
