namespace Lumvarin.Game.Menus;

/// <summary>Which catalogue list a carousel and its pager show.</summary>
public enum EItemType
{
    Char = 0,
    Wand = 1,
    Spell = 2,
    Chest = 3,
}
