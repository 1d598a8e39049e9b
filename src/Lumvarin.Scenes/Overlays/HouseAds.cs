/*
 * Answers the advertising calls with house adverts: Initialize stores the listener, Cache readies
 * the rewarded video, Show opens a screen and Hide slides the banner out. Until there is a
 * listener, Show returns false and Cache does nothing. The interstitial and the video refuse to
 * open over each other, while the banner turns in a routine of its own. Notices pass through Send,
 * which chains them on _sent so that the listener gets them in order, off the calling thread.
 */
using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>
/// The advertising library on a desktop: the game's own adverts, drawn in the window, contacting nobody. A
/// bottom banner, an interstitial with a close button, and a rewarded "video" with a countdown and a skip
/// that covers the game while it runs. Its notices go out from a thread of its own, one after another.
/// </summary>
sealed partial class HouseAds : Component, IAdsSdk
{
    public const float VideoSeconds = 5f;
    const float BannerTurnSeconds = 8f;
    const float SlideSeconds = 0.35f;
    const float FadeSeconds = 0.25f;
    const float PictureDriftSeconds = 6f;
    const float PictureGrowth = 0.12f;

    /// <summary>
    /// Guards _sent: two senders continuing the same task would let their notices overlap.
    /// </summary>
    readonly Lock _gate = new();
    Task _sent = Task.CompletedTask;
    IAdListener? _listener;
    /// <summary>
    /// Set by Cache and again when a video closes; cleared as a video opens.
    /// </summary>
    bool _videoCached;
    /// <summary>
    /// Non-null while the banner turns. Hide clears it at once, though BannerShown stays true until
    /// the slide out ends.
    /// </summary>
    Routine? _bannerTurns;

    public required HouseAdView Banner { get; init; }
    public required HouseAdView Interstitial { get; init; }
    public required HouseAdView Video { get; init; }
    public required Label VideoCountdown { get; init; }
    public required Image VideoProgress { get; init; }
    public required Node VideoSkip { get; init; }
    public required Node VideoClose { get; init; }
    public required Node VideoReward { get; init; }

    public string AppKey { get; private set; } = "";

    public bool IsInitialized => _listener is not null;

    public bool BannerShown => Banner.Root.ActiveSelf;

    public bool InterstitialShown => Interstitial.Root.ActiveSelf;

    public bool VideoShown => Video.Root.ActiveSelf;

    /// <summary>Completes once every notice sent so far has been handed to the listener.</summary>
    public Task Delivered
    {
        // A snapshot: notices sent after this read are not covered by the returned task.
        get
        {
            lock (_gate)
            {
                return _sent;
            }
        }
    }

    protected override void OnCreate()
    {
        Banner.Root.SetActive(false);
        Interstitial.Root.SetActive(false);
        Video.Root.SetActive(false);
    }

    public void Initialize(string appKey, int adTypes, IAdListener listener)
    {
        AppKey = appKey;
        _listener = listener;
    }

    public void Cache(int adType)
    {
        if (adType == AdTypes.RewardedVideo && IsInitialized)
        {
            _videoCached = true;
        }
    }

    /// <summary>
    /// The video is not loaded while on screen, even if Cache is called meanwhile. The other two
    /// need no caching, as their advert is picked when shown.
    /// </summary>
    public bool IsLoaded(int adType) => adType switch
    {
        AdTypes.RewardedVideo => _videoCached && !VideoShown,
        AdTypes.Interstitial or AdTypes.BannerBottom => IsInitialized,
        _ => false,
    };

    public bool Show(int adType) => IsInitialized && adType switch
    {
        AdTypes.BannerBottom => ShowBanner(),
        AdTypes.Interstitial => ShowInterstitial(),
        AdTypes.RewardedVideo => ShowVideo(),
        _ => false,
    };

    public void Hide(int adType)
    {
        if (adType == AdTypes.BannerBottom && BannerShown)
        {
            StopRoutine(_bannerTurns);
            _bannerTurns = null;
            var root = Banner.Root;
            root.KillTweens();
            var rect = root.Get<UiRect>()!;
            // Slides from the present position, so hiding during the slide in does not jump. A
            // banner 210 high ends at y = -210, and only then is it switched off.
            root.Tween(rect.AnchoredPosition.Y, -rect.Size.Y, SlideSeconds, Ease.InQuad, y => rect.AnchoredPosition = new Vector2(0, y))
                .Unscaled().OnComplete(() => root.SetActive(false));
        }
    }

    bool ShowBanner()
    {
        var root = Banner.Root;
        // Tests the routine and not BannerShown, so a banner that is still sliding out can be
        // brought back.
        if (_bannerTurns is not null)
        {
            return true;
        }

        // A slide out still running would go on moving the banner and then switch it off.
        root.KillTweens();
        root.SetActive(true);
        var rect = root.Get<UiRect>()!;
        root.Tween(-rect.Size.Y, 0, SlideSeconds, Ease.OutQuad, y => rect.AnchoredPosition = new Vector2(0, y)).Unscaled();
        HouseAdPicker.Prepare();
        _bannerTurns = StartRoutine(TurnBanner());
        return true;
    }

    /// <summary>The banner shows one advert after another, fading between them.</summary>
    IEnumerable<Wait> TurnBanner()
    {
        // Endless until the routine is stopped; one turn takes 8 + 0.25 = 8.25 seconds, the last
        // part being the fade out.
        while (true)
        {
            Banner.Fill(HouseAdPicker.Pick(Engine));
            Fade(Banner.Content, 0, 1);
            yield return Wait.RealSeconds(BannerTurnSeconds);
            Fade(Banner.Content, 1, 0);
            yield return Wait.RealSeconds(FadeSeconds);
        }
    }

    bool ShowInterstitial()
    {
        if (InterstitialShown || VideoShown)
        {
            return false;
        }

        Interstitial.Fill(HouseAdPicker.Pick(Engine));
        Open(Interstitial);
        Send(static l => l.OnInterstitialShown());
        return true;
    }

    /// <summary>The interstitial's close button.</summary>
    public void CloseInterstitial()
    {
        // A second click sends no second closed notice.
        if (!InterstitialShown)
        {
            return;
        }

        Interstitial.Root.SetActive(false);
        Send(static l => l.OnInterstitialClosed());
    }

    void Open(HouseAdView view)
    {
        view.Root.SetActive(true);
        Fade(view.Content, 0, 1);
        OverlayKit.PopIn(view.Panel);
        view.Drift(PictureGrowth, PictureDriftSeconds);
    }

    static void Fade(CanvasGroup group, float from, float to)
    {
        // Stops an opposite fade on the same node. The banner's group sits below its root, so the
        // root's slide goes on.
        group.Node.KillTweens();
        group.Alpha = from;
        group.Node.Tween(from, to, FadeSeconds, Ease.Linear, group, static (g, a) => g.Alpha = a).Unscaled();
    }

    void Send(Action<IAdListener> notice)
    {
        var listener = _listener;
        if (listener is null)
        {
            return;
        }

        lock (_gate)
        {
            // The continuation runs even if the notice before it threw, so one failure does not
            // hold up the rest.
            _sent = _sent.ContinueWith(_ => notice(listener), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }
}
