namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A background standing or following the camera.</summary>
public enum BackState
{
    IDLE = 0,
    MOVING = 1,
}
