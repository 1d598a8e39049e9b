/*
 * Runs the real game with its house adverts and checks when interstitials, the banner and the
 * video gift appear, and what they do to sound, gift state and time. The advert tests launch
 * through AdsGame, then call ManagerAds directly or tap as a player would. The library's answers
 * reach the game through notices, so a step that shows or closes an advert is followed by Deliver
 * or some game time before its result is checked. The last test covers the social library, which
 * answers from its own thread.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes.Overlays;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Services;

public sealed class AdvertTests
{
    /// <summary>A launch on which the settings server has switched interstitials on with these intervals.</summary>
    static TestGame WithInterstitials(int first, int later, bool on = true)
    {
        var saves = new MemoryStorage();
        // The preferences must be in the shared storage before the launch under test, so a short
        // earlier launch writes them, runs a frame and is disposed.
        using (var before = TestGame.Launch(saves))
        {
            var prefs = before.Engine.Preferences;
            prefs.SetInt(ManagerAds.AssignedKey, 1);
            prefs.SetInt(ManagerAds.InterstitialKey, on ? 1 : 0);
            prefs.SetInt(ManagerAds.Interval1Key, first);
            prefs.SetInt(ManagerAds.Interval2Key, later);
            before.Frames(1);
        }

        return AdsGame.Start(saves);
    }

    [Fact]
    public void InterstitialsArePacedByTheirTwoIntervalsAndSilenceTheGameWhileShown()
    {
        using var game = WithInterstitials(60, 60);
        var ads = ManagerAds.Instance!;
        // Start has already played 8 seconds, so this check comes at about 30 of the 60. The next
        // comes at about 70 and passes, which also shows that a refused check does not restart the
        // wait: 40 seconds alone would be too few.
        game.Seconds(22);
        Assert.False(ads.ShowInterstitial());
        game.Seconds(40);
        Assert.True(ads.ShowInterstitial());
        game.Deliver();
        Assert.True(AdsGame.HouseAds.InterstitialShown);
        Assert.Equal(0f, game.Engine.Host.Audio.ListenerVolume);

        game.TapOn(AdsGame.HouseAds.Interstitial.Root.Find("Close")!).Deliver();
        Assert.False(AdsGame.HouseAds.InterstitialShown);
        Assert.Equal(1f, game.Engine.Host.Audio.ListenerVolume);

        // The wait now runs from the last interstitial: 30 seconds are too few, 61 are enough.
        game.Seconds(30);
        Assert.False(ads.ShowInterstitial());
        game.Seconds(31);
        Assert.True(ads.ShowInterstitial());
    }

    [Fact]
    public void TheDoorsOpeningAfterAVideoAskForAnInterstitialLikeAnyOther()
    {
        // After the first counted check the later interval of 0 applies, so the doors may raise an
        // interstitial whenever they ask. The 41 seconds bring the gift back, open for a video.
        using var game = WithInterstitials(1000, 0).TakeFreeGift().Seconds(41);
        // Clears interstitials already raised on the way, or the final assertion could be met by
        // an old one.
        while (AdsGame.HouseAds.InterstitialShown)
        {
            game.TapOn(AdsGame.HouseAds.Interstitial.Root.Find("Close")!).Deliver();
        }

        game.StartVideo().WatchVideo().Seconds(2);
        Assert.True(AdsGame.HouseAds.InterstitialShown);
    }

    [Fact]
    public void ChecksMadeWhileInterstitialsAreOffDoNotCount()
    {
        // The menu's doors have opened a few times on the way in, asking each time.
        using var game = WithInterstitials(60, 1000, on: false);
        var ads = ManagerAds.Instance!;
        game.Seconds(70);
        Assert.False(ads.ShowInterstitial());
        Assert.False(ads.ShowInterstitial());

        // The first counted check still measures against the first interval.
        game.Engine.Preferences.SetInt(ManagerAds.InterstitialKey, 1);
        Assert.True(ads.ShowInterstitial());
    }

    [Fact]
    public void TheFirstBannerRequestOfALaunchShowsNothingAndLaterOnesShowIt()
    {
        using var game = AdsGame.Start();
        Assert.True(AdsGame.HouseAds.IsInitialized);
        // The launch has to use up its silent first request during Start, otherwise the call below
        // would be the first and show nothing.
        Assert.False(AdsGame.HouseAds.BannerShown);

        ManagerAds.Instance!.ShowBanner();
        game.Seconds(1);
        Assert.True(AdsGame.HouseAds.BannerShown);
        Assert.NotEqual("", AdsGame.HouseAds.Banner.Title.Text);

        ManagerAds.Instance!.HideBanner();
        game.Seconds(1);
        Assert.False(AdsGame.HouseAds.BannerShown);
    }

    [Fact]
    public void AVideoThatCannotShowLeavesTheGiftOpenAndItsButtonBack()
    {
        using var game = AdsGame.Start().TakeFreeGift().Seconds(41);
        // The manager reads these values when asked, so changing them in a running game is enough;
        // an interval of 0 lets the check pass at once.
        game.Engine.Preferences.SetInt(ManagerAds.InterstitialKey, 1);
        game.Engine.Preferences.SetInt(ManagerAds.Interval1Key, 0);
        Assert.True(ManagerAds.Instance!.ShowInterstitial());

        // An advert already covers the screen, so the library refuses the video.
        game.ShowGiftButton().Frames(1);
        ManagerAds.Instance!.ShowVideoAd();
        game.Frames(30);
        Assert.False(AdsGame.HouseAds.VideoShown);
        Assert.Equal(GIFT_STATE.OPENED, ManagerAds.giftState);
        Assert.True(AdsGame.Button.opened);

        // A later resume settles nothing.
        game.Away(TimeSpan.FromSeconds(5));
        // The refused video must leave no pending reward behind that the return to the game could
        // pay out as a chest.
        Assert.Equal(0, AdsGame.Player.GetWonChestsCount());
        Assert.Equal(VIDEO_STATE.NONE, ManagerAds.Instance!.videoState);
    }

    [Fact]
    public void OfflineTheVideoGiftShowsAnAlertAndStaysWhereItWas()
    {
        var offline = new FixedSystemInfo { IsOnline = false };
        using var game = AdsGame.Start(system: offline).TakeFreeGift().Seconds(41).ShowGiftButton().TapGift();
        var alert = (AlertDialog)ManagerPlugin.Instance!.bridge!;
        Assert.True(alert.IsShown);
        Assert.Equal("Please connect to the internet", alert.Message.Text);
        Assert.True(AdsGame.Button.opened);

        // The dialog is modal: the gift under it cannot be tapped.
        game.TapGift();
        Assert.Equal(GIFT_STATE.OPENED, ManagerAds.giftState);
        game.TapOn(alert.Dialog.Find("Ok")!);
        Assert.False(alert.IsShown);
        Assert.False(AdsGame.HouseAds.VideoShown);
    }

    [Fact]
    public async Task TheSocialLibraryStartsOnItsOwnThreadAndCanStandTheGameStill()
    {
        using var game = TestGame.Launch().Frames(2);
        var social = (SocialStandIn)ManagerSocial.Instance!.sdk!;
        // The time limit turns a library that never starts into a failure instead of a hang. The
        // frames after it let the game take up the answer.
        await social.Started.WaitAsync(TimeSpan.FromSeconds(5));
        game.Frames(2);
        Assert.True(social.IsInitialized);
        Assert.Equal(1, social.Activations);

        await social.ShowGame(false).WaitAsync(TimeSpan.FromSeconds(5));
        game.Frames(1);
        Assert.Equal(0f, game.Engine.Time.Scale);
        await social.ShowGame(true).WaitAsync(TimeSpan.FromSeconds(5));
        game.Frames(1);
        Assert.Equal(1f, game.Engine.Time.Scale);
    }
}
