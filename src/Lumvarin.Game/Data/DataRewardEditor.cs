/*
 * Describes one possible chest reward as a type, a value id, a min-max range and a possibility
 * figure; the value id is exported as "valueID".
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataRewardEditor
{
    public RewardTypes rewardType;
    public RewardValues rewardValuesID;
    public int min;
    public int max;
    public int possibility;

    public JsonObject GetJSON() => new()
    {
        ["rewardType"] = Enum.GetName(rewardType),
        ["valueID"] = Enum.GetName(rewardValuesID),
        ["min"] = min,
        ["max"] = max,
        ["possibility"] = possibility,
    };
}
