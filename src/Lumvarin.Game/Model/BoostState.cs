namespace Lumvarin.Game.Model;

/// <summary>A boost before its first time is set, while time remains, and once it has run out.</summary>
public enum BoostState
{
    NONE,
    ACTIVE,
    PASSIVE,
}
