/*
 * Checks the list of tasks that pay free coins: visiting a page and sharing a text. Open reaches
 * the panel through the bank's button, and a tap on a row starts its task. The reward is decided
 * later, when the player comes back to the window or closes the share sheet, by how long that
 * took. One task at most is pending, and a paid row stays done across launches. Away stands for
 * leaving the window for a given time.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Overlays;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

public sealed class FreeCoinsTests
{
    /// <summary>Through the bank's free-coins button.</summary>
    static PanelRewards Open(TestGame game)
    {
        var bank = (PanelShop)PanelsManager.Instance!.GetSceneByID(AppScene.BANK)!;
        bank.Trigger_ButtonClick_EarnFreeCoins();
        game.Frames(1);
        return PanelRewards.Instance!;
    }

    /// <summary>
    /// Single makes the test fail if the id is missing or appears twice in the list.
    /// </summary>
    static RowReward Row(PanelRewards panel, string id) => panel.arrayRowReward.Single(r => r.dataRow.rewardID == id);

    /// <summary>
    /// Read afresh from the current game at each use, so tests copy it into a local before acting;
    /// after a relaunch it gives the new game's coins.
    /// </summary>
    static int Coins => ManagerGame.Instance!.Player.Coins;

    [Fact]
    public void A_visit_pays_once_on_the_first_return_after_its_seconds_away_and_the_row_is_then_done_for_good()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var panel = Open(game);
        var coins = Coins;
        var visit = Row(panel, "visit_monogame");
        Assert.Equal(15, visit.dataRow.param);

        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(visit));
        Assert.Equal("https://monogame.net/", ((NoBrowser)game.Engine.Host.Browser).Opened.Single().ToString());
        // One second short of the 15 needed. This first return uses up the visit, so the 30 s away
        // that follow pay nothing without a new tap.
        game.Away(TimeSpan.FromSeconds(14));
        game.Away(TimeSpan.FromSeconds(30));
        Assert.Equal((coins, false), (Coins, visit.IsDone));

        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(visit));
        // Exactly 15 s is enough: the limit is inclusive.
        game.Away(TimeSpan.FromSeconds(15));
        Assert.Equal((coins + 50, true), (Coins, visit.IsDone));
        game.Seconds(1);
        Assert.True(visit.GO_Done.ActiveSelf);
        Assert.False(visit.GO_Active.ActiveSelf);

        // A done row ignores the tap, so even a minute away adds nothing.
        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(visit));
        game.Away(TimeSpan.FromSeconds(60));
        Assert.Equal(coins + 50, Coins);

        // The new launch starts from what the first one saved, so the row must come up done and
        // locked, with the coins paid once.
        using var again = game.Relaunch();
        again.Frames(10);
        var row = Row(Open(again), "visit_monogame");
        Assert.True(row.GO_Done.ActiveSelf);
        Assert.False(row.button.Interactable);
        Assert.Equal(coins + 50, Coins);
    }

    [Fact]
    public void Of_two_rows_tapped_before_coming_back_only_the_second_can_pay()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var panel = Open(game);
        var coins = Coins;
        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(Row(panel, "visit_monogame")));
        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(Row(panel, "visit_meltysynth")));
        // Twenty seconds would be enough for a visit, but the second tap replaced the first as the
        // pending one: 50 coins are paid, not 100.
        game.Away(TimeSpan.FromSeconds(20));
        Assert.Equal(coins + 50, Coins);
        Assert.False(Row(panel, "visit_monogame").IsDone);
        Assert.True(Row(panel, "visit_meltysynth").IsDone);
    }

    [Fact]
    public void The_list_leaves_out_the_rate_row_and_is_built_once()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var panel = Open(game);
        var rows = PanelRewards.dataRewards!.arrayDataRewardRow;
        Assert.Equal(rows.Where(r => r.rewardType != RewardType.RATE).Select(r => r.rewardID), panel.arrayRowReward.Select(r => r.dataRow.rewardID));
        panel.Trigger_ButtonClick_Close();
        game.Frames(1);
        Assert.False(panel.Node.ActiveSelf);
        // Opening again must return the same panel without adding its rows a second time; the
        // child count below would grow if it did.
        Assert.Same(panel, Open(game));
        Assert.True(panel.Node.ActiveSelf);
        // One less than the data rows, for the single rate row left out.
        Assert.Equal(rows.Count - 1, panel.Content.Children.Count);
    }

    [Fact]
    public void On_a_desktop_a_share_opens_our_sheet_which_pauses_the_game_copies_the_text_and_pays_on_closing()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var panel = Open(game);
        var coins = Coins;
        var share = Row(panel, "share_facebook");
        var sheet = game.Engine.Scenes.Find("ShareSheet")!.Get<ShareSheet>()!;

        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(share));
        game.Frames(1);
        Assert.True(sheet.IsOpen);
        Assert.True(game.Engine.IsPaused);
        Assert.Equal(share.dataRow.data, sheet.Text_Message.Text);
        // Game time must stand still under the sheet, so the two seconds run below may not move
        // it.
        var time = game.Engine.Time.Time;
        sheet.Trigger_ButtonClick_Copy();
        Assert.Equal(share.dataRow.data, ((MemoryClipboard)game.Engine.Host.Clipboard).Text);
        game.Seconds(2);
        Assert.Equal(time, game.Engine.Time.Time);
        game.Away(TimeSpan.Zero);
        Assert.True(game.Engine.IsPaused, "the window coming back must not resume the game under the sheet");
        sheet.Trigger_ButtonClick_Close();
        Assert.False(game.Engine.IsPaused);
        // About two seconds under the sheet earn nothing, and the row can still be tapped again.
        Assert.Equal(coins, Coins);

        panel.Trigger_ButtonClick_Reward(panel.arrayRowReward.IndexOf(share));
        // The row's seconds pass while the game is paused, so they cannot be measured by the
        // engine's time, which stands still until the sheet closes.
        game.Seconds(share.dataRow.param);
        sheet.Trigger_ButtonClick_Close();
        game.Frames(1);
        Assert.Equal(coins + share.dataRow.coins, Coins);
        Assert.True(game.Engine.Time.Time > time);
    }
}
