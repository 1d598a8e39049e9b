/*
 * Holds one boost's id, name and coin price, and exports them as JSON with the id as its enum
 * name.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataBoostEditor
{
    public Boosts boostID;
    public string name = "";
    public int priceInCoins;

    public JsonObject GetJSON() => new() { ["boostID"] = Enum.GetName(boostID), ["name"] = name, ["priceInCoins"] = priceInCoins };
}
