/*
 * Describes one level by number, tower count and chests; AddChest appends in call order and
 * returns the same row for chaining, and GetJSON keeps that order in its "chests" array.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataLevelEdit
{
    public int level;
    public int towerCount;
    public List<DataChestOnLineEdit> arrayDataChest = [];

    public DataLevelEdit AddChest(Chests chestID, float percent)
    {
        arrayDataChest.Add(new DataChestOnLineEdit { chestID = chestID, percent = percent });
        return this;
    }

    public JsonObject GetJSON() => new()
    {
        ["level"] = level,
        ["towerCount"] = towerCount,
        ["chests"] = new JsonArray([.. arrayDataChest.Select(static c => c.GetJSON())]),
    };
}
