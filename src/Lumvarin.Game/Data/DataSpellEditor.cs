/*
 * Describes one spell as the shared product fields plus its id; Create fills the row, and GetJSON
 * writes the id first and then lets AddProduct append the rest.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataSpellEditor : DataProductEditor
{
    public Spells spellID;

    public static DataSpellEditor Create(string name, int level, int priceInCoins, int priceInCristals, Spells spellID) =>
        new() { name = name, level = level, priceInCoins = priceInCoins, priceInCristals = priceInCristals, spellID = spellID };

    public override JsonObject GetJSON()
    {
        var json = new JsonObject { ["spellID"] = Enum.GetName(spellID) };
        AddProduct(json);
        return json;
    }
}
