/*
 * Gives derived rows their common fields and a helper that writes them; each subclass builds its
 * own object in GetJSON and passes it to AddProduct, which overwrites equal keys.
 */
using System.Text.Json.Nodes;

namespace Lumvarin.Game.Data;

/// <summary>The fields every product row shares.</summary>
public abstract class DataProductEditor
{
    public string name = "";
    public int level;
    public int priceInCoins;
    public int priceInCristals;

    public abstract JsonObject GetJSON();

    protected void AddProduct(JsonObject json)
    {
        json["name"] = name;
        json["level"] = level;
        json["priceInCoins"] = priceInCoins;
        json["priceInCristals"] = priceInCristals;
    }
}
