/*
 * Runs real duels to check how chests and boosts behave during a battle and on the finish screen.
 * Duel drives the game: the tests wait for a GameState, shoot or miss, then read the player, the
 * scene or an open panel. Kill and Fall are the two shared ways forward, one past an enemy and one
 * to the end of the run. Waits carry a time limit, so a state that never comes fails the test
 * instead of hanging it.
 */
using System.Text.Json;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Tests.Battle;

namespace Lumvarin.Tests.Rewards;

public sealed class RewardsInBattleTests
{
    const float ChestButtonX = 1050;
    const float ChestButtonY = 96;

    /// <summary>
    /// Waits for the player's turn before shooting, since the shot is only taken in GAME, and
    /// returns in WAITNEXT. That lets calls follow one another, each waiting for the next turn by
    /// itself.
    /// </summary>
    static void Kill(Duel duel)
    {
        Assert.True(duel.WaitFor(GameState.GAME, 8f));
        duel.Game.Frames(1);
        duel.AimedShot();
        Assert.True(duel.WaitFor(GameState.WAITNEXT, 4f));
    }

    /// <summary>
    /// Ends the run by missing, with 8 as the limit passed to the duel, and insists that the state
    /// is FINISH so that callers can go on to the finish screen.
    /// </summary>
    static void Fall(Duel duel)
    {
        duel.MissUntilFallen(8);

        Assert.Equal(GameState.FINISH, duel.State);
    }

    [Fact]
    public void A_tower_chest_won_in_the_run_is_opened_over_the_finish_screen_which_comes_back_when_it_is_taken()
    {
        using var duel = Duel.Start();
        ManagerApp.currentSceneID = AppScene.GAME;
        var level = ManagerGame.Instance!.CurrentLevel;
        var chestTower = level.ArrayTowers.First(t => t.HasChest).TowerIndex;
        // The bound is inclusive because the chest tower's own enemy must fall too: a chest on
        // tower 2 takes three kills, on towers 0, 1 and 2.
        for (var tower = 0; tower <= chestTower; tower++)
        {
            Kill(duel);
        }

        Assert.Equal(ChestWonType.Level, duel.Player.GetLastChest()!.WonType);
        Fall(duel);
        var button = duel.Scene.Panel_Chests!;
        Assert.True(duel.WaitUntil(() => button.button.IsInteractable, 3f));
        Assert.Equal("1x", button.Text_Chests.Text);

        // A finger on the button once the finish screen stands in full over the battle.
        duel.Game.Seconds(1);
        duel.Game.Tap(ChestButtonX, ChestButtonY);
        var panel = CanvasPanels.Instance!.Panel_OpenChest!.Get<PanelOpenChestReal>()!;
        duel.Game.Seconds(0.6f);
        Assert.True(panel.GO_Level.ActiveInHierarchy);
        var finish = duel.Scene.sceneFinish;
        // The finish screen is faded out, not closed, while the chest panel is up; the end of the
        // test expects its alpha back at 1.
        Assert.Equal(0f, finish.canvasGroup.Alpha);
        panel.Trigger_ButtonClick_OpenChest();
        duel.Game.Seconds(0.5f);
        panel.Trigger_ButtonClick_OpenCard(panel.arrayItemCard[0]);
        duel.Game.Seconds(1.8f);
        // The three presses follow the panel's own order after a card has been turned, and the
        // pause before them gives the card time to finish.
        panel.Trigger_ButtonClick_Collect();
        panel.Trigger_ButtonClick_Continue();
        panel.Trigger_ButtonClick_Select();
        duel.Game.Seconds(1);

        Assert.Equal(0, duel.Player.GetWonChestsCount());
        Assert.False(panel.Node.ActiveSelf);
        Assert.True(finish.IsOpen);
        Assert.Equal(1f, finish.canvasGroup.Alpha);
        // The only chest is gone, so the button has nothing left to open.
        Assert.False(button.button.IsInteractable);
    }

    [Fact]
    public void In_battle_a_boost_loses_one_second_a_second_and_stands_still_while_the_boost_shop_is_open()
    {
        using var duel = Duel.Start();
        duel.Player.AddTimeToBoost(Boosts.BIGWAND, 2f);
        // Counting does not begin at once, so the start value is read only after the panel reports
        // it.
        Assert.True(duel.WaitUntil(() => duel.Scene.Panel_Boosts!.IsCounting, 6f));
        var boost = duel.Player.GetBoostByID(Boosts.BIGWAND)!;
        var start = boost.CurrentTime;
        duel.Game.Seconds(3);
        // The range leaves a tenth of a second for frames that fall on either side of the
        // readings.
        Assert.InRange(start - boost.CurrentTime, 2.9f, 3.1f);

        duel.Scene.CreatePanelBoosts();
        var paused = boost.CurrentTime;
        duel.Game.Seconds(3);
        // Exact equality is meant: not even one frame may be counted while the shop is open.
        Assert.Equal(paused, boost.CurrentTime);
        duel.Game.Engine.Scenes.Find("Panel_BoostsInGame")!.Get<PanelBoostsInGame>()!.Trigger_ButtonClick_Close();
        duel.Game.Seconds(1);
        Assert.InRange(paused - boost.CurrentTime, 0.9f, 1.1f);
    }

