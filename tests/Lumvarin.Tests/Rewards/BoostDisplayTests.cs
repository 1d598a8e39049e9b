/*
 * Checks the battle display of running boosts: the staggered reveal of its indicators, the
 * countdown that follows, and the ways it is paused or stopped. Rig starts in the menu; a test
 * gives boosts time there and then calls InBattle, which spawns the display and activates it.
 * Activation first reveals the running boosts one by one and only then counts down. Opening the
 * in-battle shop pauses the countdown and closing it resumes it, unless the display was hidden
 * meanwhile.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

public sealed class BoostDisplayTests
{
    sealed class Rig : IDisposable
    {
        public Rig()
        {
            Game = TestGame.Launch();
            Game.Frames(10);
        }

        public TestGame Game { get; }

        public PanelBoosts Display { get; private set; } = null!;

        /// <summary>
        /// Empty until InBattle has run. The order is X2, BIGWAND, SHIELD, POWERSHOT, and the tests
        /// use these positions 0 to 3 as indices.
        /// </summary>
        public Node[] Indicators { get; private set; } = [];

        public DataBoost Boost(Boosts id) => ManagerGame.Instance!.Player.GetBoostByID(id)!;

        public bool Shown(int indicator) => Indicators[indicator].ActiveInHierarchy;

        public Rig InBattle()
        {
            // The layout takes a function returning the canvas because the canvas does not exist
            // while its content is being built; the function gives the node only after Spawn has
            // returned and hud is assigned.
            Node hud = null!;
            hud = Game.Engine.Scenes.Spawn(Ui.Canvas("Hud", 1, 0, BoostDisplayLayout.Build(() => hud)));
            Display = hud.Find("Panel_Boosts")!.Get<PanelBoosts>()!;
            Indicators = [Display.ItemBoost_X2.Node, Display.ItemBoost_BigWand.Node, Display.ItemBoost_Shield.Node, Display.ItemBoost_PowerShot.Node];
            Game.Frames(1);
            // Boosts must have their time before this call, since the reveal shows the ones that
            // are running.
            Display.Activate();
            return this;
        }

        /// <summary>The frame, counted from now, at which each indicator first showed.</summary>
        public int[] ShownAt(int frames)
        {
            // -1 means not shown yet, and what is left at -1 at the end never showed. A frame is
            // written once, so a later hide and show does not move it.
            var at = new[] { -1, -1, -1, -1 };
            for (var f = 0; f < frames; f++)
            {
                Game.Frames(1);
                for (var i = 0; i < 4; i++)
                {
                    at[i] = at[i] < 0 && Shown(i) ? f : at[i];
                }
            }

            return at;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void A_boost_second_lasts_one_second_in_the_menu_and_in_the_battle()
    {
        using var rig = new Rig();
        rig.Boost(Boosts.X2).AddSeconds(100);
        rig.Game.Seconds(10);
        Assert.InRange(rig.Boost(Boosts.X2).CurrentTime, 89.9f, 90.1f);

        rig.InBattle();
        // This second lets the reveal finish, so that the ten seconds measured next are all
        // countdown. Were the menu and the battle both counting, about 20 s would go instead of
        // 10.
        rig.Game.Seconds(1);
        var start = rig.Boost(Boosts.X2).CurrentTime;
        rig.Game.Seconds(10);
        Assert.InRange(start - rig.Boost(Boosts.X2).CurrentTime, 9.9f, 10.1f);
        Assert.Equal(DataBoost.FormatedTime(rig.Boost(Boosts.X2).CurrentTime), rig.Display.ItemBoost_X2.Text_Time.Text);
    }

    [Fact]
    public void Running_boosts_appear_a_fifth_of_a_second_apart_and_the_countdown_starts_after_the_last()
    {
        using var rig = new Rig();
        foreach (var id in new[] { Boosts.X2, Boosts.SHIELD, Boosts.POWERSHOT })
        {
            rig.Boost(id).AddSeconds(30);
        }

        rig.InBattle();
        // Sixty frames are one second. Three reveals of 0.2 s take about 0.6 s of it, which leaves
        // about 0.4 s of countdown and 29.6 s on the boost; counting from the first frame would
        // leave about 29.0, below the range checked.
        var shown = rig.ShownAt(60);
        Assert.Equal(-1, shown[1]);
        // A fifth of a second between shown boosts, and a frame more for the boost that is not running.
        Assert.Equal(12, shown[3] - shown[2]);
        Assert.InRange(shown[2] - shown[0], 12, 13);
        Assert.InRange(rig.Boost(Boosts.X2).CurrentTime, 29.2f, 29.7f);
    }

    [Fact]
    public void The_shop_pauses_the_countdown_and_closing_it_over_the_finish_screen_does_not_restart_it()
    {
        using var rig = new Rig();
        rig.Boost(Boosts.SHIELD).AddSeconds(60);
        rig.InBattle();
        // Gets past the reveal, so that the shop interrupts a countdown that is already running.
        rig.Game.Seconds(1);
        rig.Display.Trigger_ButtonClick_AddBoost();
        var paused = rig.Boost(Boosts.SHIELD).CurrentTime;
        rig.Game.Seconds(5);
        Assert.Equal(paused, rig.Boost(Boosts.SHIELD).CurrentTime);

        var shop = rig.Game.Engine.Scenes.Find("Panel_BoostsInGame")!.Get<PanelBoostsInGame>()!;
        shop.Trigger_ButtonClick_Close();
        rig.Game.Seconds(2);
        // Measured from the paused value, so the five seconds spent in the shop must not be made
        // up on closing.
        Assert.InRange(paused - rig.Boost(Boosts.SHIELD).CurrentTime, 1.9f, 2.1f);

        // The run ends with the shop open: the finish screen hides the display, then the shop closes.
        rig.Display.Trigger_ButtonClick_AddBoost();
        rig.Display.Hide();
        shop.Trigger_ButtonClick_Close();
        var stopped = rig.Boost(Boosts.SHIELD).CurrentTime;
        rig.Game.Seconds(3);
        Assert.Equal(stopped, rig.Boost(Boosts.SHIELD).CurrentTime);
        Assert.False(rig.Display.IsCounting);
    }

    [Fact]
    public void Hiding_the_display_during_its_reveal_stops_the_reveal_for_good()
    {
        using var rig = new Rig();
        rig.Boost(Boosts.X2).AddSeconds(60);
        rig.Boost(Boosts.BIGWAND).AddSeconds(60);
        rig.InBattle();
        // Two frames are far short of the twelve between two indicators, so BIGWAND is still
        // waiting its turn when the display is hidden.
        rig.Game.Frames(2);
        rig.Display.Hide();
        var time = rig.Boost(Boosts.X2).CurrentTime;
        // Two seconds would be enough for the rest of the reveal and some countdown, had either
        // survived the hiding.
        rig.Game.Seconds(2);
        Assert.False(rig.Display.IsCounting);
        Assert.False(rig.Shown(1));
        Assert.Equal(time, rig.Boost(Boosts.X2).CurrentTime);
    }

    [Fact]
    public void A_boost_that_runs_out_in_battle_hides_its_indicator_in_that_frame_and_is_stored_as_spent()
    {
        using var rig = new Rig();
        rig.Boost(Boosts.POWERSHOT).AddSeconds(1.5f);
        rig.InBattle();
        // POWERSHOT is last in the order, and each boost that is not running ahead of it costs a
        // frame, so thirteen frames are enough for it to show.
        rig.Game.Frames(13);
        Assert.True(rig.Shown(3));
        // Covers the 1.5 s of the boost and what is left of the reveal before the countdown
        // starts.
        rig.Game.Seconds(1.7f);
        Assert.Equal(BoostState.PASSIVE, rig.Boost(Boosts.POWERSHOT).State);
        Assert.False(rig.Shown(3));
        // The state and the indicator are checked before this frame, the stored time after it.
        rig.Game.Frames(1);
        Assert.Equal(0f, rig.Game.Engine.Preferences.GetFloat("Boost_POWERSHOT"));
    }
}
