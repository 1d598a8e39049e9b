/*
 * Checks how level rows become lines of towers with chests, and what a level-up changes. Placement
 * is tested by swapping level 1's row in the cached content, since a new player stands on that
 * level. The other tests raise the level of a running game and read the line, the saved keys and
 * the marks on new products.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

/// <summary>Levels past the content, chests on the level line, and what a level-up opens.</summary>
public sealed class LevelRulesTests
{
    [Fact]
    public void LevelsPastTheContentGrowByATowerAndKeepTheLastChestLine()
    {
        using var game = ModelLaunch.Start();
        // Level 24 is the last one with content. Level 27 shares its chest list, the same object
        // and not a copy, so a change through one shows in the other.
        var level27 = game.Game.GetDataLevel(27)!;
        Assert.Equal((27, 40), (level27.Level, level27.TowerCount));
        Assert.Same(game.Game.GetDataLevel(24)!.ArrayDataChest, level27.ArrayDataChest);
        Assert.Null(game.Game.GetDataLevel(0));
        Assert.Equal(24, game.Game.GetDataLevelBiggest().Level);
    }

    /// <summary>
    /// A chest at p percent of n towers takes index ceil(p * n / 100) - 1: of 12 towers, 30% gives
    /// 3.6 and index 3, 75% gives 9 and index 8. Lower percents go first and a taken tower passes
    /// the chest on, so 40 50 60 on 3 towers fill indexes 1 and 2. A chest at 0 percent, or with no
    /// free tower left, is dropped.
    /// </summary>
    [Theory]
    [InlineData(4, "45", "_ SILVER _ _")]
    [InlineData(12, "30 75 90", "_ _ _ SILVER _ _ _ _ GOLD _ PURPLE _")]
    [InlineData(3, "100 0", "_ _ SILVER")]
    [InlineData(3, "40 50 60", "_ SILVER GOLD")]
    [InlineData(2, "90 80 70", "_ PURPLE")]
    [InlineData(4, "20 20", "SILVER GOLD _ _")]
    public void ChestsStandOnTheTowerOfTheirPlaceOrTheNextFreeOne(int towers, string percents, string expected)
    {
        Chests[] kinds = [Chests.SILVER, Chests.GOLD, Chests.PURPLE];
        using var game = ModelLaunch.WithContent(d => d.List("Levels")[0] = new JsonObject
        {
            ["level"] = 1,
            ["towerCount"] = towers,
            ["chests"] = new JsonArray([.. percents.Split(' ').Select((p, i) => (JsonNode)new JsonObject { ["chestID"] = Enum.GetName(kinds[i]), ["percent"] = float.Parse(p, System.Globalization.CultureInfo.InvariantCulture) })]),
        });
        Assert.Equal(expected, string.Join(" ", game.Game.CurrentLevel.ArrayTowers.Select(static t => t.HasChest ? Enum.GetName(t.ChestID) : "_")));
    }

    [Fact]
    public void TheLevelLineIsClearedWhenTheLevelChanges()
    {
        using var first = ModelLaunch.Start();
        var level = first.Game.CurrentLevel;
        level.TakeTowerChest(1);
        Assert.True(level.AddKill() is false && level.CurrentTowerIndex == 1);
        // LevelUp changes the CurrentLevel object in place, so the reference taken earlier reads
        // the new numbers.
        first.Game.LevelUp();
        Assert.Equal((2, 5), (level.Level, level.TowerCount));
        Assert.False(first.Prefs.HasKey("ChestTaken_1"));
        Assert.False(level.SetNewLevel(0));
        Assert.Equal(2, level.Level);
    }

    [Fact]
    public void ALevelUpMarksEveryReachedClosedProductNewOnce()
    {
        using var first = ModelLaunch.Start();
        using var game = first.Relaunch(before: static p => p.SetInt("ProductShownCount_Wand_liora", 3));
        var heard = new List<int>();
        Lumvarin.Game.Menus.Shop.OnPlayerLevelChanged += heard.Add;
        for (var i = 0; i < 4; i++)
        {
            game.Game.LevelUp();
        }

        Assert.Equal([2, 3, 4, 5], heard);
        Assert.True(game.Game.GetWandByID(Wands.rivannegreen)!.IsNew);
        Assert.True(game.Game.GetWandByID(Wands.brannock)!.IsNew);
        Assert.False(game.Game.GetWandByID(Wands.liora)!.IsNew);
        Assert.False(game.Game.GetWandByID(Wands.burlgrove)!.IsNew);
        Assert.False(game.Game.GetCharByID(Chars.oakhallow)!.IsNew);
        Assert.True(game.Game.GetCharByID(Chars.graveth)!.IsNew);
        Assert.False(game.Game.GetCharByID(Chars.zarkoth)!.IsNew);
        Assert.Equal(0, game.Prefs.GetInt("CoinsInLevel"));

        game.Game.ShowWands();
        // The mark outlasts the first showing and goes with the second.
        Assert.True(game.Game.GetWandByID(Wands.rivannegreen)!.IsNew);
        var before = game.Game.NewWands;
        game.Game.ShowWands();
        Assert.False(game.Game.GetWandByID(Wands.rivannegreen)!.IsNew);
        Assert.Equal(0, game.Game.NewWands);
        Assert.True(before > 0);
        // The count reads 3 after MakeNew, the value planted for liora above, which got no mark on
        // reaching its level.
        game.Game.GetWandByID(Wands.rivannegreen)!.MakeNew();
        Assert.Equal(3, game.Game.GetWandByID(Wands.rivannegreen)!.ShownCount);
    }
}
