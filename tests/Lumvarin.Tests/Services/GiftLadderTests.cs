/*
 * Plays the gift ladder through launched games: a free chest first, then chests earned by watching
 * a video, with a countdown before the next one. The launching tests start from AdsGame, move on
 * by taps, videos and clock time, then read the static state of ManagerAds and the stored
 * preferences. To begin at a chosen rung, a test writes IndexTime and LastGiftTimeStemp into a
 * running game and relaunches it, so the new launch works from the stored values. The label test
 * needs no game and calls FormatTime directly.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;
using Lumvarin.Tests.Model;

namespace Lumvarin.Tests.Services;

public sealed class GiftLadderTests
{
    /// <summary>
    /// Settles the new launch before a test looks at it. Settling uses up game time, so countdown
    /// checks after a relaunch allow a range and not one exact value.
    /// </summary>
    static TestGame Relaunched(TestGame game) => AdsGame.Settled(game.Relaunch());

    /// <summary>The wall clock as the game reads it: the instant in the clock's own zone.</summary>
    static DateTime LocalNow(TestGame game) => TimeZoneInfo.ConvertTime(game.Clock.GetUtcNow(), game.Clock.LocalTimeZone).DateTime;

    /// <summary>
    /// Follows one player from the free gift to the first video chest, with a relaunch in the
    /// middle of the countdown to show that the time left is restored from storage.
    /// </summary>
    [Fact]
    public void TheFreeGiftThenAWatchedVideoClimbTheLadderAcrossARelaunch()
    {
        // The variable is assigned again at the relaunch, which a using declaration forbids, so
        // the finally block disposes whichever game is current.
        var game = AdsGame.Start();
        try
        {
            Assert.Equal((GIFT_TYPE.FREE, GIFT_STATE.OPENED), (ManagerAds.giftType, ManagerAds.giftState));
            Assert.Equal(1, game.Engine.Preferences.GetInt("FirstGift"));
            // Kept before the tap, because the tap moves ManagerAds on to the video gift; the
            // chest opened later must still be this one.
            var free = ManagerAds.winChestID;
            game.ShowGiftButton();
            Assert.True(AdsGame.Button.GO_Open.ActiveInHierarchy);
            Assert.Equal("chest_" + ManagerGame.ChestIDToIndex(free), AdsGame.Button.ImageChest.Sprite?.Name);

            game.TapGift();
            Assert.Equal((GIFT_TYPE.VIDEO, GIFT_STATE.COUNT_DOWN), (ManagerAds.giftType, ManagerAds.giftState));
            // The first rung lasts 40 seconds. A fraction has already run off, and the label cuts
            // fractions, so it shows 39.
            Assert.Equal("00:00:39", ManagerAds.AdsText);
            Assert.False(AdsGame.Button.opened);
            game.OpenGiftChest(out var opened);
            Assert.Equal(free, opened);

            game.Seconds(3);
            game = Relaunched(game);
            Assert.Equal(GIFT_STATE.COUNT_DOWN, ManagerAds.giftState);
            // Of the 40 seconds, 3 passed before the relaunch and the rest of the difference went
            // by while relaunching and settling. The upper bound of 27 is why 27 more seconds are
            // enough to open the gift.
            Assert.InRange(ManagerAds.Instance!.TimeLeft, 23, 27);
            game.Seconds(27);
            Assert.Equal((GIFT_TYPE.VIDEO, GIFT_STATE.OPENED), (ManagerAds.giftType, ManagerAds.giftState));

            var video = ManagerAds.winChestID;
            game.StartVideo();
            // While the video runs the doors are shut, the engine is paused and the sound is off;
            // the checks after WatchVideo show that pause and volume are both restored.
            Assert.Equal(DoorState.CLOSED, PanelDoorMenu.Instance!.state);
            Assert.True(game.Engine.IsPaused);
            Assert.Equal(0f, game.Engine.Host.Audio.ListenerVolume);
            game.WatchVideo();

            Assert.False(game.Engine.IsPaused);
            Assert.Equal(1f, game.Engine.Host.Audio.ListenerVolume);
            Assert.Equal(video, AdsGame.Player.GetLastChest()!.ChestID);
            Assert.Equal(GIFT_STATE.COUNT_DOWN, ManagerAds.giftState);
            // The watched video moves the ladder to rung 1, whose countdown is much longer than
            // the first 40 seconds.
            Assert.Equal(1, game.Engine.Preferences.GetInt("IndexTime"));
            Assert.InRange(ManagerAds.Instance!.TimeLeft, 125, 130);

            // The doors open on the menu, then close and open again for the chest.
            game.OpenGiftChest(out var won);
            Assert.Equal(video, won);
            Assert.Equal(DoorState.OPENED, PanelDoorMenu.Instance!.state);
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// A video holds the game paused by itself. Focus and pause events from the window must not end
    /// that hold, and skipping the video must end it without a reward.
    /// </summary>
    [Fact]
    public void ASkippedVideoGrantsNothingAndLeavesTheGiftOpenEvenWhenTheWindowLostTheFocusMeanwhile()
    {
        // 41 seconds outlast the 40 second rung, so the video gift is open when the test begins.
        using var game = AdsGame.Start().TakeFreeGift().Seconds(41);
        var probe = new PauseProbe();
        game.Engine.Scenes.Spawn(new Node("Probe").With(probe));
        game.StartVideo();

        // The window goes away and comes back while the video still runs. The probe counts
        // OnPause(false) calls, so zero resumes means that the window's return did not wake the
        // game under the video.
        game.Engine.Focus(false);
        game.Engine.Pause(true);
        game.Engine.Pause(false);
        game.Engine.Focus(true);
        game.Frames(1);
        Assert.Equal(0, probe.Resumes);
        Assert.True(game.Engine.IsPaused);

        game.SkipVideo().Seconds(1);
        Assert.Equal(1, probe.Resumes);
        Assert.Equal(VIDEO_STATE.CANCEL, ManagerAds.Instance!.videoState);
        Assert.Equal(0, AdsGame.Player.GetWonChestsCount());
        Assert.False(PanelOpenChestReal.Instance!.Node.ActiveInHierarchy);
        Assert.Equal(GIFT_STATE.OPENED, ManagerAds.giftState);
        Assert.True(AdsGame.Button.opened);

        // The next video, watched to the end, grants again.
        game.StartVideo().WatchVideo();
        // One resume came from the skipped video and one from the watched video; a higher count
        // would mean that a single video resumed the game twice.
        Assert.Equal(2, probe.Resumes);
        Assert.Equal(1, AdsGame.Player.GetWonChestsCount());
        game.OpenGiftChest(out _);
    }

    /// <summary>
    /// The ladder's day turns at four in the morning of the clock's own time zone, not at midnight.
    /// A return after that hour goes back to rung 0, and a return before it keeps the rung.
    /// </summary>
    [Fact]
    public void AResumeAfterFourInTheMorningStartsTheLadderAgain()
    {
        using var game = AdsGame.Start().TakeFreeGift().Seconds(41).StartVideo().WatchVideo().OpenGiftChest(out _);
        Assert.Equal(1, game.Engine.Preferences.GetInt("IndexTime"));

        // Away until a quarter past four the next morning: the first rung has long run out.
        var now = LocalNow(game);
        // Midnight of the next day plus 4.25 hours is 04:15. From 10:00 today, for example, the
        // wait is 18 hours and 15 minutes.
        game.Away(now.Date.AddDays(1).AddHours(4.25) - now);
        Assert.Equal(0, game.Engine.Preferences.GetInt("IndexTime"));
        Assert.Equal(GIFT_STATE.OPENED, ManagerAds.giftState);

        // An hour before four the same night keeps the rung.
        using var other = AdsGame.Start().TakeFreeGift().Seconds(41).StartVideo().WatchVideo().OpenGiftChest(out _);
        var then = LocalNow(other);
        other.Away(then.Date.AddDays(1).AddHours(3) - then);
        Assert.Equal(1, other.Engine.Preferences.GetInt("IndexTime"));
    }

    /// <summary>
    /// Rung 5 is the last one. Its video still pays out, but afterwards no gift is offered until a
    /// relaunch starts the countdown of that rung again.
    /// </summary>
    [Fact]
    public void AfterTheLastRungTheGiftIsNotAvailableUntilTheNextLaunchCountsItAgain()
    {
        var game = AdsGame.Start();
        try
        {
            var prefs = game.Engine.Preferences;
            prefs.SetInt("FirstGiftTaken", 1);
            prefs.SetInt("IndexTime", 5);
            // The last rung lasts 18000 seconds, so a gift taken 20000 seconds ago has its
            // countdown behind it and the relaunch finds the video open.
            prefs.SetInt("LastGiftTimeStemp", Common.TimeCurrent() - 20000);
            game = Relaunched(game);
            Assert.Equal((GIFT_TYPE.VIDEO, GIFT_STATE.OPENED), (ManagerAds.giftType, ManagerAds.giftState));

            game.StartVideo().WatchVideo();
            Assert.Equal(GIFT_STATE.NOT_AVAILABLE, ManagerAds.giftState);
            Assert.Equal("NOT AVAILABLE", ManagerAds.AdsText);
            game.OpenGiftChest(out _).ShowGiftButton();
            Assert.True(AdsGame.Button.GO_NotAvailable.ActiveInHierarchy);
            Assert.False(AdsGame.Button.ImageChest.Node.ActiveInHierarchy);

            game = Relaunched(game);
            Assert.Equal(GIFT_STATE.COUNT_DOWN, ManagerAds.giftState);
            // Nearly the full 18000 seconds are left, so the count runs from the chest just won
            // and not from the time stored above; 20 seconds are allowed for the launch.
            Assert.InRange(ManagerAds.Instance!.TimeLeft, 17980, 18000);
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Covers odd or extreme stored values. With the 40 second first rung, 100 seconds since the
    /// gift leaves -60 and opens it, and 140 leaves exactly -100 and opens it too. Rung 5 still has
    /// most of its 18000 seconds to go, while rung 6 is beyond the ladder.
    /// </summary>
    [Theory]
    [InlineData("stored chest is no member", "BOGUS", 0, 100, GIFT_STATE.OPENED)]
    [InlineData("negative rung", "GOLD", -3, 10, GIFT_STATE.COUNT_DOWN)]
    [InlineData("countdown exactly -100 s", "GOLD", 0, 140, GIFT_STATE.OPENED)]
    [InlineData("last rung", "PURPLE", 5, 100, GIFT_STATE.COUNT_DOWN)]
    [InlineData("past the last rung", "PURPLE", 6, 100, GIFT_STATE.NOT_AVAILABLE)]
    public void StoredLadderStatesAreReadSoundly(string kind, string chest, int rung, int secondsSinceGift, GIFT_STATE state)
    {
        var game = AdsGame.Start();
        try
        {
            var prefs = game.Engine.Preferences;
            // Moves the clock to the next whole hour, which drops minutes, seconds and fractions,
            // so the age stored below is counted from an exact instant. Hour 23 gives 24 and rolls
            // over to midnight.
            game.Clock.SetUtcNow(new DateTimeOffset(game.Clock.GetUtcNow().UtcDateTime.Date.AddHours(game.Clock.GetUtcNow().Hour + 1)));
            prefs.SetInt("FirstGiftTaken", 1);
            prefs.SetString("WinChestID", chest);
            prefs.SetInt("IndexTime", rung);
            prefs.SetInt("LastGiftTimeStemp", Common.TimeCurrent() - secondsSinceGift);
            game = Relaunched(game);

            // Compared inside Assert.True so that a failure prints the name of the row.
            Assert.True(state == ManagerAds.giftState, kind);
            Assert.Contains(ManagerAds.winChestID, (Chests[])[Chests.GOLD, Chests.PURPLE]);
            // The chosen chest is written back, so a stored name such as BOGUS is replaced by a
            // real member.
            Assert.Equal(Enum.GetName(ManagerAds.winChestID), game.Engine.Preferences.GetString("WinChestID"));
            if (rung < 0)
            {
                // Rung -3 is stored again as 0. Its 40 seconds less the 10 already gone leave 30,
                // and launching and settling use up the rest of the difference.
                Assert.Equal(0, game.Engine.Preferences.GetInt("IndexTime"));
                Assert.InRange(ManagerAds.Instance!.TimeLeft, 21, 23);
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Emptying AdTimes leaves the free gift but no rung after it; emptying ChestsForAds leaves
    /// nothing to give even at the start.
    /// </summary>
    [Theory]
    [InlineData("AdTimes", GIFT_STATE.OPENED)]
    [InlineData("ChestsForAds", GIFT_STATE.NOT_AVAILABLE)]
    public void ContentWithoutGiftTimesOrChestsOffersNoVideoGift(string emptied, GIFT_STATE first)
    {
        using var game = AdsGame.Start(ContentDocuments.WithCache(d => d.List(emptied).Clear()));
        Assert.Equal(first, ManagerAds.giftState);
        if (first == GIFT_STATE.OPENED)
        {
            game.TakeFreeGift();
        }

        // An hour would outlast the first rung, so a gift that was merely counting down would be
        // open by now.
        game.Away(TimeSpan.FromHours(1));
        Assert.Equal(GIFT_STATE.NOT_AVAILABLE, ManagerAds.giftState);
    }

    /// <summary>
    /// Fractions are cut, not rounded. 90061 seconds are one day (86400) plus 3661, and only the
    /// 3661 shows, as 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(40f, "00:00:40")]
    [InlineData(39.5f, "00:00:39")]
    [InlineData(90061f, "01:01:01")]
    [InlineData(18000f, "05:00:00")]
    public void TheLabelShowsHoursMinutesAndSecondsWithTheDayDropped(float seconds, string text) =>
        Assert.Equal(text, ManagerAds.FormatTime(seconds));
}
