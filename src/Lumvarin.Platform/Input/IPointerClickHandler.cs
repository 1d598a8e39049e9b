namespace Lumvarin.Platform;

/// <summary>A press and release on the same handler, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
