using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;

namespace Lumvarin.Game.Services;

public sealed partial class ManagerAds
{
    bool _videoFinished;

    /// <summary>-1 idle, 0 shown, 1 after the first of its two closing events (the closed notice and the resume).</summary>
    int _videoShowState = -1;

    public VIDEO_STATE videoState;

    public void ShowVideoAd()
    {
        _videoShowState = 0;
        if (sdk?.Show(AdTypes.RewardedVideo) != true)
        {
            VideoNotShown();
        }
    }

    public void OnRewardedVideoFailedToLoad() => OnMainThread(() =>
    {
        if (_videoShowState == 0)
        {
            VideoNotShown();
        }
        else
        {
            OpenMenuDoors(sound: false);
        }
    });

    public void OnRewardedVideoShown() => OnMainThread(() => SetListenerVolume(0f));

    public void OnRewardedVideoFinished(double amount, string name) => OnMainThread(() => _videoFinished = true);

    public void OnRewardedVideoClosed(bool finished) => OnMainThread(() => SettleVideo(byResume: false));

    /// <summary>
    /// A video that never came on screen: nothing will close it, so the doors open again at once and the
    /// gift waits where it was.
    /// </summary>
    void VideoNotShown()
    {
        _videoShowState = -1;
        _videoFinished = false;
        OpenMenuDoors(sound: false);
        ButtonAds.Instance?.Open(anim: true);
    }

    /// <summary>The closed notice and the resume each count once; the second of them settles the video.</summary>
    void SettleVideo(bool byResume)
    {
        if (_videoShowState == -1)
        {
            return;
        }

        _videoShowState++;
        if (_videoShowState < 2)
        {
            return;
        }

        _videoShowState = -1;
        SetListenerVolume(1f);
        OpenMenuDoors(sound: byResume);
        if (_videoFinished)
        {
            _videoFinished = false;
            SetVideoState(VIDEO_STATE.WATCHED);
        }
        else
        {
            // Nothing was earned: the gift is still there, and so is its button.
            videoState = VIDEO_STATE.CANCEL;
            ButtonAds.Instance?.Open(anim: true);
        }
    }

    void SetVideoState(VIDEO_STATE state)
    {
        if (videoState == state)
        {
            return;
        }

        videoState = state;
        if (state == VIDEO_STATE.WATCHED)
        {
            if (ManagerGame.Instance is { } game && winChestID != Chests.NONE)
            {
                game.Player.AddChestForAds(winChestID);
                OpenWonChest();
            }

            CreateNextGift();
            videoState = VIDEO_STATE.NONE;
        }
    }

    /// <summary>The menu doors, closed for the video, open again with an interstitial attempt.</summary>
    static void OpenMenuDoors(bool sound) => PanelDoorMenu.Instance?.Open(anim: true, sound, tryAd: true);

    /// <summary>Opens the newest won chest: through the menu when it is up, else the shared chest panel.</summary>
    internal static void OpenWonChest()
    {
        if (PanelsManager.Instance is { } menu)
        {
            menu.OpenLastChest();
        }
        else
        {
            PanelOpenChestReal.Instance?.Activate(ManagerGame.Instance?.Player.GetLastChest());
        }
    }
}
