/*
 * Checks that sprites looked up by names built from enums and tables exist in the ui, chests and
 * doors atlases. The tests build the expected names from the game's own values, so a new chest,
 * boost or school without a picture fails here. AssertAllPresent does the lookup for the lists,
 * against one store that LoadKit fills before the first test. Button borders and the window icon
 * are checked separately.
 */
using Lumvarin.Game.Data;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Scenes;

/// <summary>The interface pictures the screens look up by name, against the atlases baked beside the tests.</summary>
public sealed class InterfaceArtTests
{
    /// <summary>
    /// Filled once for the class; an atlas that is not baked stops the tests here with its name.
    /// </summary>
    static readonly ResourceStore Store = LoadKit();

    static ResourceStore LoadKit()
    {
        var store = new ResourceStore(FolderResourceFiles.BesideProgram());
        foreach (var group in new[] { "ui", "chests", "doors" })
        {
            Assert.True(store.LoadAtlas(group), $"the {group} atlas is not baked");
        }

        return store;
    }

    /// <summary>
    /// Gathers the missing names before failing, so one run reports the whole list. Repeated names
    /// are looked up once.
    /// </summary>
    static void AssertAllPresent(IEnumerable<string> names)
    {
        var missing = names.Distinct().Where(n => Store.Sprite(n) is null).ToList();
        Assert.True(missing.Count == 0, "missing sprites: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_chest_has_its_closed_and_open_picture_and_every_special_chest_its_banner()
    {
        var tables = ManagerEditor.BuiltIn();
        var indexes = Enum.GetValues<Chests>().Select(ManagerGame.ChestIDToIndex);
        // Pictures go by chest index, not by id, so each index needs a closed and an opened
        // sprite.
        AssertAllPresent(indexes.SelectMany(i => new[] { $"chests/chest_{i}", $"chests/chest_{i}_opened" }));
        AssertAllPresent(tables.arrayChests.Where(c => c.chestType == ChestType.SPECIAL).Select(c => $"chests/Banner_{c.chestID}"));
    }

    [Fact]
    public void Every_prize_a_chest_can_show_has_its_card_and_icon()
    {
        var rows = ManagerEditor.BuiltIn().arrayChests.SelectMany(c => c.arrayRewards).ToList();
        // Only coin and crystal rows have a pile picture named after their value; the other kinds
        // use the lists below.
        var piles = rows.Where(r => r.rewardType is RewardTypes.RandCoins or RewardTypes.RandCrystals).Select(r => $"ui/shop_{r.rewardValuesID}");
        // The enum name is part of the sprite name: SHIELD needs ui/shop_boost_SHIELD. Renaming a
        // member means renaming its picture.
        var boosts = Enum.GetValues<Boosts>().Select(b => $"ui/shop_boost_{b}");
        var cards = new[] { "back", "coins", "crystal", "boost", "item", "spell" }.Select(c => $"ui/shop_chest_card_{c}");
        var random = new[] { "char", "wand", "spell", "chest" }.Select(c => $"ui/shop_chest_rand{c}");
        AssertAllPresent(piles.Concat(boosts).Concat(cards).Concat(random));
    }

    [Fact]
    public void Schools_rows_cards_and_doors_find_their_pictures()
    {
        var schools = Enum.GetValues<Schools>().Where(s => s != Schools.None).ToList();
        // None was filtered out before numbering, so the first school gets Logo_SCHOOL_1. The
        // doors do have a picture for None, which is added by hand.
        var emblems = schools.Select((s, i) => $"ui/Logo_SCHOOL_{i + 1}").Concat(schools.Select(s => $"ui/Door_{s}")).Append("ui/Door_None");
        var rows = Enum.GetValues<RewardIcons>().Where(r => r != RewardIcons.none).Select(r => $"ui/{r}");
        var productCards = new[]
        {
            "shop_itemchar_backopened", "shop_itemchar_backlocked", "shop_itemwand_backopened", "shop_itemcoins_backopened",
            "shop_itemchar_levelbackyellow", "shop_itemchar_levelbackred", "shop_itemchar_tagbackselected", "shop_itemchar_tagbacklocked",
        }.Select(n => $"ui/{n}");
        var doors = new[] { "menu_left", "menu_right", "global_left", "global_right", "global_glow" }.Select(n => $"doors/{n}");
        AssertAllPresent(emblems.Concat(rows).Concat(productCards).Concat(doors));
    }

    [Fact]
    public void Buttons_and_their_pressed_faces_slice_alike()
    {
        foreach (var colour in new[] { "green", "gold", "cyan", "red", "grey", "purple" })
        {
            var up = Store.Sprite($"ui/button_{colour}")!;
            var down = Store.Sprite($"ui/button_{colour}_pressed")!;
            // Each of the four borders must be above zero, or the picture would stretch at that
            // edge instead of keeping its corners.
            Assert.True(up.Border.X > 0 && up.Border.Y > 0 && up.Border.Z > 0 && up.Border.W > 0, $"{up} has no borders");
            // Equal size and borders let the pressed face replace the other without the button
            // changing shape.
            Assert.Equal((up.Rect.Width, up.Rect.Height, up.Border), (down.Rect.Width, down.Rect.Height, down.Border));
        }
    }

    [Fact]
    public void The_windows_icon_is_beside_the_program()
    {
        Assert.NotNull(FolderResourceFiles.BesideProgram().Read("Icon.png"));
    }
}
