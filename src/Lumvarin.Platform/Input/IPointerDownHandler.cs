/*
 * Hears a press when it is the nearest active handler going up from the pressed node.
 */
namespace Lumvarin.Platform;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
