namespace Lumvarin.Game.Battle;

/// <summary>The kind of platform, stored with its template.</summary>
public enum StandType
{
    Broom = 0,
    Tower = 1,
}
