namespace Lumvarin.Game.Model;

/// <summary>A chest's kind in the chest shop.</summary>
public enum ChestType
{
    SIMPLE,
    SPECIAL,
}
