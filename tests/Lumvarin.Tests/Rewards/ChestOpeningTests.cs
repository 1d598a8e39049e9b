/*
 * Takes won chests through the opening panel, from the queue to the granted prize. ChestTable
 * first replaces a chest's prize rows with known ones, then a chest is added to the player's queue
 * in one of the ways it can be won, and the rig shows it, taps it open and picks a card. The take
 * buttons then grant the prize and remove the chest from the queue. The rig waits out the
 * animation after each step, so a test that presses the panel's buttons directly has to wait as
 * well.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Rewards;

public sealed class ChestOpeningTests
{
    /// <summary>
    /// Three kinds of equal weight with different amounts, so that each card's face tells which row
    /// was drawn.
    /// </summary>
    static readonly DataReward[] ThreeKinds =
    [
        ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold1, 40),
        ChestTable.Row(RewardTypes.RandCrystals, RewardValues.Crystal1, 3),
        ChestTable.Row(RewardTypes.Boost_SHIELD, RewardValues.SHIELD, 120),
    ];

    [Fact]
    public void Three_chests_are_opened_newest_first_and_a_prize_is_granted_once_however_fast_it_is_tapped()
    {
        using var rig = new ChestPanelRig();
        // One row per chest makes the prize certain: 40 coins from a silver chest and 3 crystals
        // from the gold one.
        ChestTable.Set(Chests.SILVER, ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold2, 40));
        ChestTable.Set(Chests.GOLD, ChestTable.Row(RewardTypes.RandCrystals, RewardValues.Crystal1, 3));
        rig.Player.AddChestForBuy(Chests.SILVER);
        rig.Player.AddChestForBuy(Chests.SILVER);
        rig.Player.AddChestForBuy(Chests.GOLD);
        var coins = rig.Player.Coins;

        rig.OpenNewest();
        Assert.Equal(Chests.GOLD, rig.Panel.Chest!.ChestID);
        Assert.True(rig.Shown("ChestsCount"));
        // The label leaves out the chest being opened: three are queued and it says two.
        Assert.Equal("CHESTS LEFT: 2", rig.Panel.Chests_Count.Text_Chests.Text);
        rig.Pick(1);
        Assert.True(rig.Shown("Collect"));
        rig.Panel.Trigger_ButtonClick_Collect();
        // No frame passes between the two taps, so the second arrives before the panel can update.
        // It must neither pay again nor take the next chest, which the panel may already hold.
        rig.Panel.Trigger_ButtonClick_Collect();
        rig.Game.Frames(1);
        Assert.Equal(3, rig.Player.Crystals);
        Assert.Equal(2, rig.Player.GetWonChestsCount());

        // The next newest opens by itself; the second tap of the first chest did not take it.
        Assert.Equal(Chests.SILVER, rig.Panel.Chest!.ChestID);
        // The panel went on to the next chest by itself, so ShowNewest is not called; these waits
        // stand in for those of the rig.
        rig.Game.Seconds(0.6f);
        rig.Panel.Trigger_ButtonClick_OpenChest();
        rig.Game.Seconds(0.5f);
        rig.Pick(0);
        rig.Panel.Trigger_ButtonClick_Continue();
        rig.Game.Seconds(0.6f);
        // The last chest has none behind it, so the counter is hidden instead of showing zero.
        Assert.False(rig.Shown("ChestsCount"));
        rig.Panel.Trigger_ButtonClick_OpenChest();
        rig.Game.Seconds(0.5f);
        rig.Pick(2);
        rig.Panel.Trigger_ButtonClick_Collect();
        rig.Game.Frames(1);
        // Two silver chests at 40 coins each, one taken with Continue and one with Collect: both
        // buttons grant the prize.
        Assert.Equal(coins + 80, rig.Player.Coins);
        Assert.Equal(0, rig.Player.GetWonChestsCount());
        Assert.False(rig.Panel.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 0)]
    public void The_picked_card_shows_the_prize_won_and_the_others_the_second_and_third_draws(int picked, int second, int third)
    {
        using var rig = new ChestPanelRig();
        ChestTable.Set(Chests.SILVER, ThreeKinds);
        rig.Player.AddChestForBuy(Chests.SILVER);
        rig.OpenNewest().Pick(picked);

        var faces = new[] { rig.Face(picked), rig.Face(second), rig.Face(third) };
        // With three rows to draw from, the draws do not repeat, so each kind is on one card
        // whichever of them is won.
        Assert.Equal(3, faces.Distinct().Count());
        Assert.Contains("COINS|40", faces);
        Assert.Contains("GEMS|3", faces);
        Assert.Contains("SHIELD|120 secs", faces);
        // The winning kind is left to chance, so the expected title is worked out from the panel's
        // own prize and compared with the picked card.
        var won = rig.Panel.Prize!;
        Assert.StartsWith(won.rewardType switch { RewardTypes.RandCoins => "COINS", RewardTypes.RandCrystals => "GEMS", _ => "SHIELD" }, rig.Face(picked));
        Assert.All(rig.Panel.arrayItemCard, c => Assert.True(c.IsFaceShown));
    }

    [Fact]
    public void A_boost_prize_adds_its_seconds_but_never_beyond_ten_minutes()
    {
        using var rig = new ChestPanelRig();
        ChestTable.Set(Chests.SILVER, ChestTable.Row(RewardTypes.Boost_X2, RewardValues.X2, 120));
        // 550 + 120 would be 670 s. Even after the few seconds the opening takes, the sum is over
        // 600 and is cut to the limit.
        rig.Player.GetBoostByID(Boosts.X2)!.AddSeconds(550);
        rig.Player.AddChestForBuy(Chests.SILVER);
        rig.OpenNewest().Pick(0);
        // A single row has to serve for all three draws, so the cards share one face.
        Assert.Equal(["DOUBLE COINS|120 secs"], rig.Panel.arrayItemCard.Select((_, i) => rig.Face(i)).Distinct());
        Assert.True(rig.Shown("Continue"));
        rig.Panel.Trigger_ButtonClick_Continue();
        Assert.InRange(rig.Player.GetBoostByID(Boosts.X2)!.CurrentTime, 599f, 600f);
    }

    [Theory]
    [InlineData(RewardTypes.Boost_X2, RewardValues.X2, "DOUBLE COINS")]
    [InlineData(RewardTypes.Boost_BIGWAND, RewardValues.BIGWAND, "FOCUSED TARGET")]
    [InlineData(RewardTypes.Boost_POWERSHOT, RewardValues.POWERSHOT, "POWERSHOT")]
    public void A_boost_prize_card_names_the_boost_as_the_boosts_screen_does_inside_its_frame(RewardTypes kind, RewardValues boost, string name)
    {
        using var rig = new ChestPanelRig();
        ChestTable.Set(Chests.SILVER, ChestTable.Row(kind, boost, 30));
        rig.Player.AddChestForBuy(Chests.SILVER);
        rig.OpenNewest().Pick(0);
        var label = rig.Panel.arrayItemCard[0].Text_PriceName;
        Assert.Equal(name, label.Text);
        // The right text alone is not enough: the longer names must also fit the label's frame.
        Assert.True(label.Layout.Fits);
    }

    [Fact]
    public void A_prize_chest_opens_at_once_and_waits_in_the_queue_as_bought_until_its_own_prize_is_taken()
    {
        using var rig = new ChestPanelRig();
        // The silver chest's prize is a gold chest, which has a prize of its own and so can be
        // opened in turn.
        ChestTable.Set(Chests.SILVER, ChestTable.Row(RewardTypes.ItemChest, RewardValues.GOLD, 0));
        ChestTable.Set(Chests.GOLD, ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold1, 5));
        rig.Player.AddChestForLevel(Chests.SILVER, 3, 0.5f);
        rig.ShowNewest();
        Assert.True(rig.Shown("Level"));
        Assert.Equal(("3", "4"), (rig.Panel.Text_LevelFrom.Text, rig.Panel.Text_LevelTo.Text));
        rig.TapChest().Pick(0);
        Assert.True(rig.Shown("OpenPrizeChest"));
        rig.Panel.Trigger_ButtonClick_OpenNewChest();
        // The second tap must not queue another gold chest or take the one just queued: one chest
        // remains, the silver one having been taken.
        rig.Panel.Trigger_ButtonClick_OpenNewChest();
        Assert.Equal(1, rig.Player.GetWonChestsCount());
        var queued = rig.Player.GetLastChest()!;
        Assert.Equal((ChestWonType.Buy, Chests.GOLD), (queued.WonType, queued.ChestID));
        // The panel works on the queued object itself and not on a copy.
        Assert.Same(queued, rig.Panel.Chest);
        rig.Game.Seconds(0.6f);
        Assert.True(rig.Shown("TapToOpen"));
    }

    /// <summary>
    /// The text is both the name of the case and its selector below. A new case needs its own arm
    /// in the switch, since the last arm takes any text not matched before it.
    /// </summary>
    [Theory]
    [InlineData("no prize row at all")]
    [InlineData("a kind with no button")]
    [InlineData("a prize chest that names no chest")]
    public void A_chest_without_a_prize_to_take_shows_Continue_and_is_taken(string why)
    {
        using var rig = new ChestPanelRig();
        DataReward[] rows = why switch
        {
            "no prize row at all" => [],
            "a kind with no button" => [ChestTable.Row(RewardTypes.AllLocation, RewardValues.NONE, 0)],
            _ => [ChestTable.Row(RewardTypes.ItemChest, RewardValues.Gold1, 0)],
        };
        ChestTable.Set(Chests.PURPLE, rows);
        rig.Player.AddChestForAds(Chests.PURPLE);
        var (coins, crystals) = (rig.Player.Coins, rig.Player.Crystals);
        rig.ShowNewest();
        Assert.True(rig.Shown("Ads"));
        rig.TapChest().Pick(2);
        Assert.True(rig.Shown("Continue"));
        Assert.False(rig.Shown("OpenPrizeChest"));
        rig.Panel.Trigger_ButtonClick_Continue();
        rig.Game.Frames(1);
        Assert.Equal(0, rig.Player.GetWonChestsCount());
        // Nothing is granted, yet the chest has left the queue; otherwise a chest with no prize
        // would block the ones behind it.
        Assert.Equal((coins, crystals), (rig.Player.Coins, rig.Player.Crystals));
    }
}
