/*
 * Checks the card that sells minutes of a boost: its price, its ten-minute limit, its clock and
 * dots, and what it does when coins run short. Rig launches a game and spawns a canvas holding
 * only the card grid, in its menu or its battle form. The tests then press the card's own button
 * handler and compare the player's coins with the boost's time. Time moves only when a test runs
 * frames or seconds, so values read straight after a tap can be compared exactly.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

public sealed class BoostCardTests
{
    sealed class Rig : IDisposable
    {
        public Rig(bool inGame = false)
        {
            Game = TestGame.Launch();
            Game.Frames(10);
            // The cards need a running game behind them, so the launch and its first frames come
            // before the spawn; one more frame lets the new canvas update before a test reads it.
            Cards = Game.Engine.Scenes.Spawn(Ui.Canvas("Boosts", 1, 0, BoostCardLayout.Grid("Cards", Anchor.Fill, inGame)));
            Game.Frames(1);
        }

        public TestGame Game { get; }

        public Node Cards { get; }

        public DataPlayer Player => ManagerGame.Instance!.Player;

        public BoostView Card(Boosts id) => Cards.Find("Boost_" + id)!.Get<BoostView>()!;

        /// <summary>
        /// Counts the dots whose sprite is the card's lit one, so it sees what is drawn and not a
        /// number the card keeps.
        /// </summary>
        public int GoldDots(Boosts id) => Card(id).Images_Timedots.Count(d => d.Sprite == Card(id).dotOn);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_first_minute_is_free_and_the_next_ones_cost_coins_up_to_ten_minutes()
    {
        using var rig = new Rig();
        var card = rig.Card(Boosts.BIGWAND);
        var coins = rig.Player.Coins;
        Assert.True(card.GO_Free.ActiveSelf);
        card.Trigger_ButtonClick_BuyBoost();
        Assert.Equal((coins, 60f, "1:00"), (rig.Player.Coins, card.Boost!.CurrentTime, card.Text_Time.Text));
        Assert.True(card.GO_Paid.ActiveSelf);

        // 60 + 480 leaves 540 s, the highest time at which a full minute still fits: the purchase
        // takes 60 coins and ends at exactly 600 s with ten dots.
        card.Boost.AddSeconds(480);
        card.Trigger_ButtonClick_BuyBoost();
        Assert.Equal((coins - 60, 600f, 10), (rig.Player.Coins, card.Boost.CurrentTime, rig.GoldDots(Boosts.BIGWAND)));

        // 541 + 60 would be 601 s, over the limit, so the tap is refused whole: no coins are taken
        // and the time is not topped up to 600.
        card.Boost.CurrentTime = 541;
        card.Trigger_ButtonClick_BuyBoost();
        Assert.Equal((coins - 60, 541f), (rig.Player.Coins, card.Boost.CurrentTime));
    }

    /// <summary>
    /// The time is cut to whole seconds first and then rounded up to minutes: 60.5 counts as 60 and
    /// gives one dot, while 121 starts a third minute. Rounding 60.5 up directly would light two.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(60, 1)]
    [InlineData(60.5f, 1)]
    [InlineData(120, 2)]
    [InlineData(121, 3)]
    public void Each_minute_begun_fills_a_dot_counting_whole_seconds_as_the_time_shows(float seconds, int dots)
    {
        using var rig = new Rig();
        rig.Card(Boosts.SHIELD).Boost!.CurrentTime = seconds;
        rig.Card(Boosts.SHIELD).UpdateTimerAndDots();
        Assert.Equal(dots, rig.GoldDots(Boosts.SHIELD));
    }

    [Fact]
    public void An_open_card_follows_the_countdown()
    {
        using var rig = new Rig();
        var card = rig.Card(Boosts.POWERSHOT);
        card.Trigger_ButtonClick_BuyBoost();
        // 60 - 9.5 leaves 50.5 s, shown as 0:50 because the fraction is dropped; the half second
        // also keeps the check clear of a change of digit.
        rig.Game.Seconds(9.5f);
        Assert.Equal("0:50", card.Text_Time.Text);
        rig.Game.Seconds(51);
        Assert.Equal(("0:00", 0), (card.Text_Time.Text, rig.GoldDots(Boosts.POWERSHOT)));
    }

    [Fact]
    public void A_card_shown_again_shows_the_time_left_even_when_the_boost_ran_out_meanwhile()
    {
        using var rig = new Rig();
        var card = rig.Card(Boosts.X2);
        card.Trigger_ButtonClick_BuyBoost();
        rig.Cards.SetActive(false);
        rig.Game.Seconds(20);
        rig.Cards.SetActive(true);
        Assert.Equal("0:40", card.Text_Time.Text);
        rig.Cards.SetActive(false);
        // 20 + 41 s is past the 60 s bought, so the boost ends while the card is hidden and the
        // card has to refresh itself on being shown.
        rig.Game.Seconds(41);
        rig.Cards.SetActive(true);
        Assert.Equal(("0:00", 0), (card.Text_Time.Text, rig.GoldDots(Boosts.X2)));
    }

    [Fact]
    public void Short_of_coins_the_card_offers_the_exchange_then_buys_or_reports_the_shortage_in_the_menu_only()
    {
        using var menu = new Rig();
        var short_ = 0;
        Shop.OnProductPurchaseNotEnoughCoins += () => short_++;
        var card = menu.Card(Boosts.X2);
        card.Trigger_ButtonClick_BuyBoost();
        // The first minute was free, so this leaves exactly 100 coins. The next minute costs 110:
        // the exchange offers the missing 10 coins for the one crystal, and accepting it also
        // completes the purchase, which leaves both purses at zero.
        menu.Player.SubCoins(menu.Player.Coins - 100);
        menu.Player.AddCrystals(1);
        card.Trigger_ButtonClick_BuyBoost();
        var exchange = CanvasPanels.Instance!.Panel_BuyMissingCoins;
        Assert.True(exchange.Node.ActiveSelf);
        Assert.Equal(("1", "10"), (exchange.Text_Crystals.Text, exchange.Text_Coins.Text));
        Assert.Equal(60f, card.Boost!.CurrentTime);
        exchange.Trigger_ButtonClick_BuyMissingCoins();
        menu.Game.Seconds(0.5f);
        Assert.Equal((0, 0), (menu.Player.Coins, menu.Player.Crystals));
        // The boost went from 60 to 120 s and has been running for up to the half second just
        // played, hence a range.
        Assert.InRange(card.Boost.CurrentTime, 119f, 120f);

        card.Trigger_ButtonClick_BuyBoost();
        // A count of one also proves that the earlier tap, which opened the exchange, did not
        // report a shortage.
        Assert.Equal(1, short_);
        Assert.InRange(card.Boost.CurrentTime, 119f, 120f);
    }

    [Fact]
    public void In_the_battle_shop_a_shortage_says_nothing()
    {
        using var rig = new Rig(inGame: true);
        var short_ = 0;
        Shop.OnProductPurchaseNotEnoughCoins += () => short_++;
        var card = rig.Card(Boosts.POWERSHOT);
        card.Trigger_ButtonClick_BuyBoost();
        card.Trigger_ButtonClick_BuyBoost();
        // One free minute and one paid minute, with no frame run in between, so the sum is exact.
        Assert.Equal(120f, card.Boost!.CurrentTime);
        rig.Player.SubCoins(rig.Player.Coins);
        card.Trigger_ButtonClick_BuyBoost();
        Assert.Equal(0, short_);
    }
}
