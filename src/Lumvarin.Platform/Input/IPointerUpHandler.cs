/*
 * Hears the release, looked up from the node that was pressed, wherever the finger lifts.
 */
namespace Lumvarin.Platform;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
