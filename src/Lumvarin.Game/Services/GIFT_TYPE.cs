namespace Lumvarin.Game.Services;

/// <summary>Kind of the next gift of the ladder.</summary>
public enum GIFT_TYPE
{
    NONE = 0,
    FREE = 1,
    VIDEO = 2,
}
