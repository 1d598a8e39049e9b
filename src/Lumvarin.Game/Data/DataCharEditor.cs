/*
 * Describes one playable or enemy character: the shared product fields plus default wand, default
 * spell, school and a shop flag. Create fills a row in one call, and GetJSON builds the object
 * from both sets of fields.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataCharEditor : DataProductEditor
{
    public Chars charID;
    public Wands defaultWandID;
    public Spells defaultSpellID;
    public Schools schoolID;
    public bool inShop;

    public static DataCharEditor Create(string name, int level, int priceInCoins, int priceInCristals, Chars charID, Wands defaultWandID, Spells defaultSpellID, Schools schoolID, bool inShop) => new()
    {
        name = name,
        level = level,
        priceInCoins = priceInCoins,
        priceInCristals = priceInCristals,
        charID = charID,
        defaultWandID = defaultWandID,
        defaultSpellID = defaultSpellID,
        schoolID = schoolID,
        inShop = inShop,
    };

    public override JsonObject GetJSON()
    {
        var json = new JsonObject
        {
            ["charID"] = Enum.GetName(charID),
            ["defaultWandID"] = Enum.GetName(defaultWandID),
            ["defaultSpellID"] = Enum.GetName(defaultSpellID),
            ["inShop"] = inShop,
            ["schoolID"] = Enum.GetName(schoolID),
        };
        // Adds name, level and both prices after the character's own keys; without this call they
        // would be missing from the output.
        AddProduct(json);
        return json;
    }
}
