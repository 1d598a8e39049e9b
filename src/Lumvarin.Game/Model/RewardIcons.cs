namespace Lumvarin.Game.Model;

/// <summary>The icon of a free-coin row.</summary>
public enum RewardIcons
{
    none,
    rewards_earn_youtube,
    rewards_earn_twitter,
    rewards_earn_rate,
    rewards_earn_facebook,
    rewards_earn_ads,
}
