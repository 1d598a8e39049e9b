/*
 * Pairs an enemy with its possibility figure, one entry of a location's list, exported with the
 * enemy's enum name.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataCharPossibilityEditor
{
    public Chars enemyID;
    public int possibility;

    public JsonObject GetJSON() => new() { ["enemyID"] = Enum.GetName(enemyID), ["possibility"] = possibility };
}
