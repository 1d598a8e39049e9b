namespace Lumvarin.Game.Model;

/// <summary>A free-coin row: visit a link, rate or share, then come back after <see cref="param"/> seconds.</summary>
public sealed class DataRewardRow
{
    public string rewardID = "";
    public RewardType rewardType;
    public RewardIcons rewardIcon;
    public string name = "";
    public int coins;
    public int param;
    public string data = "";
    public string url = "";

    public static DataRewardRow Create(string rewardID, RewardType rewardType, RewardIcons rewardIcon, string name, int coins, int param, string data, string url) =>
        new() { rewardID = rewardID, rewardType = rewardType, rewardIcon = rewardIcon, name = name, coins = coins, param = param, data = data, url = url };
}
