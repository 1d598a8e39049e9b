namespace Lumvarin.Game.Battle;

/// <summary>The shield bubble: up, absorbing a shot, or down.</summary>
public enum ShieldState
{
    NONE = 0,
    ACTIVE = 1,
    INACTION = 2,
    PASSIVE = 3,
}
