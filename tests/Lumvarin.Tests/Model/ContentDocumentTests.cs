/*
 * Follows the game's content from its JSON document to the catalogue of a running game. A cached
 * document placed in storage before the launch is used in place of the built-in one, but a single
 * bad entry makes the launch pass over it whole. The shipped document is compared with the export
 * of the tables in ManagerEditor, and the catalogue is then compared with the same tables, so the
 * three have to change together. Compare walks two JSON trees and collects their differences by
 * path.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumvarin.Game.Data;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class ContentDocumentTests
{
    public static TheoryData<string, string> UnreadableDocuments()
    {
        static string Broken(Action<JsonObject> change)
        {
            // Every case begins with its own call for the built-in document, so it differs from
            // good content only by the one change made to it.
            var document = ContentDocuments.BuiltIn();
            change(document);
            return ContentDocuments.Text(document);
        }

        // Each entry pairs the failure message with the text of the cache. The truncated case
        // changes nothing and keeps the first 5000 characters, so the built-in text has to be
        // longer than that.
        return new()
        {
            { "a name in the wrong case", Broken(static d => d["RateRewardCharId"] = "Tinkrel") },
            { "a wand that is no member", Broken(static d => d.Row("Chars", 0)["defaultWandID"] = "stick") },
            { "no location", Broken(static d => d["Locations"] = new JsonArray()) },
            { "a gap in the levels", Broken(static d => d.List("Levels").RemoveAt(4)) },
            { "no level 1", Broken(static d => d.List("Levels").RemoveAt(0)) },
            { "a missing boost", Broken(static d => d.List("Boosts").RemoveAt(2)) },
            { "a missing school", Broken(static d => d.List("Schools").RemoveAt(2)) },
            { "a location without a background", Broken(static d => d.Row("Locations", 1)["locationID"] = "Moon") },
            { "a location id that climbs out of a path", Broken(static d => d.Row("Locations", 0)["locationID"] = "../Aerocrest") },
            { "a free location that no record has", Broken(static d => d["Main"]!["OpenedLocations"] = new JsonArray("Atlantis")) },
            { "a free hero that is not a text", Broken(static d => d["Main"]!["OpenedChars"] = new JsonArray(7)) },
            { "a task chest that no record has", Broken(static d => d.List("Chests").RemoveAt(4)) },
            { "a school's hero that no record has", Broken(static d => d.List("Chars").RemoveAt(0)) },
            { "a number written as text", Broken(static d => d.Row("Levels", 0)["towerCount"] = "4") },
            { "a list that is an object", Broken(static d => d["Wands"] = new JsonObject()) },
            { "a JSON array", "[1, 2, 3]" },
            { "an empty file", "" },
            { "a truncated file", Broken(static _ => { })[..5000] },
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableDocuments))]
    public void AnUnreadableCacheIsPassedOverWholeForTheBuiltInContent(string why, string cache)
    {
        // The reference is the set of preference keys saved by a launch without a cache. That game
        // is disposed before the one under test starts.
        HashSet<string> cleanKeys;
        using (var clean = ModelLaunch.Start())
        {
            cleanKeys = [.. clean.SavedKeys().Keys];
        }

        var storage = ContentDocuments.WithCache(cache);
        using var game = ModelLaunch.Start(storage);
        // Ten locations, and 24 levels below, are the counts of the built-in content. They would
        // differ if, for example, the cache without locations had been taken over in part.
        Assert.True(game.Game.arrayLocations.Count == 10, why);
        Assert.Equal(24, game.Game.ArrayLevels.Count);
        // The launch goes on, but it has to leave a warning that names the cache.
        Assert.Contains(game.Errors.Warnings, static w => w.Contains(ManagerGame.CacheName, StringComparison.Ordinal));
        // The rejected cache stays in storage exactly as it was; it is neither deleted nor
        // overwritten.
        Assert.Equal(cache, Encoding.UTF8.GetString(storage.Read(ManagerGame.CacheName)));

        // Nothing of the unreadable document was built or stored before the check.
        Assert.Equal(cleanKeys.Order(StringComparer.Ordinal), game.SavedKeys().Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AReadableCacheIsReadInPlaceOfTheBuiltInContent()
    {
        // The document stays readable without its optional keys, so the removals here test the
        // defaults, while the changed name and version show that the cache was used.
        var storage = ContentDocuments.WithCache(static d =>
        {
            d["Version"] = 15.5f;
            d.Row("Locations", 0)["name"] = "Sky Arena";
            d.Remove("WandSpeed");
            d.Remove("GameParams");
            d["AdTimes"] = new JsonArray(30.9, 60);
        });
        using var game = ModelLaunch.Start(storage);
        Assert.Empty(game.Errors.Warnings);
        Assert.Equal("Sky Arena", game.Game.arrayLocations[0].Name);
        Assert.Equal(15.5f, game.Prefs.GetFloat("DataVersion"));
        // Stands in when the document has no WandSpeed; a document without GameParams gives zero
        // for the coin amounts checked below.
        Assert.Equal(50f, game.Game.WandSpeed);
        Assert.Equal((0, 0, 0), (game.Game.GetWinCoins(HitPlace.HEAD), game.Game.GetWinCoins(HitPlace.BODY), game.Game.ReviveCoins));
        // Ad times are cut to whole numbers, so 30.9 is read as 30.
        Assert.Equal([30f, 60f], game.Game.arrayAdTimes);
    }

    [Fact]
    public void DataVersionOnlyGrows()
    {
        var storage = ContentDocuments.WithCache(static d => d["Version"] = 15);
        // The preferences already hold 99 when the document with version 15 is read, and the
        // higher number has to stay.
        using var game = ModelLaunch.Start(storage, before: static p => p.SetFloat("DataVersion", 99f));
        Assert.Equal(99f, game.Prefs.GetFloat("DataVersion"));
    }

    [Fact]
    public void TheBuiltInDocumentIsTheExportOfTheContentTables()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Data", "Data.json"));
        using var shippedDocument = JsonDocument.Parse(shipped);
        using var exported = JsonDocument.Parse(ManagerEditor.BuiltIn().InitContent());
        // Differences are gathered rather than asserted one at a time, so a failure lists all the
        // paths that disagree.
        var differences = new List<string>();
        Compare("", shippedDocument.RootElement, exported.RootElement, differences);
        Assert.Empty(differences);
        // Pins the names and the order of the top-level keys, so adding or moving a section means
        // changing this list too.
        Assert.Equal(
            ["Version", "WandSpeed", "OneCrystalInCoins", "RateRewardCharId", "GameParams", "Levels", "Chars", "Wands", "Spells", "Locations", "Chests", "Boosts", "Schools", "AdTimes", "ShopCoins", "ChestsForAds", "Main"],
            shippedDocument.RootElement.EnumerateObject().Select(static p => p.Name));
        // The launch's content check reports a problem as a value; null means that the document is
        // accepted.
        Assert.Null(ContentCheck.Problem(shippedDocument.RootElement));
    }

    [Fact]
    public void TheCatalogueHoldsTheTablesValueByValue()
    {
        // The tables are the expected side throughout. Comparing projected tuples in sequence
        // checks values, order and count at once, and bridges the different member names, such as
        // priceInCristals and PriceInCrystals.
        var tables = ManagerEditor.BuiltIn();
        using var game = ModelLaunch.Start();
        var catalogue = game.Game;
        Assert.Equal(tables.arrayChars.Select(static c => (c.charID, c.name, c.level, c.priceInCoins, c.priceInCristals, c.defaultWandID, c.defaultSpellID, c.inShop)),
            catalogue.arrayCharsAll.Select(static c => (c.CharID, c.Name, c.Level, c.PriceInCoins, c.PriceInCrystals, c.DefaultWandID, c.DefaultSpellID, c.InShop)));
        // The shop list has to hold just the heroes marked for the shop, in table order.
        Assert.Equal(tables.arrayChars.Where(static c => c.inShop).Select(static c => c.charID), catalogue.arrayCharsShop.Select(static c => c.CharID));
        Assert.Equal(tables.arrayWands.Select(static w => (w.wandID, w.name, w.level, w.priceInCoins, w.priceInCristals)),
            catalogue.arrayWands.Select(static w => (w.WandID, w.Name, w.Level, w.PriceInCoins, w.PriceInCrystals)));
        Assert.Equal(tables.arraySpells.Select(static s => (s.spellID, s.name, s.level, s.priceInCoins, s.priceInCristals)),
            catalogue.arraySpells.Select(static s => (s.SpellID, s.Name, s.Level, s.PriceInCoins, s.PriceInCrystals)));
        Assert.Equal(tables.arrayLocations.Select(static l => (l.locationID, l.name, l.level, l.priceInCoins, l.priceInCristals, l.wandState)),
            catalogue.arrayLocations.Select(static l => (l.LocationID, l.Name, l.Level, l.PriceInCoins, l.PriceInCrystals, l.WandState)));
        // The tasks of all locations are laid end to end. The table side takes the id from the
        // enclosing location, which shows that each catalogue task carries the id of the location
        // it belongs to.
        Assert.Equal(tables.arrayLocations.SelectMany(static l => l.arrayTasks.Select(t => (l.locationID, t.levelMin, t.levelMax, t.enemyTotalCount, t.enemyID, t.chestID))),
            catalogue.arrayLocations.SelectMany(static l => l.ArrayTasks.Select(static t => (t.LocationID, t.LevelMin, t.LevelMax, t.EnemyTotalCount, t.EnemyID, t.ChestID))));
        Assert.Equal(tables.arrayLocations.SelectMany(static l => l.arrayCharPossibilities.Select(static p => (p.enemyID, p.possibility))),
            catalogue.arrayLocations.SelectMany(static l => l.ArrayCharPossibilities.Select(static p => (p.enemyID, p.possibility))));
        Assert.Equal(tables.arrayChests.Select(static c => (c.chestID, c.chestType, c.name, c.level, c.priceInCoins, c.priceInCristals)),
            catalogue.arrayChests.Select(static c => (c.ChestID, c.ChestType, c.Name, c.Level, c.PriceInCoins, c.PriceInCrystals)));
        Assert.Equal(tables.arrayChests.SelectMany(static c => c.arrayRewards.Select(static r => (r.rewardType, r.rewardValuesID, r.min, r.max, r.possibility))),
            catalogue.arrayChests.SelectMany(static c => c.ArrayRewards.Select(static r => (r.rewardType, r.rewardValueID, r.min, r.max, r.possibility))));
        // A level's chests are joined into one text, because lists inside tuples would be compared
        // by reference. Only the table side is sorted, since the catalogue has to hold them by
        // rising percent already: A at 70 and B at 30 must read "B30,A70" on both sides.
        Assert.Equal(tables.arrayLevels.Select(static l => (l.level, l.towerCount, string.Join(",", l.arrayDataChest.OrderBy(static c => c.percent).Select(static c => $"{c.chestID}{c.percent}")))),
            catalogue.ArrayLevels.Select(static l => (l.Level, l.TowerCount, string.Join(",", l.ArrayDataChest.Select(static c => $"{c.ChestID}{c.Percent}")))));
        // The boosts are held by the player, not by the catalogue.
        Assert.Equal(tables.arrayBoosts.Select(static b => (b.boostID, b.name, b.priceInCoins)), game.Player.arrayBoosts.Select(static b => (b.BoostID, b.Name, b.PriceInCoins)));
        Assert.Equal(tables.arraySchools.Select(static s => (s.schoolID, s.charID, s.text)), catalogue.ArraySchools.Select(static s => (s.SchoolID, s.DefaultCharID, s.Text)));
        Assert.Equal(tables.arrayShopCoins.Select(static p => (p.shopCoinsID, p.coins, p.crystals)), catalogue.ArrayDataShopCoins.Select(static p => (p.shopCoinsID, p.coins, p.crystals)));
        Assert.Equal(tables.arrayAdTimes, catalogue.arrayAdTimes);
        Assert.Equal((tables.wandSpeed, tables.oneCrystalInCoins, tables.RateRewardCharId, tables.dataGameParams.winCoinsBonusStartAt, tables.dataGameParams.winCoinsBonusMult),
            (catalogue.WandSpeed, catalogue.OneCrystalInCoins, catalogue.RateRewardCharId, catalogue.BonusStartAt, catalogue.BonusMult));
        Assert.Equal(tables.dataGameParams.reviveCoins, catalogue.ReviveCoins);
    }

    /// <summary>Every value of two documents, by path; object key order aside.</summary>
    static void Compare(string path, JsonElement a, JsonElement b, List<string> differences)
    {
        // Values of different kinds are not followed further, as the accessors below throw on the
        // wrong kind. True and false are separate kinds in JsonElement, so a flipped flag is
        // reported here.
        if (a.ValueKind != b.ValueKind)
        {
            differences.Add($"{path}: {a.ValueKind} against {b.ValueKind}");
            return;
        }

        switch (a.ValueKind)
        {
            case JsonValueKind.Object:
                var keysA = a.EnumerateObject().Select(static p => p.Name).ToList();
                var keysB = b.EnumerateObject().Select(static p => p.Name).ToList();
                // The names are compared in sequence, so the same keys in another order are
                // reported as well.
                if (!keysA.SequenceEqual(keysB))
                {
                    differences.Add($"{path}: keys {string.Join(",", keysA)} against {string.Join(",", keysB)}");
                }

                // Only shared keys are followed: GetProperty would throw on a missing one, and its
                // absence has been reported above.
                foreach (var key in keysA.Intersect(keysB))
                {
                    Compare($"{path}.{key}", a.GetProperty(key), b.GetProperty(key), differences);
                }

                break;
            case JsonValueKind.Array:
                if (a.GetArrayLength() != b.GetArrayLength())
                {
                    differences.Add($"{path}: {a.GetArrayLength()} entries against {b.GetArrayLength()}");
                }

                // Goes up to the shorter length. Arrays of 3 and 5 entries give one difference for
                // the count, plus those found in the first three.
                for (var i = 0; i < Math.Min(a.GetArrayLength(), b.GetArrayLength()); i++)
                {
                    Compare($"{path}[{i}]", a[i], b[i], differences);
                }

                break;
            case JsonValueKind.Number:
                // Compared as decimals, so 15 and 15.0 count as equal although they are written
                // differently.
                if (a.GetDecimal() != b.GetDecimal())
                {
                    differences.Add($"{path}: {a} against {b}");
                }

                break;
            // Strings are what can still differ here, since equal kinds already make true, false
            // and null the same.
            default:
                if (a.ToString() != b.ToString())
                {
                    differences.Add($"{path}: {a} against {b}");
                }

                break;
        }
    }
}
