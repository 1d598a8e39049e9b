/*
 * Describes one wand as the shared product fields plus its id; Create fills the row, and GetJSON
 * writes the id first and then lets AddProduct append the rest.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataWandEditor : DataProductEditor
{
    public Wands wandID;

    public static DataWandEditor Create(string name, int level, int priceInCoins, int priceInCristals, Wands wandID) =>
        new() { name = name, level = level, priceInCoins = priceInCoins, priceInCristals = priceInCristals, wandID = wandID };

    public override JsonObject GetJSON()
    {
        var json = new JsonObject { ["wandID"] = Enum.GetName(wandID) };
        AddProduct(json);
        return json;
    }
}
