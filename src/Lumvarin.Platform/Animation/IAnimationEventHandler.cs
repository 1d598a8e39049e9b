/*
 * Lets components on the animator's own node hear clip events by name.
 */
namespace Lumvarin.Platform;

public interface IAnimationEventHandler
{
    void OnAnimationEvent(string name);
}
