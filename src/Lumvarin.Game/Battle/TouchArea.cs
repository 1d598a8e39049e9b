using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The battle's touch area: a finger going down and coming up anywhere behind the buttons.</summary>
public sealed class TouchArea : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? down;
    public Action? up;

    public void OnPointerDown(PointerEvent pointer) => down?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => up?.Invoke();
}
