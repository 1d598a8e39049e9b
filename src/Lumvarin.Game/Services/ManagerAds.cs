using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// Starts the advertising library, shows the battle banner and paced interstitials, runs rewarded videos and
/// keeps the timed gift-chest ladder. The library's notices come from its own thread and take effect on the
/// main one, in the order they came.
/// </summary>
public sealed partial class ManagerAds : Component, IAdListener
{
    public const string AppKeySetting = "ads.key";
    public const string AssignedKey = "InterstitialAdsAssignedValue";
    public const string InterstitialKey = "InterstitialAds";
    public const string Interval1Key = "InterstitialAdsIntervalTime1";
    public const string Interval2Key = "InterstitialAdsIntervalTime2";
    public const string InterstitialStampKey = "TimeStampForInterstitial";

    const int DefaultIntervalSeconds = 60;
    const float LibraryStartDelay = 1f;

    /// <summary>The first banner request of a launch (the library's start) shows nothing.</summary>
    const int BannerShownFrom = 2;

    static ManagerAds? _instance;

    Engine? _engine;
    bool _enabledOnce;
    int _interstitialCount;
    int _bannerShowCount;

    /// <summary>The library on this machine; without one no advert shows.</summary>
    public IAdsSdk? sdk;

    public static ManagerAds? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Whether a rewarded video is ready to show.</summary>
    public static bool VideoAdAvailable => Instance?.sdk?.IsLoaded(AdTypes.RewardedVideo) ?? false;

    internal static void ResetStatics()
    {
        _instance = null;
        giftType = GIFT_TYPE.NONE;
        giftState = GIFT_STATE.NONE;
        winChestID = Chests.NONE;
        AdsText = "";
        CallBackUpdateState = null;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        PanelDoorMenu.TryInterstitial = () => ShowInterstitial();
        var prefs = Engine.Preferences;
        if (prefs.GetInt(AssignedKey) == 0)
        {
            prefs.SetInt(InterstitialKey, 0);
            prefs.SetInt(Interval1Key, DefaultIntervalSeconds);
            prefs.SetInt(Interval2Key, DefaultIntervalSeconds);
        }
    }

    protected override void OnEnable()
    {
        if (_instance != this || _enabledOnce)
        {
            return;
        }

        _enabledOnce = true;
        _engine = Engine;
        _interstitialCount = 0;
        Engine.Preferences.SetInt(InterstitialStampKey, LocalSeconds());
        _bannerShowCount = 0;
        StartRoutine(StartLibrary());
        InitAdsSystem();
        _videoShowState = -1;
    }

    protected override void OnPause(bool paused)
    {
        if (paused || _instance != this)
        {
            return;
        }

        SettleVideo(byResume: true);
        UpdateTimer();
    }

    IEnumerable<Wait> StartLibrary()
    {
        yield return Wait.Seconds(LibraryStartDelay);
        if (sdk is null)
        {
            yield break;
        }

        sdk.Initialize(Engine.Host.Settings.GetString(AppKeySetting), AdTypes.Used, this);
        sdk.Cache(AdTypes.RewardedVideo);
        ShowBanner();
    }

    public void ShowBanner()
    {
        _bannerShowCount++;
        if (_bannerShowCount >= BannerShownFrom)
        {
            sdk?.Show(AdTypes.BannerBottom);
        }
    }

    public void HideBanner() => sdk?.Hide(AdTypes.BannerBottom);

    /// <summary>Shows an interstitial when they are switched on and enough time has passed since the last.</summary>
    public bool ShowInterstitial()
    {
        var prefs = Engine.Preferences;
        if (prefs.GetInt(InterstitialKey) == 0)
        {
            return false;
        }

        var stamp = prefs.GetInt(InterstitialStampKey);
        if (stamp != 0)
        {
            var elapsed = (long)LocalSeconds() - stamp;
            var interval = prefs.GetInt(_interstitialCount++ == 0 ? Interval1Key : Interval2Key);
            if (elapsed <= interval)
            {
                return false;
            }
        }

        prefs.SetInt(InterstitialStampKey, LocalSeconds());
        sdk?.Show(AdTypes.Interstitial);
        return true;
    }

    /// <summary>Whole seconds from 1970 to the local wall-clock time, taken from the clock's instant in its own zone.</summary>
    int LocalSeconds()
    {
        var clock = Engine.Host.Clock;
        return Saturating.Clamp(Math.Truncate(ManagerGame.LocalSeconds(LocalNow(clock))));
    }

    static DateTime LocalNow(TimeProvider clock) => TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime;

    /// <summary>Runs a notice's effect on the main thread, after those that came before it.</summary>
    void OnMainThread(Action effect) => (_engine ?? Engine.Current)?.Post(effect);

    void SetListenerVolume(float volume) => Engine.Host.Audio.ListenerVolume = volume;

    public void OnInterstitialShown() => OnMainThread(() => SetListenerVolume(0f));

    public void OnInterstitialClosed() => OnMainThread(() => SetListenerVolume(1f));
}
