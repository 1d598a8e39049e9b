namespace Lumvarin.Game.Battle;

/// <summary>A panel's fade.</summary>
public enum FadeState
{
    NONE = 0,
    FADE_IN = 1,
    FADE_OUT = 2,
    IDLE = 3,
}
