/*
 * Places one chest in a level at a percent, which is written exactly as given.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataChestOnLineEdit
{
    public Chests chestID;
    public float percent;

    public JsonObject GetJSON() => new() { ["chestID"] = Enum.GetName(chestID), ["percent"] = percent };
}
