namespace Lumvarin.Game.Services;

/// <summary>Outcome of the last rewarded video.</summary>
public enum VIDEO_STATE
{
    NONE = 0,
    WATCHED = 1,
    ERROR = 2,
    CANCEL = 3,
}
