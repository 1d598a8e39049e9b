namespace Lumvarin.Platform;

/// <summary>Something drawn in a colour that animations and fades may change.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
