/*
 * Checks random draws by taking many samples and testing that the counts fall in a wide band
 * around the expected share. Some tests use chests and locations built by hand, others the
 * built-in catalogue, and all but the picture cases start a headless launch first. Edge cases such
 * as empty lists, zero weights and rows that can't pay are checked with exact results.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

/// <summary>The weighted draws: gift chests, enemies, chest cards and random items, and the chest shop's summary.</summary>
public sealed class DrawRulesTests
{
    [Fact]
    public void TheGiftChestIsDrawnByTheAtLeastRRule()
    {
        // The first row whose running total is at least r wins, so r = 0 stops at SILVER and 1 to
        // 9 go on to GOLD. That gives about 400 SILVER in 4000 draws.
        using var game = ModelLaunch.WithContent(static d => d["ChestsForAds"] = new JsonArray(
            new JsonObject { ["chestID"] = "SILVER", ["possibility"] = 0 },
            new JsonObject { ["chestID"] = "GOLD", ["possibility"] = 10 }));
        var draws = Enumerable.Range(0, 4000).Select(_ => game.Game.GetRandomChestForAd()).ToList();

        // r is 0 in one draw of ten, and r = 0 takes the weight-0 head of the list.
        Assert.InRange(draws.Count(static c => c == Chests.SILVER), 300, 500);
        Assert.DoesNotContain(Chests.NONE, draws);
    }

    [Fact]
    public void ALocationsNextEnemyFollowsItsWeights()
    {
        using var game = ModelLaunch.Start();
        var location = DataLocation.Create("Aerocrest", WandState.DARK, "test", 1, 0, 0);
        Assert.Equal(Chars.None, location.GetNextEnemy());
        location.AddChar(Chars.pinchley, 0);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(Chars.pinchley, location.GetNextEnemy()));
        // A lone row of weight 0 is still drawn each time. With 30 added, r = 0 is one draw in
        // thirty, which leaves pinchley about 100 of 3000.
        location.AddChar(Chars.zarkoth, 30);
        var draws = Enumerable.Range(0, 3000).Select(_ => location.GetNextEnemy()).ToList();
        Assert.InRange(draws.Count(static e => e == Chars.pinchley), 40, 170);
    }

    [Fact]
    public void AChestGivesThreeCardsFromDifferentRowsOrRepeatsItsOnlyPrize()
    {
        using var game = ModelLaunch.Start();
        var empty = DataChest.Create(Chests.GOLD, ChestType.SIMPLE, "t", 1, 0, 0);
        Assert.Null(empty.GetReward());
        // For RandChar and RandWand the two bounds are offsets from the player's level, so 90 to
        // 99 above level 1 matches nothing. A chest with no row able to pay returns null, just
        // like an empty one.
        empty.AddReward(DataReward.Create(RewardTypes.RandChar, RewardValues.NONE, 90, 99, 5));
        Assert.Null(empty.GetReward());

        var one = DataChest.Create(Chests.GOLD, ChestType.SIMPLE, "t", 1, 0, 0);
        one.AddReward(DataReward.Create(RewardTypes.RandCoins, RewardValues.Gold1, 20, 20, 1));
        one.AddReward(DataReward.Create(RewardTypes.RandWand, RewardValues.NONE, 60, 70, 1));
        // Only the coin row can pay here, so the three cards are one and the same object, and a
        // change to one would show in all.
        var cards = one.GetReward()!;
        Assert.Equal(3, cards.Length);
        Assert.All(cards, c => Assert.Same(cards[0], c));
        Assert.Equal((RewardTypes.RandCoins, 20), (cards[0].rewardType, cards[0].value));

        var blanks = DataChest.Create(Chests.GOLD, ChestType.SIMPLE, "t", 1, 0, 0);
        blanks.AddReward(DataReward.Create(RewardTypes.Boost, RewardValues.NONE, 1, 2, 1));
        blanks.AddReward(DataReward.Create(RewardTypes.AllChars, RewardValues.NONE, 1, 2, 1));
        // Rows of the types Boost and AllChars don't make the draw return null; they come out as
        // blank cards, RandChar with NONE and 0.
        Assert.All(blanks.GetReward()!, c => Assert.Equal((RewardTypes.RandChar, RewardValues.NONE, 0), (c.rewardType, c.rewardValueID, c.value)));

        var spells2 = game.Game.GetChestByID(Chests.spells2)!;
        for (var i = 0; i < 50; i++)
        {
            var drawn = spells2.GetReward()!;
            Assert.Equal(3, drawn.Select(static c => c.rewardValueID).Distinct().Count());
        }
    }

    [Fact]
    public void ARandomItemComesFromTheClosedItemsNearThePlayersLevel()
    {
        using var game = ModelLaunch.Start();
        game.Player.AddLevel(40);
        var row = DataReward.Create(RewardTypes.RandWand, RewardValues.NONE, -1, 0, 1);
        var chest = game.Game.GetChestByID(Chests.GOLD)!;
        var wands = Enumerable.Range(0, 100).Select(_ => chest.CreatePrice(row)!.rewardValueID).Distinct().Order().ToList();

        // Level 41 draws as level 24: the wands of levels 23 and 24.
        Assert.Equal([RewardValues.vantor], wands);
        Assert.Equal(0, chest.CreatePrice(row)!.value);
    }

    [Fact]
    public void TheShopSummarisesAChestByRowType()
    {
        using var game = ModelLaunch.Start();
        var summary = game.Game.GetChestByID(Chests.GOLD)!.GetRewardsListForShop();
        // Each row type appears once, with a range. The RandWand range, -4 to 1, holds level
        // offsets and not amounts.
        Assert.Equal(
            [(RewardTypes.RandCoins, 50, 400), (RewardTypes.RandCrystals, 5, 40), (RewardTypes.Boost_BIGWAND, 30, 45), (RewardTypes.Boost_SHIELD, 30, 45), (RewardTypes.Boost_POWERSHOT, 30, 45), (RewardTypes.Boost_X2, 25, 40), (RewardTypes.RandWand, -4, 1)],
            summary.Select(static r => (r.rewardType, r.min, r.max)));
        Assert.Equal(RewardValues.Gold3, summary[0].rewardValueID);
    }

    /// <summary>
    /// NONE gives the same index as spells2 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(Chests.SILVER, "1")]
    [InlineData(Chests.spells1, "8")]
    [InlineData(Chests.spells2, "9")]
    [InlineData(Chests.NONE, "9")]
    public void ChestPicturesHaveAnIndex(Chests chest, string index) => Assert.Equal(index, ManagerGame.ChestIDToIndex(chest));
}
