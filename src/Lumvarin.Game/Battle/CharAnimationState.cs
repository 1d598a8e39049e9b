namespace Lumvarin.Game.Battle;

/// <summary>The animation a character was last asked for.</summary>
public enum CharAnimationState
{
    Idle = 0,
    Walk = 1,
    Shoot = 2,
    Dead = 3,
    DeadHead = 4,
}
