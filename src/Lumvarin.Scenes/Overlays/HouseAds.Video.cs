using System.Globalization;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>The rewarded "video": a countdown over a house advert, a skip, and a reward once it has run.</summary>
sealed partial class HouseAds
{
    const double RewardAmount = 1;
    const string RewardName = "gift";

    bool ShowVideo()
    {
        if (!_videoCached || VideoShown || InterstitialShown)
        {
            return false;
        }

        _videoCached = false;
        Video.Fill(HouseAdPicker.Pick(Engine));
        VideoSkip.SetActive(true);
        VideoCountdown.Node.Parent!.SetActive(true);
        VideoClose.SetActive(false);
        VideoReward.SetActive(false);
        Open(Video);

        // As the phone's video screen would, it takes the game's place until it closes.
        Engine.Cover(true);
        Send(static l => l.OnRewardedVideoShown());
        StartRoutine(PlayVideo());
        return true;
    }

    IEnumerable<Wait> PlayVideo()
    {
        var left = VideoSeconds;
        while (left > 0)
        {
            VideoCountdown.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
            VideoProgress.FillAmount = 1 - (left / VideoSeconds);
            yield return Wait.Frame;
            left -= Time.UnscaledDelta;
        }

        VideoProgress.FillAmount = 1;
        VideoCountdown.Node.Parent!.SetActive(false);
        VideoSkip.SetActive(false);
        VideoReward.SetActive(true);
        VideoClose.SetActive(true);
        OverlayKit.PopIn(VideoReward);
        Send(static l => l.OnRewardedVideoFinished(RewardAmount, RewardName));
    }

    /// <summary>The skip button (nothing earned) and, once the video has run, the close button.</summary>
    public void CloseVideo()
    {
        if (!VideoShown)
        {
            return;
        }

        StopAllRoutines();
        _bannerTurns = null;
        Video.Root.SetActive(false);
        var finished = VideoReward.ActiveSelf;

        // The game comes back first and the closed notice follows it, after the finished one: the settlement
        // then always knows of the reward, whenever the notices' thread gets to them.
        Engine.Cover(false);
        Send(l => l.OnRewardedVideoClosed(finished));
        if (BannerShown)
        {
            _bannerTurns = StartRoutine(TurnBanner());
        }

        // Ready again for the next gift.
        _videoCached = true;
    }
}
