/*
 * Records a door's direction; DoorPanel sets it before the leaves move.
 */
namespace Lumvarin.Game.Menus;

public enum DoorState
{
    NONE = 0,
    CLOSED = 1,
    OPENED = 2,
}
