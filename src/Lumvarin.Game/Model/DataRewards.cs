/*
 * Reads the free-coin rows and the rate flag from the "Android" section of a JSON resource.
 * LoadData fetches the text, throwing if it is missing, and Parse replaces the rows that
 * GetDataReward searches. Until the first load the list is empty and CanShowRate is false.
 */
using System.Text.Json;

namespace Lumvarin.Game.Model;

/// <summary>The free-coin rows of the document "RewardsData".</summary>
public sealed class DataRewards
{
    public const string ResourcePath = "RewardsData";

    public List<DataRewardRow> arrayDataRewardRow = [];
    bool _canShowRate;

    public bool CanShowRate => _canShowRate;

    /// <summary>Reads the document again; a type or icon that names no member makes it unreadable.</summary>
    public void LoadData()
    {
        var text = Env.Engine.Resources.Text(ResourcePath) ?? throw new InvalidDataException($"the resource {ResourcePath} is missing");
        Parse(text);
    }

    public void Parse(string text)
    {
        // The old rows are dropped before the text is read, so a failure midway leaves just the
        // rows added up to then.
        arrayDataRewardRow = [];
        using var document = JsonDocument.Parse(text);
        var section = document.RootElement.GetProperty("Android");
        _canShowRate = JsonRead.Flag(section, "show");
        foreach (var row in JsonRead.List(section, "data"))
        {
            arrayDataRewardRow.Add(DataRewardRow.Create(
                JsonRead.Text(row, "rewardID"),
                JsonRead.Name<RewardType>(row, "rewardType"),
                JsonRead.Name<RewardIcons>(row, "rewardIcons"),
                JsonRead.Text(row, "name"),
                JsonRead.Whole(row, "coins"),
                JsonRead.Whole(row, "param"),
                JsonRead.Text(row, "data"),
                JsonRead.Text(row, "url")));
        }
    }

    /// <summary>
    /// The first match in document order, or null when no row has the type.
    /// </summary>
    public DataRewardRow? GetDataReward(RewardType rewardType) => arrayDataRewardRow.Find(r => r.rewardType == rewardType);
}
