namespace Lumvarin.Game.Battle;

/// <summary>The battle controller's state; FINISHDELAY and REPLAY are never entered.</summary>
public enum GameState
{
    NONE = 0,
    START = 1,
    TONEXT = 2,
    GAME = 3,
    SHOOTING = 4,
    SHOOT = 5,
    WAITNEXT = 6,
    FINISHDELAY = 7,
    FINISH = 8,
    REPLAY = 9,
}
