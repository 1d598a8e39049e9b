/*
 * Builds the node trees of the three advert screens and the HouseAds component that runs them.
 * Each screen method returns its root and gives out a HouseAdView with the parts to fill and
 * animate; the video also gives out its countdown, progress bar, buttons and reward plate. Build
 * makes the screens first, then the component from their parts, and puts each screen on a canvas
 * of its own. HouseAds switches the roots off when it is created.
 */
using Lumvarin.Platform;
using static Lumvarin.Scenes.Overlays.OverlayKit;

namespace Lumvarin.Scenes.Overlays;

/// <summary>The house adverts' three screens: the bottom banner, the interstitial and the rewarded video.</summary>
static class HouseAdsLayout
{
    /// <summary>
    /// HouseAds reads this height back from the root's rectangle as the distance the banner slides,
    /// so a change here needs none there.
    /// </summary>
    const float BannerHeight = 210;

    public static Node Build()
    {
        // The close handlers capture this variable before it is set; they work because a click
        // comes only after the component is assigned below.
        HouseAds ads = null!;
        var banner = BannerScreen(out var bannerView);
        var interstitial = InterstitialScreen(out var interstitialView, () => ads.CloseInterstitial());
        var video = VideoScreen(out var videoView, () => ads.CloseVideo(), out var countdown, out var progress, out var skip, out var close, out var reward);
        ads = new HouseAds
        {
            Banner = bannerView,
            Interstitial = interstitialView,
            Video = videoView,
            VideoCountdown = countdown,
            VideoProgress = progress,
            VideoSkip = skip,
            VideoClose = close,
            VideoReward = reward,
        };
        // The interstitial and the video can share one order because HouseAds does not open either
        // while the other is shown.
        return new Node("HouseAds").With(ads).Add(
            Ui.Canvas("CanvasBanner", SortingLayer, BannerOrder, banner),
            Ui.Canvas("CanvasInterstitial", SortingLayer, FullScreenOrder, interstitial),
            Ui.Canvas("CanvasVideo", SortingLayer, FullScreenOrder, video));
    }

    static Node BannerScreen(out HouseAdView view)
    {
        // The fading group lies inside the plate, so the plate and the AD mark stay solid while
        // adverts change. It also keeps the fade's tweens on another node than the slide's: Fade
        // kills the tweens of its node, and on the root that would stop the banner halfway.
        var root = Ui.Image("Banner", At(Anchor.BottomStretch, h: BannerHeight), Art("ui/plate_dark"),
            Ui.Group("Content", Anchor.Fill, new CanvasGroup(),
                Ui.Image("Backdrop", At(Anchor.Left, x: 24, w: 170, h: 170), new Image { Sprite = null, PreserveAspect = true, RaycastTarget = false }).As(out Image backdrop),
                Ui.Image("Picture", At(Anchor.Left, x: 40, w: 150, h: 150), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image picture),
                Ui.Text("Title", At(Anchor.TopStretch, x: 110, y: -22, w: -300, h: 70), "", Title with { Size = 56, Alignment = Alignment.Left }).As(out Label title),
                Ui.Text("Line", At(Anchor.BottomStretch, x: 110, y: 22, w: -300, h: 96), "", Small with { Alignment = Alignment.Left }).As(out Label line)).As(out CanvasGroup content),
            Ui.Image("Mark", At(Anchor.TopRight, x: -18, y: -18, w: 96, h: 52), Art("ui/pill"),
                Ui.Text("Text", Anchor.Fill, "AD", Small with { Size = 36 })));
        // Panel is required by the view but serves only the pop in, which the banner does not use:
        // it slides in through ShowBanner and not through Open.
        view = new HouseAdView { Root = root, Panel = content.Node, Content = content, Picture = picture, Backdrop = backdrop, Title = title, Line = line };
        return root;
    }

