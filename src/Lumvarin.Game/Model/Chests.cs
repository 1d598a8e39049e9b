namespace Lumvarin.Game.Model;

/// <summary>Chests; stored and read by member name.</summary>
public enum Chests
{
    NONE,
    SILVER,
    GOLD,
    PURPLE,
    characters1,
    characters2,
    charactersspells,
    characterswands,
    spells1,
    spells2,
}
