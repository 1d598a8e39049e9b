namespace Lumvarin.Game.Model;

/// <summary>A prize row of a chest: for coin, crystal and boost rows an amount range, for random items a level offset range.</summary>
public sealed class DataReward
{
    public RewardTypes rewardType;
    public RewardValues rewardValueID;
    public int min;
    public int max;
    public int possibility;

    public static DataReward Create(RewardTypes rewardType, RewardValues rewardValueID, int min, int max, int possibility) =>
        new() { rewardType = rewardType, rewardValueID = rewardValueID, min = min, max = max, possibility = possibility };
}
