/*
 * Describes one location: product fields, a string id, a wand state, the enemies met there and the
 * tasks offered there. Create starts it with both lists empty, chained AddCharPossibility and
 * AddTaks calls append to them, and GetJSON nests each entry's own object.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataLocationEditor : DataProductEditor
{
    public string locationID = "";
    public WandState wandState;
    public List<DataCharPossibilityEditor> arrayCharPossibilities = [];
    public List<DataTaskEditor> arrayTasks = [];

    public static DataLocationEditor Create(string name, int level, int priceInCoins, int priceInCristals, string locationID, WandState wandState) =>
        new() { name = name, level = level, priceInCoins = priceInCoins, priceInCristals = priceInCristals, locationID = locationID, wandState = wandState };

    public DataLocationEditor AddCharPossibility(Chars enemyID, int possibility)
    {
        arrayCharPossibilities.Add(new DataCharPossibilityEditor { enemyID = enemyID, possibility = possibility });
        return this;
    }

    /// <summary>
    /// The three leading integers are easily swapped: 1, 4, 5 means levels 1 to 4 and a total of 5
    /// enemies. Neither the range nor the count is checked.
    /// </summary>
    public DataLocationEditor AddTaks(int levelMin, int levelMax, int enemyTotalCount, Chars enemyID, Chests chestID)
    {
        arrayTasks.Add(new DataTaskEditor { levelMin = levelMin, levelMax = levelMax, enemyTotalCount = enemyTotalCount, enemyID = enemyID, chestID = chestID });
        return this;
    }

    public override JsonObject GetJSON()
    {
        var json = new JsonObject { ["locationID"] = locationID, ["wandState"] = Enum.GetName(wandState) };
        AddProduct(json);
        json["chars"] = new JsonArray([.. arrayCharPossibilities.Select(static p => p.GetJSON())]);
        json["tasks"] = new JsonArray([.. arrayTasks.Select(static t => t.GetJSON())]);
        return json;
    }
}
