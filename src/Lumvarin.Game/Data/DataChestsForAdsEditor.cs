/*
 * Pairs a chest with its possibility figure for the ads table, exported with the chest's enum
 * name.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataChestsForAdsEditor
{
    public Chests chestID;
    public int possibility;

    public JsonObject GetJSON() => new() { ["chestID"] = Enum.GetName(chestID), ["possibility"] = possibility };
}
