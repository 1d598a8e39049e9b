/*
 * Turns the game's content into one JSON text. BuiltIn makes an editor and has SetData fill its
 * public tables; Document then reads those tables into a tree of nodes, and InitContent prints
 * that tree. Nothing is cached, so a change to a table shows in the next document, and an editor
 * that was never filled gives empty arrays.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

/// <summary>
/// The game's content as tables of rows: <see cref="SetData"/> fills them and <see cref="InitContent"/>
/// writes them as a content document, the text the game ships as its built-in content.
/// </summary>
public sealed partial class ManagerEditor
{
    static readonly JsonSerializerOptions Compact = new() { WriteIndented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public float version;
    /// <summary>
    /// Written by member name, not by number, so renaming the enum member changes the document.
    /// </summary>
    public Chars RateRewardCharId;
    public int oneCrystalInCoins;
    public float wandSpeed;
    public List<DataLevelEdit> arrayLevels = [];
    public List<DataCharEditor> arrayChars = [];
    public List<DataWandEditor> arrayWands = [];
    public List<DataSpellEditor> arraySpells = [];
    public List<DataLocationEditor> arrayLocations = [];
    public DataGameParamsEdit dataGameParams = new();
    public List<DataChestEditor> arrayChests = [];
    public List<DataBoostEditor> arrayBoosts = [];
    public List<DataChestsForAdsEditor> arrayChestsForAds = [];
    /// <summary>
    /// Written as plain JSON numbers; a NaN or an infinity here would make InitContent throw.
    /// </summary>
    public List<float> arrayAdTimes = [];
    public List<DataShopCoinsEditor> arrayShopCoins = [];
    /// <summary>
    /// Goes out by name under "Main"; a value with no named member would be written as null.
    /// </summary>
    public List<Chars> arrayOpenedChars = [];
    public List<Spells> arrayOpenedSpells = [];
    public List<string> arrayOpenedLocations = [];
    public List<DataSchoolEdit> arraySchools = [];

    /// <summary>The tables filled with the built-in content.</summary>
    public static ManagerEditor BuiltIn()
    {
        var editor = new ManagerEditor();
        editor.SetData();
        return editor;
    }

    /// <summary>The content document, in the order the game's tools have always written it.</summary>
    public JsonObject Document() => new()
    {
        ["Version"] = version,
        ["WandSpeed"] = wandSpeed,
        ["OneCrystalInCoins"] = oneCrystalInCoins,
        ["RateRewardCharId"] = Enum.GetName(RateRewardCharId),
        ["GameParams"] = dataGameParams.GetJSON(),
        ["Levels"] = Array(arrayLevels.Select(static l => l.GetJSON())),
        ["Chars"] = Array(arrayChars.Select(static c => c.GetJSON())),
        ["Wands"] = Array(arrayWands.Select(static w => w.GetJSON())),
        ["Spells"] = Array(arraySpells.Select(static s => s.GetJSON())),
        ["Locations"] = Array(arrayLocations.Select(static l => l.GetJSON())),
        ["Chests"] = Array(arrayChests.Select(static c => c.GetJSON())),
        ["Boosts"] = Array(arrayBoosts.Select(static b => b.GetJSON())),
        ["Schools"] = Array(arraySchools.Select(static s => s.GetJSON())),
        ["AdTimes"] = Array(arrayAdTimes.Select(static t => (JsonNode)t)),
        ["ShopCoins"] = Array(arrayShopCoins.Select(static p => p.GetJSON())),
        ["ChestsForAds"] = Array(arrayChestsForAds.Select(static g => g.GetJSON())),
        ["Main"] = new JsonObject
        {
            ["OpenedChars"] = Array(arrayOpenedChars.Select(static c => (JsonNode)Enum.GetName(c)!)),
            ["OpenedSpells"] = Array(arrayOpenedSpells.Select(static s => (JsonNode)Enum.GetName(s)!)),
            ["OpenedLocations"] = Array(arrayOpenedLocations.Select(static l => (JsonNode)l)),
        },
    };

    /// <summary>The document as compact JSON text with no line break.</summary>
    public string InitContent() => Document().ToJsonString(Compact);

    /// <summary>
    /// Copies the sequence into a new array node. A JsonNode can have only one parent, so each
    /// GetJSON must hand out a node that is not yet in a tree, or adding it here throws.
    /// </summary>
    static JsonArray Array(IEnumerable<JsonNode> nodes) => new([.. nodes]);
}
