/*
 * Builds the game's sprite lists in one pass, looking up each picture by its path in the art store
 * and adding it under the name the game uses. The enums drive most of the lists, so a new member
 * is picked up without a change here once its picture exists. A picture the store does not have is
 * left out silently, which makes the name, not the position in a list, the way to find a sprite.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>
/// Fills the game's sprite lists from the baked art, under the names the game looks them up by
/// ("shop_" + hero, "Weapon_" + wand, "Spell_" + spell, "Banner_" + chest, "Location_" + location, chest pictures,
/// and the interface pictures named bare).
/// </summary>
static class ResourceTables
{
    public static ManagerResources Build(ResourceStore art)
    {
        var resources = new ManagerResources();
        foreach (var hero in Enum.GetValues<Chars>().Where(static c => c != Chars.None))
        {
            // The member's own name goes into both the path and the lookup name, so renaming an
            // enum member changes both and the baked picture must follow.
            Add(resources.arrayCharSprites, art, $"chars/{hero}/portrait", $"shop_{hero}");
        }

        foreach (var wand in Enum.GetValues<Wands>().Where(static w => w != Wands.None))
        {
            Add(resources.arrayWandSprites, art, $"wands/{wand}/icon", $"Weapon_{wand}");
        }

        foreach (var spell in Enum.GetValues<Spells>().Where(static s => s != Spells.None))
        {
            Add(resources.arraySpellSprites, art, $"spells/{spell}/icon", $"Spell_{spell}");
        }

        foreach (var chest in Enum.GetValues<Chests>().Where(static c => c != Chests.NONE))
        {
            Add(resources.arrayBannersSprites, art, $"chests/Banner_{chest}", $"Banner_{chest}");
        }

        // Closed and opened pictures share one list, told apart by the suffix: chest_3 and
        // chest_3_opened. The range 1 to 9 is fixed here, so a tenth chest needs the bound raised.
        for (var index = 1; index <= 9; index++)
        {
            Add(resources.arrayChestSprites, art, $"chests/chest_{index}", $"chest_{index}");
            Add(resources.arrayChestSprites, art, $"chests/chest_{index}_opened", $"chest_{index}_opened");
        }

        foreach (var location in LocationIds.WithBackground)
        {
            Add(resources.arrayLocationSprites, art, $"ui/locations/{location}/Location_{location}", $"Location_{location}");
        }

        // Logos leave out Schools.None while doors keep it, so Door_None is looked up as well.
        foreach (var name in OtherSprites)
        {
            Add(resources.arrayOtherSprites, art, "ui/" + name, name);
        }

        return resources;
    }

    /// <summary>Interface pictures the game asks for by their bare name: prize cards and icons, emblems, free-coin rows.</summary>
    static IEnumerable<string> OtherSprites =>
    [
        "shop_chest_card_back", "shop_chest_card_coins", "shop_chest_card_crystal", "shop_chest_card_boost", "shop_chest_card_item", "shop_chest_card_spell",
        "shop_chest_randchar", "shop_chest_randwand", "shop_chest_randspell", "shop_chest_randchest",
        "shop_Gold1", "shop_Gold2", "shop_Gold3", "shop_Crystal1", "shop_Crystal2", "shop_Crystal3",
        .. Enum.GetValues<Boosts>().Select(static b => "shop_boost_" + b),
        .. Enum.GetValues<Schools>().Where(static s => s != Schools.None).Select(static s => "Logo_" + s),
        .. Enum.GetValues<RewardIcons>().Where(static r => r != RewardIcons.none).Select(static r => Enum.GetName(r)!),
        .. CardParts.Select(static s => "shop_itemchar_" + s),
        "shop_itemwand_backopened", "shop_itemcoins_backopened",
        .. Enum.GetValues<Schools>().Select(static s => "Door_" + Enum.GetName(s)),
    ];

    /// <summary>
    /// Each part is prefixed with shop_itemchar_, so the first becomes shop_itemchar_backopened.
    /// </summary>
    static readonly string[] CardParts = ["backopened", "backlocked", "levelbackyellow", "levelbackred", "tagbackselected", "tagbacklocked"];

    static void Add(List<Sprite> list, ResourceStore art, string source, string name)
    {
        // Skipping a missing picture keeps nulls out of the lists, at the price of a shorter list.
        if (art.Sprite(source) is { } sprite)
        {
            list.Add(sprite.Named(name));
        }
    }
}
