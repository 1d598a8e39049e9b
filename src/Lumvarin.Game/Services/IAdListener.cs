namespace Lumvarin.Game.Services;

/// <summary>The advertising library's notices that the game acts on; they may arrive on any thread.</summary>
public interface IAdListener
{
    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string name);

    void OnRewardedVideoClosed(bool finished);

    void OnInterstitialShown();

    void OnInterstitialClosed();
}
