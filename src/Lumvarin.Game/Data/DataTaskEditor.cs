/*
 * Describes one location task: a level range, a total enemy count, the enemy it concerns and a
 * chest, with both ids exported by enum name.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataTaskEditor
{
    public int levelMin;
    public int levelMax;
    public int enemyTotalCount;
    public Chars enemyID;
    public Chests chestID;

    public JsonObject GetJSON() => new()
    {
        ["levelMin"] = levelMin,
        ["levelMax"] = levelMax,
        ["enemyTotalCount"] = enemyTotalCount,
        ["enemyID"] = Enum.GetName(enemyID),
        ["chestID"] = Enum.GetName(chestID),
    };
}
