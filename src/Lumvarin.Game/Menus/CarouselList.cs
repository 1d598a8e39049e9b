/*
 * Translates an item type into a catalogue list and positions in it, read afresh from ManagerGame
 * and Shop at each call.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Menus;

/// <summary>For each carousel type: its catalogue list, the product centred when it opens, and the shop's selected index.</summary>
static class CarouselList
{
    /// <summary>
    /// Must pair each type with the same list as CurrentIndex, or the index would point at another
    /// product. An unknown type gives an empty list.
    /// </summary>
    public static IReadOnlyList<DataProduct> Of(EItemType type)
    {
        var game = ManagerGame.Instance!;
        return type switch
        {
            EItemType.Char => game.arrayCharsShop,
            EItemType.Wand => game.arrayWands,
            EItemType.Spell => game.arraySpells,
            EItemType.Chest => game.arrayChests,
            _ => [],
        };
    }

    /// <summary>
    /// Gives -1 when nothing is current or the product is not in the list; with no chest selected,
    /// chests start at 0 instead.
    /// </summary>
    public static int CurrentIndex(EItemType type)
    {
        var game = ManagerGame.Instance!;
        return type switch
        {
            EItemType.Char => Shop.Character is { } c ? game.arrayCharsShop.IndexOf(c) : -1,
            EItemType.Wand => Shop.Wand is { } w ? game.arrayWands.IndexOf(w) : -1,
            EItemType.Spell => Shop.Spell is { } s ? game.arraySpells.IndexOf(s) : -1,
            EItemType.Chest => Shop.SelectedChest is { } ch ? game.arrayChests.IndexOf(ch) : 0,
            _ => -1,
        };
    }

    public static int SelectedIndex(EItemType type) => type switch
    {
        EItemType.Char => Shop.SelectedCharIndex,
        EItemType.Wand => Shop.SelectedWandIndex,
        EItemType.Spell => Shop.SelectedSpellIndex,
        EItemType.Chest => Shop.SelectedChestIndex,
        _ => -1,
    };
}
