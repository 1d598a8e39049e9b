/*
 * Describes one chest as product fields plus an ordered list of possible rewards. Create makes it
 * with no rewards, chained AddDataReward calls append them, and GetJSON nests each reward's own
 * object under "rewards".
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataChestEditor : DataProductEditor
{
    public Chests chestID;
    public ChestType chestType;
    public List<DataRewardEditor> arrayRewards = [];

    public static DataChestEditor Create(string name, int level, int priceInCoins, int priceInCristals, Chests chestID, ChestType chestType) =>
        new() { name = name, level = level, priceInCoins = priceInCoins, priceInCristals = priceInCristals, chestID = chestID, chestType = chestType };

    public DataChestEditor AddDataReward(RewardTypes rewardType, RewardValues rewardValuesID, int min, int max, int possibility)
    {
        arrayRewards.Add(new DataRewardEditor { rewardType = rewardType, rewardValuesID = rewardValuesID, min = min, max = max, possibility = possibility });
        // Returning the same instance, not a copy, lets a table entry chain its rewards.
        return this;
    }

    public override JsonObject GetJSON()
    {
        var json = new JsonObject { ["chestID"] = Enum.GetName(chestID), ["chestType"] = Enum.GetName(chestType) };
        AddProduct(json);
        // An empty list gives an empty array, so the key is present even then.
        json["rewards"] = new JsonArray([.. arrayRewards.Select(static r => r.GetJSON())]);
        return json;
    }
}
