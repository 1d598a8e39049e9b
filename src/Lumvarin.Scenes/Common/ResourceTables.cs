using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>
/// Fills the game's sprite lists from the baked art, under the names the game looks them up by
/// ("shop_" + hero, "Weapon_" + wand, "Spell_" + spell, "Banner_" + chest, "Location_" + location, chest pictures).
/// </summary>
static class ResourceTables
{
    public static ManagerResources Build(ResourceStore art)
    {
        var resources = new ManagerResources();
        foreach (var hero in Enum.GetValues<Chars>().Where(static c => c != Chars.None))
        {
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

        for (var index = 1; index <= 9; index++)
        {
            Add(resources.arrayChestSprites, art, $"chests/chest_{index}", $"chest_{index}");
            Add(resources.arrayChestSprites, art, $"chests/chest_{index}_opened", $"chest_{index}_opened");
        }

        foreach (var location in LocationIds.WithBackground)
        {
            Add(resources.arrayLocationSprites, art, $"ui/locations/{location}/Location_{location}", $"Location_{location}");
        }

        return resources;
    }

    static void Add(List<Sprite> list, ResourceStore art, string source, string name)
    {
        if (art.Sprite(source) is { } sprite)
        {
            list.Add(sprite.Named(name));
        }
    }
}
