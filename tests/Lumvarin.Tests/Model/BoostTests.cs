/*
 * Checks the timed boosts: how they gain time and run out, how the remainder is kept in the
 * preferences under keys such as Boost_X2, and how it is displayed. Time passes only by ticking
 * the engine, at sixty ticks to the second. What has to outlast a session is checked by launching
 * again, and that launch has already counted down a frame.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class BoostTests
{
    [Fact]
    public void ABoostCountsDownWithGameTimeAndTellsTheHeroOnce()
    {
        using var game = ModelLaunch.Start();
        var player = game.Player;
        var heard = new List<(Boosts, BoostState)>();
        player.callBackBoosts = (b, s) => heard.Add((b, s));
        // The amount is in minutes and its fraction is dropped, so 1.9 gives one minute, or 60
        // seconds.
        player.AddTimeToBoost(Boosts.SHIELD, 1.9f);
        Assert.Equal(60f, player.dataBoostShield!.CurrentTime);
        Assert.Equal(60f, game.Prefs.GetFloat("Boost_SHIELD"));

        // Runs for 61 seconds, one more than the boost lasts, so a second report of its end would
        // be heard too.
        for (var i = 0; i < 61 * 60; i++)
        {
            game.Engine.Tick();
        }

        Assert.Equal(BoostState.PASSIVE, player.dataBoostShield.State);
        Assert.Equal(0f, game.Prefs.GetFloat("Boost_SHIELD"));
        Assert.Equal([(Boosts.SHIELD, BoostState.ACTIVE), (Boosts.SHIELD, BoostState.PASSIVE)], heard);
    }

    [Fact]
    public void TimeStopsAtTenMinutesAndAStaleRemainderLoadsAsSpent()
    {
        // A remainder of 0.15 s is not resumed: the boost loads as passive and the stored value is
        // set to 0.
        using var first = ModelLaunch.Start(before: static p => p.SetFloat("Boost_SHIELD", 0.15f));
        Assert.Equal(BoostState.PASSIVE, first.Player.dataBoostShield!.State);
        Assert.Equal(0f, first.Prefs.GetFloat("Boost_SHIELD"));
        first.Player.dataBoostX2!.AddSeconds(590);
        // 590 + 60 would be 650 seconds; the limit holds it at 600.
        first.Player.AddTimeToBoost(Boosts.X2, 1);
        Assert.Equal(600f, first.Player.dataBoostX2.CurrentTime);
        first.Player.dataBoostBigWand!.AddSeconds(90);
        first.Engine.Tick();

        // The next launch's first frame has already counted down.
        using var second = first.Relaunch();
        Assert.InRange(second.Player.dataBoostX2!.CurrentTime, 599.9f, 600f);
        Assert.Equal(BoostState.ACTIVE, second.Player.dataBoostBigWand!.State);
        Assert.InRange(second.Player.dataBoostBigWand.CurrentTime, 89.9f, 90f);
    }

    [Fact]
    public void TheFreeMinuteIsGivenOnceForTheLifeOfTheInstall()
    {
        using var first = ModelLaunch.Start();
        var boost = first.Player.dataBoostPowerShot!;
        boost.UseFreeBoost();
        // The second call adds nothing, or the time would be 120.
        boost.UseFreeBoost();
        Assert.Equal(60f, boost.CurrentTime);
        using var second = first.Relaunch();
        Assert.False(second.Player.dataBoostPowerShot!.HasFreeBoost);
        // The free minute is tracked for each boost by itself, so using one leaves the other
        // available.
        Assert.True(second.Player.dataBoostX2!.HasFreeBoost);
    }

    [Fact]
    public void TheBoostClockSavesOnPauseFocusLossAndQuit()
    {
        var game = ModelLaunch.Start();
        game.Player.dataBoostX2!.AddSeconds(100);
        game.Engine.Tick();
        game.Engine.Focus(false);
        var afterFocus = game.Prefs.GetFloat("Boost_X2");
        Assert.True(afterFocus < 100f);
        game.Engine.Focus(true);
        game.Engine.Tick();
        game.Engine.Pause(true);
        // One more frame has passed since the focus was lost, so a smaller stored value shows that
        // the pause saved again.
        Assert.True(game.Prefs.GetFloat("Boost_X2") < afterFocus);
        game.Engine.Pause(false);
        game.Engine.Tick();
        var live = game.Player.dataBoostX2.CurrentTime;
        game.Dispose();
        using var next = game.Relaunch();
        // The new launch has counted one frame, so the value lies between half a frame and two
        // frames below the last live one. Had the quit not saved, the remainder from the pause,
        // one frame higher, would come out equal to live and miss the range.
        Assert.InRange(next.Player.dataBoostX2!.CurrentTime, live - (2f / 60f), live - (0.5f / 60f));
        Assert.Equal(1, next.Prefs.GetInt("IsMenuLoadedForFirstTime"));
    }

    [Theory]
    [InlineData(90.7f, "1:30", 2)]
    [InlineData(5f, "0:05", 1)]
    [InlineData(600f, "10:00", 10)]
    [InlineData(60f, "1:00", 1)]
    [InlineData(61f, "1:01", 2)]
    [InlineData(0f, "0:00", 0)]
    public void TheDisplaysShowMinutesAndSeconds(float seconds, string text, int dots)
    {
        Assert.Equal(text, DataBoost.FormatedTime(seconds));
        // The dots are minutes rounded up: 60 gives 1, 61 gives 2, and 0 gives none.
        Assert.Equal(dots, DataBoost.TotalDots(seconds));
    }
}