    [Fact]
    public void The_boost_shop_says_play_on_over_the_run_and_back_over_the_finish_screen()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME, 8f));
        duel.Scene.CreatePanelBoosts();
        // The node found here is kept, and the finish screen later reopens this same shop with the
        // other word on its close button.
        var shop = duel.Game.Engine.Scenes.Find("Panel_BoostsInGame")!.Get<PanelBoostsInGame>()!;
        Assert.Equal(PanelBoostsInGame.PlayOnWord, shop.Text_Close!.Text);
        shop.Trigger_ButtonClick_Close();

        Fall(duel);
        Assert.True(duel.WaitUntil(() => duel.Scene.sceneFinish.IsOpen, 4f));
        duel.Scene.sceneFinish.Trigger_ButtonClick_Boost();
        Assert.True(shop.IsOpen);
        Assert.Equal(PanelBoostsInGame.BackWord, shop.Text_Close.Text);
    }

    [Fact]
    public void The_shield_boost_stops_the_whole_volley_of_an_enemy_that_fires_three_bullets()
    {
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["battle.override"] = true,
            ["battle.enemy"] = nameof(Chars.gloomcaller),
        }));
        using var duel = Duel.Start(settings: settings);
        duel.Player.AddTimeToBoost(Boosts.SHIELD, 1f);
        duel.TapButton("Button_DevStart");
        var shield = duel.Scene.itemPlayer.Item_Shield;
        // An enemy's shot may miss, so up to six turns are played until one hits the shield.
        for (var tries = 0; tries < 6 && !shield.ShieldUsed; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 8f));
            duel.HoldFrames(0);
            // The pattern reads as ShieldUsed, or a state that is GAME or FINISH, so the wait also
            // ends when the enemy missed or the player fell.
            Assert.True(duel.WaitUntil(() => shield.ShieldUsed || duel.State is GameState.GAME or GameState.FINISH, 8f));
        }

        Assert.True(shield.ShieldUsed);
        // Gives the remaining bullets of the volley time to arrive before the player is checked.
        duel.Game.Seconds(3);
        Assert.True(duel.Scene.itemPlayer.IsLiving, "a later bullet of the same volley passed the shield");
        Assert.Equal(GameState.GAME, duel.State);
    }

    /// <summary>Coins the first enemy pays, taken by the same aimed shot in the same seeded run.</summary>
    static int FirstKillPays(Boosts? boost)
    {
        using var duel = Duel.Start();
        if (boost is { } id)
        {
            duel.Player.AddTimeToBoost(id, 1f);
        }

        // Read after the boost is added, so that only the kill's payment is in the difference.
        var before = duel.Player.Coins;
        Kill(duel);
        return duel.Player.Coins - before;
    }

    [Fact]
    public void Double_coins_pays_twice_what_the_same_hit_pays_without_it()
    {
        var plain = FirstKillPays(null);
        Assert.True(plain > 0);
        // Both runs must land the same hit for this to hold, which is why each starts a new duel
        // and fires the same aimed shot.
        Assert.Equal(2 * plain, FirstKillPays(Boosts.X2));
    }

    [Fact]
    public void The_big_wand_shows_the_long_aim_and_the_power_shot_fires_one_bullet_more()
    {
        using var duel = Duel.Start();
        var hero = duel.Scene.itemPlayer;
        // Counts the aim points that can be seen; hidden ones stay in the array with an alpha of
        // zero.
        static int Shown(WandTarget aim) => aim.arrayPoints.Count(static p => p.Color.A > 0f);
        Assert.True(duel.WaitFor(GameState.GAME, 8f));
        Assert.Equal(1, Shown(hero.Wand_Target));
        var plain = hero.Spell!.countBullets;

        duel.Player.AddTimeToBoost(Boosts.BIGWAND, 1f);
        duel.Player.AddTimeToBoost(Boosts.POWERSHOT, 1f);
        Assert.Equal(3, Shown(hero.Wand_Target));
        // Bullets may leave one after another and vanish on impact, so the highest count of live
        // ones over the frames stands for the number fired.
        var launched = 0;
        for (var frame = 0; frame < 240 && duel.State != GameState.WAITNEXT; frame++)
        {
            // The shot is fired inside the loop so that the live count is sampled before another
            // frame passes. The loop ends at WAITNEXT or after 240 frames.
            if (frame == 0)
            {
                duel.AimedShot();
            }

            launched = Math.Max(launched, hero.Spell.LiveCount);
            duel.Game.Frames(1);
        }

        Assert.Equal(plain + 1, launched);
    }
}
