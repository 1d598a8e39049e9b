/*
 * Runs the game's money and reward rules on a freshly launched model and compares the results with
 * worked numbers. Tests that need particular figures change the content before launch with
 * WithContent; the others use the built-in content, where the player starts with 150 coins and no
 * crystals. Several tests push amounts past the range of int, where the result must stay at
 * int.MaxValue.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

/// <summary>Prices, exchange, coins per hit, revives and the quiz's new player.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// Moves the player from the current balance to the wanted one by the difference: from 150
    /// coins, a target of 100 subtracts 50.
    /// </summary>
    static void Balance(ModelLaunch game, int coins, int crystals)
    {
        game.Player.SubCoins(game.Player.Coins - coins);
        game.Player.AddCrystals(crystals - game.Player.Crystals);
    }

    /// <summary>
    /// Missing coins are made up with whole crystals, rounded up. With 100 coins, a price of 151
    /// and a rate of 50, the missing 51 take 2 crystals, which bring 100 coins; one crystal is too
    /// few. A rate of 0 offers no exchange, and a negative price can be bought. In the last row,
    /// rounding up by adding rate - 1 would overflow an int.
    /// </summary>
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
        using var game = ModelLaunch.WithContent(d => d["OneCrystalInCoins"] = rate);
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
        // Subtracting a negative amount adds to the balance, but int.MinValue has no positive
        // counterpart in an int, so plain negation would wrap.
        player.SubCoins(int.MinValue);
        Assert.Equal(int.MaxValue, player.Coins);
        // The relaunch shows that the capped balances were also what was stored.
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
        // This makes 64 revives in all. The price passes int.MaxValue at the 26th, and a plain
        // 64-bit shift by 64 would come round to 50 again, since C# uses only the low six bits of
        // the count.
        for (var i = 0; i < 60; i++)
        {
            game.Player.AddRevive();
        }

        Assert.Equal(int.MaxValue, game.Game.ReviveCoins);
        // A new game clears the revive count, so the price starts over at 50.
        game.Player.NewGame();
        Assert.Equal(50, game.Game.ReviveCoins);
    }

    /// <summary>
    /// The upper bound is left out: 7 to 9 pays 7 or 8. Equal bounds pay that number, and 12 to 5
    /// pays 12.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 4, 6, 7, 8, 4, 5)]
    [InlineData(7, 7, 3, 3, 7, 7, 3, 3)]
    [InlineData(12, 5, 9, -2, 12, 12, 9, 9)]
    public void AHitPaysFromItsRangeAndAnUpsideDownRangePaysItsMinimum(int minHead, int maxHead, int minBody, int maxBody, int headLow, int headHigh, int bodyLow, int bodyHigh)
    {
        using var game = ModelLaunch.WithContent(d =>
        {
            var rules = d["GameParams"]!.AsObject();
            (rules["MinHeadShot"], rules["MaxHeadShot"], rules["MinBodyShot"], rules["MaxBodyShot"]) = (minHead, maxHead, minBody, maxBody);
        });
        // With at most two possible amounts, 300 draws make it all but certain that both ends turn
        // up. A bonus hit is paid from the head range.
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
        // The result is 21 and not twice 11, so rounding up the smaller bonus first and then
        // doubling it would fail here.
        Assert.Equal(21, game.Game.GetStreakCoins(8, 3, 2));
        Assert.Equal(14, game.Game.GetStreakCoins(8, 4, 1));
        Assert.Equal(int.MaxValue, game.Game.GetStreakCoins(8, 200, 2));
    }

    [Fact]
    public void TheQuizGivesTheSchoolsHeroAndTheFirstOpenedSpell()
    {
        using var game = ModelLaunch.Start();
        Assert.Equal(Spells.s04, game.Player.SpellID);
        // Opening s05 as well shows that the choice goes to the first opened spell, s04, and not
        // to the one opened last.
        game.Game.GetSpellByID(Spells.s05)!.Open();
        var hero = game.Game.CreatePlayer(Schools.SCHOOL_2)!;
        Assert.Equal((Chars.selvie, Schools.SCHOOL_2, Spells.s04), (hero.CharID, game.Player.SchoolID, game.Player.SpellID));
        Assert.Equal("SCHOOL_2", game.Prefs.GetString("PlayerSchool"));
    }
}
