using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class RulesTests
{
    static ModelLaunch WithRules(Action<JsonObject> change, int seed = 1) => ModelLaunch.Start(ContentDocuments.WithCache(change), seed: seed);

    static void Balance(ModelLaunch game, int coins, int crystals)
    {
        game.Player.SubCoins(game.Player.Coins - coins);
        game.Player.AddCrystals(crystals - game.Player.Crystals);
    }

    [Theory]
    [InlineData(100, 1, 50, 150, BuyState.CAN_EXCHANGE, 1, 50)]
    [InlineData(100, 1, 50, 151, BuyState.NO_MONEY, 0, 0)]
    [InlineData(100, 2, 50, 151, BuyState.CAN_EXCHANGE, 2, 100)]
    [InlineData(100, 5, 0, 101, BuyState.NO_MONEY, 0, 0)]
    [InlineData(100, 0, 50, 100, BuyState.CAN_BUY, 0, 0)]
    [InlineData(100, 0, 50, -5, BuyState.CAN_BUY, 0, 0)]
    [InlineData(0, int.MaxValue, int.MaxValue, int.MaxValue, BuyState.CAN_EXCHANGE, 1, int.MaxValue)]
    public void APriceIsPaidInCoinsOrMadeUpWithCrystals(int coins, int crystals, int rate, int price, BuyState state, int spend, int gets)
    {
        using var game = WithRules(d => d["OneCrystalInCoins"] = rate);
        Balance(game, coins, crystals);
        Assert.Equal(state, game.Game.TryToBuyByCoins(price));
        if (state == BuyState.CAN_EXCHANGE)
        {
            Assert.Equal((spend, gets), game.Game.WantExchange(price));
        }
    }

    [Fact]
    public void CrystalPricesNeverOfferAnExchange()
    {
        using var game = ModelLaunch.Start();
        Balance(game, 0, 5);
        Assert.Equal(BuyState.CAN_BUY, game.Game.TryToBuyByCrystals(5));
        Assert.Equal(BuyState.NO_MONEY, game.Game.TryToBuyByCrystals(6));
    }

    [Fact]
    public void BalancesStopAtTheLargestIntegerRatherThanWrap()
    {
        using var first = ModelLaunch.Start();
        var player = first.Player;
        player.AddCoins(int.MaxValue);
        player.AddCoinsFromHit(9);
        player.AddCrystals(int.MaxValue);
        player.AddCrystals(int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (player.Coins, player.Crystals));
        player.SubCoins(int.MinValue);
        Assert.Equal(int.MaxValue, player.Coins);
        using var second = first.Relaunch();
        Assert.Equal((int.MaxValue, int.MaxValue), (second.Player.Coins, second.Player.Crystals));
    }

    [Fact]
    public void TheRevivePriceDoublesWithEachReviveAndStopsAtTheLargestInteger()
    {
        using var game = ModelLaunch.Start();
        var prices = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            prices.Add(game.Game.ReviveCoins);
            game.Player.AddRevive();
        }

        Assert.Equal([50, 100, 200, 400], prices);
        for (var i = 0; i < 60; i++)
        {
            game.Player.AddRevive();
        }

        Assert.Equal(int.MaxValue, game.Game.ReviveCoins);
        game.Player.NewGame();
        Assert.Equal(50, game.Game.ReviveCoins);
    }

    [Theory]
    [InlineData(7, 9, 4, 6, 7, 8, 4, 5)]
    [InlineData(7, 7, 3, 3, 7, 7, 3, 3)]
    [InlineData(12, 5, 9, -2, 12, 12, 9, 9)]
    public void AHitPaysFromItsRangeAndAnUpsideDownRangePaysItsMinimum(int minHead, int maxHead, int minBody, int maxBody, int headLow, int headHigh, int bodyLow, int bodyHigh)
    {
        using var game = WithRules(d =>
        {
            var rules = d["GameParams"]!.AsObject();
            (rules["MinHeadShot"], rules["MaxHeadShot"], rules["MinBodyShot"], rules["MaxBodyShot"]) = (minHead, maxHead, minBody, maxBody);
        });
        var heads = Enumerable.Range(0, 300).Select(_ => game.Game.GetWinCoins(HitPlace.HEAD)).ToList();
        var bonus = Enumerable.Range(0, 300).Select(_ => game.Game.GetWinCoins(HitPlace.BONUS)).ToList();
        var bodies = Enumerable.Range(0, 300).Select(_ => game.Game.GetWinCoins(HitPlace.BODY)).ToList();
        Assert.Equal((headLow, headHigh), (heads.Min(), heads.Max()));
        Assert.Equal((headLow, headHigh), (bonus.Min(), bonus.Max()));
        Assert.Equal((bodyLow, bodyHigh), (bodies.Min(), bodies.Max()));
    }

    [Fact]
    public void TheStreakBonusRoundsUpAndStopsAtTheLargestInteger()
    {
        using var game = ModelLaunch.Start();
        Assert.Equal(11, game.Game.GetStreakCoins(8, 3, 1));
        Assert.Equal(21, game.Game.GetStreakCoins(8, 3, 2));
        Assert.Equal(14, game.Game.GetStreakCoins(8, 4, 1));
        Assert.Equal(int.MaxValue, game.Game.GetStreakCoins(8, 200, 2));
    }

    [Fact]
    public void LevelsPastTheContentGrowByATowerAndKeepTheLastChestLine()
    {
        using var game = ModelLaunch.Start();
        var level27 = game.Game.GetDataLevel(27)!;
        Assert.Equal((27, 40), (level27.Level, level27.TowerCount));
        Assert.Same(game.Game.GetDataLevel(24)!.ArrayDataChest, level27.ArrayDataChest);
        Assert.Null(game.Game.GetDataLevel(0));
        Assert.Equal(24, game.Game.GetDataLevelBiggest().Level);
    }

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
        using var game = WithRules(d => d.List("Levels")[0] = new JsonObject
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
        Assert.True(game.Game.GetWandByID(Wands.rivannegreen)!.IsNew);
        var before = game.Game.NewWands;
        game.Game.ShowWands();
        Assert.False(game.Game.GetWandByID(Wands.rivannegreen)!.IsNew);
        Assert.Equal(0, game.Game.NewWands);
        Assert.True(before > 0);
        game.Game.GetWandByID(Wands.rivannegreen)!.MakeNew();
        Assert.Equal(3, game.Game.GetWandByID(Wands.rivannegreen)!.ShownCount);
    }

    [Fact]
    public void TheGiftChestIsDrawnByTheAtLeastRRule()
    {
        using var game = WithRules(static d => d["ChestsForAds"] = new JsonArray(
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
        empty.AddReward(DataReward.Create(RewardTypes.RandChar, RewardValues.NONE, 90, 99, 5));
        Assert.Null(empty.GetReward());

        var one = DataChest.Create(Chests.GOLD, ChestType.SIMPLE, "t", 1, 0, 0);
        one.AddReward(DataReward.Create(RewardTypes.RandCoins, RewardValues.Gold1, 20, 20, 1));
        one.AddReward(DataReward.Create(RewardTypes.RandWand, RewardValues.NONE, 60, 70, 1));
        var cards = one.GetReward()!;
        Assert.Equal(3, cards.Length);
        Assert.All(cards, c => Assert.Same(cards[0], c));
        Assert.Equal((RewardTypes.RandCoins, 20), (cards[0].rewardType, cards[0].value));

        var blanks = DataChest.Create(Chests.GOLD, ChestType.SIMPLE, "t", 1, 0, 0);
        blanks.AddReward(DataReward.Create(RewardTypes.Boost, RewardValues.NONE, 1, 2, 1));
        blanks.AddReward(DataReward.Create(RewardTypes.AllChars, RewardValues.NONE, 1, 2, 1));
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
        Assert.Equal(
            [(RewardTypes.RandCoins, 50, 400), (RewardTypes.RandCrystals, 5, 40), (RewardTypes.Boost_BIGWAND, 30, 45), (RewardTypes.Boost_SHIELD, 30, 45), (RewardTypes.Boost_POWERSHOT, 30, 45), (RewardTypes.Boost_X2, 25, 40), (RewardTypes.RandWand, -4, 1)],
            summary.Select(static r => (r.rewardType, r.min, r.max)));
        Assert.Equal(RewardValues.Gold3, summary[0].rewardValueID);
    }

    [Theory]
    [InlineData(Chests.SILVER, "1")]
    [InlineData(Chests.spells1, "8")]
    [InlineData(Chests.spells2, "9")]
    [InlineData(Chests.NONE, "9")]
    public void ChestPicturesHaveAnIndex(Chests chest, string index) => Assert.Equal(index, ManagerGame.ChestIDToIndex(chest));

    [Fact]
    public void TheQuizGivesTheSchoolsHeroAndTheFirstOpenedSpell()
    {
        using var game = ModelLaunch.Start();
        Assert.Equal(Spells.s04, game.Player.SpellID);
        game.Game.GetSpellByID(Spells.s05)!.Open();
        var hero = game.Game.CreatePlayer(Schools.SCHOOL_2)!;
        Assert.Equal((Chars.selvie, Schools.SCHOOL_2, Spells.s04), (hero.CharID, game.Player.SchoolID, game.Player.SpellID));
        Assert.Equal("SCHOOL_2", game.Prefs.GetString("PlayerSchool"));
    }
}
