namespace Lumvarin.Game.Model;

/// <summary>The four timed boosts.</summary>
public enum Boosts
{
    X2,
    BIGWAND,
    SHIELD,
    POWERSHOT,
}
