namespace Lumvarin.Game.Services;

/// <summary>State of the next gift of the ladder.</summary>
public enum GIFT_STATE
{
    NONE = 0,
    COUNT_DOWN = 1,
    OPENED = 2,
    NOT_AVAILABLE = 3,
}
