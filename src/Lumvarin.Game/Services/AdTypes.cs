namespace Lumvarin.Game.Services;

/// <summary>The advertising library's kinds of advert, as its calls take them.</summary>
public static class AdTypes
{
    public const int Interstitial = 3;
    public const int Banner = 4;
    public const int BannerBottom = 8;
    public const int RewardedVideo = 128;

    /// <summary>What the game starts the library with: interstitial, banner and rewarded video.</summary>
    public const int Used = Interstitial | Banner | RewardedVideo;
}
