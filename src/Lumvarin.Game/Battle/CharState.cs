namespace Lumvarin.Game.Battle;

/// <summary>A character's life: not loaded, alive, or defeated.</summary>
public enum CharState
{
    NONE = 0,
    IDLE = 1,
    DEAD = 2,
}
