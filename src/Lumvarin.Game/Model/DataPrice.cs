namespace Lumvarin.Game.Model;

/// <summary>One drawn prize: coins, crystals or boost seconds in <see cref="value"/>, or an item (value 0).</summary>
public sealed class DataPrice
{
    public RewardTypes rewardType;
    public RewardValues rewardValueID;
    public int value;

    public static DataPrice Create(RewardTypes rewardType, RewardValues rewardValueID, int value) =>
        new() { rewardType = rewardType, rewardValueID = rewardValueID, value = value };
}
