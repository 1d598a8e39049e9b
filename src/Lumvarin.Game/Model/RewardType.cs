namespace Lumvarin.Game.Model;

/// <summary>The kind of a free-coin row.</summary>
public enum RewardType
{
    GO_AND_BACK,
    RATE,
    SHARE_FACEBOOK,
    SHARE_TWITTER,
}