    /// <summary>
    /// The group is the root itself, so the shade fades in together with the popup.
    /// </summary>
    static Node InterstitialScreen(out HouseAdView view, Action close)
    {
        // The mask crops the art to the window, which is 900 - 36 = 864 wide and 860 - 36 = 824
        // high. The rays, at 1100, are larger than that, and the picture needs the spare room when
        // Drift enlarges it.
        var root = Ui.Group("Interstitial", Anchor.Fill, new CanvasGroup(),
            Dim(),
            Ui.Image("Panel", At(Anchor.Center, w: 1060, h: 1480), Art("ui/popup"),
                Ui.Image("Frame", At(Anchor.Top, y: -90, w: 900, h: 860), Art("ui/plate_inset"),
                    Ui.Box("Window", At(Anchor.Fill, w: -36, h: -36),
                        Ui.Image("Rays", At(Anchor.Center, w: 1100, h: 1100), new Image { Sprite = Art("ui/rays"), Color = Color.White.WithAlpha(0.45f), RaycastTarget = false }),
                        Ui.Image("Backdrop", At(Anchor.Center, y: 40, w: 860, h: 860), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image backdrop),
                        Ui.Image("Picture", At(Anchor.Bottom, y: -20, w: 700, h: 700), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image picture))
                    .With(new Mask())),
                Ui.Text("Title", At(Anchor.BottomStretch, y: 380, w: -120, h: 110), "", Title).As(out Label title),
                Ui.Text("Line", At(Anchor.BottomStretch, y: 200, w: -140, h: 170), "", Body).As(out Label line),
                IconButton("Close", At(Anchor.TopRight, x: 30, y: 30, w: 150, h: 162), "button_round_red", "icon_close", close)).As(out var panel))
            .As(out CanvasGroup content);
        // Only the popup pops in; the shade around it keeps its size.
        view = new HouseAdView { Root = root, Panel = panel, Content = content, Picture = picture, Backdrop = backdrop, Title = title, Line = line };
        return root;
    }

    /// <summary>
    /// Skip and close share one handler: HouseAds.CloseVideo tells them apart by whether the reward
    /// plate is active, so that plate must stay hidden until the countdown has run.
    /// </summary>
    static Node VideoScreen(out HouseAdView view, Action close, out Label countdown, out Image progress, out Node skip, out Node closeButton, out Node reward)
    {
        // HouseAds hides the countdown through the parent of its label, so the label must remain a
        // direct child of the round plate. Skip and close take the same corner and are swapped
        // when the time is up. The bar fills from 0 to 1: with 2 of 5 seconds left it stands at 1
        // - 2/5 = 0.6.
        var root = Ui.Group("Video", Anchor.Fill, new CanvasGroup(),
            Ui.Image("Back", Anchor.Fill, new Image { Sprite = Art("ui/white"), Color = Color.Hex("#140a2a") }),
            Ui.Image("Rays", At(Anchor.Center, y: 160, w: 1800, h: 1800), new Image { Sprite = Art("ui/rays"), Color = Color.White.WithAlpha(0.35f), RaycastTarget = false }),
            Ui.Box("Panel", Anchor.Fill,
                // A portrait ends at the waist: it stands on the frame's lower edge, which hides where it ends.
                Ui.Image("Frame", At(Anchor.Center, y: 260, w: 1000, h: 980), Art("ui/plate_inset"),
                    Ui.Box("Window", At(Anchor.Fill, w: -36, h: -36),
                        Ui.Image("Backdrop", At(Anchor.Center, y: 40, w: 960, h: 960), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image backdrop),
                        Ui.Image("Picture", At(Anchor.Bottom, y: -20, w: 800, h: 800), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image picture))
                    .With(new Mask())),
                Ui.Text("Title", At(Anchor.BottomStretch, y: 560, w: -120, h: 120), "", Title with { Size = 84 }).As(out Label title),
                Ui.Text("Line", At(Anchor.BottomStretch, y: 380, w: -160, h: 170), "", Body).As(out Label line)).As(out var panel),
            Ui.Image("Progress", At(Anchor.BottomStretch, y: 190, w: -200, h: 56), Art("ui/slider_track"),
                Ui.Image("Fill", At(Anchor.Fill, w: -16, h: -16), new Image { Sprite = Art("ui/slider_fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false }).As(out progress)),
            Ui.Image("Countdown", At(Anchor.TopLeft, x: 50, y: -50, w: 150, h: 162), new Image { Sprite = Art("ui/button_round_indigo"), RaycastTarget = false },
                Ui.Text("Seconds", At(Anchor.Fill, y: 6), "", Title with { Size = 76 }).As(out countdown)),
            TextButton("Skip", At(Anchor.TopRight, x: -50, y: -56, w: 300, h: 150), "button_grey", "SKIP", close).As(out skip),
            IconButton("Close", At(Anchor.TopRight, x: -50, y: -50, w: 150, h: 162), "button_round_red", "icon_close", close).As(out closeButton),
            Ui.Image("Reward", At(Anchor.Center, y: -330, w: 900, h: 150), Art("ui/plate"),
                Ui.Image("Gift", At(Anchor.Left, x: 20, w: 130, h: 130), new Image { Sprite = Art("ui/icon_gift"), PreserveAspect = true, RaycastTarget = false }),
                Ui.Text("Text", At(Anchor.Fill, x: 60, w: -180), "REWARD EARNED!", Title)).As(out reward))
            .As(out CanvasGroup content);
        // Panel holds the frame and the texts, so the countdown, the bar and the buttons stay in
        // place during the pop in.
        view = new HouseAdView { Root = root, Panel = panel, Content = content, Picture = picture, Backdrop = backdrop, Title = title, Line = line };
        return root;
    }
}
