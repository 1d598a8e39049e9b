namespace Lumvarin.Game.Battle;

/// <summary>The wand arm: resting, rising, held after a shot, coming down.</summary>
public enum HandState
{
    IDLE = 0,
    UP = 1,
    WAIT = 2,
    DOWN = 3,
}
