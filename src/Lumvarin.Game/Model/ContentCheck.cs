/*
 * Walks a parsed JSON content document and reports the first problem it meets. Problem runs Run
 * and turns a ContentException into its message. Run first reads the sections, collecting record
 * ids in sets and most references in lists, then compares the two through Require. Because of that
 * order a section may name a record that is listed further down. Many reads drop their result,
 * since they are made only for the check.
 */
using System.Text.Json;

namespace Lumvarin.Game.Model;

/// <summary>
/// Checks a content document whole before anything is built from it: every field of its kind, every
/// name a member, every id a record of the document, the levels 1 to the biggest, all four boosts and
/// schools, and only locations that the game can show.
/// </summary>
public static class ContentCheck
{
    /// <summary>Null for a readable document, else what is wrong with it.</summary>
    public static string? Problem(JsonElement root)
    {
        // Only ContentException becomes a message; any other exception goes through to the caller,
        // so a check has to test a value before using a call that throws something else.
        try
        {
            Run(root);
            return null;
        }
        catch (ContentException problem)
        {
            return problem.Message;
        }
    }

    static void Run(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException("the document is not a JSON object");
        }

        JsonRead.Decimal(root, "Version");
        JsonRead.Decimal(root, "WandSpeed");
        JsonRead.Whole(root, "OneCrystalInCoins");
        var rateHero = JsonRead.Name<Chars>(root, "RateRewardCharId");

        // Ids go into sets, so a repeated record is not reported; the sets only answer whether an
        // id is present.
        var chests = new HashSet<Chests>();
        // The prize rows wait here because the heroes, wands and spells they may name are read
        // further down.
        var rewardRows = new List<(RewardTypes Type, RewardValues Value)>();
        foreach (var chest in JsonRead.List(root, "Chests"))
        {
            chests.Add(JsonRead.Name<Chests>(chest, "chestID"));
            JsonRead.Name<ChestType>(chest, "chestType");
            Product(chest);
            foreach (var row in JsonRead.List(chest, "rewards"))
            {
                rewardRows.Add((JsonRead.Name<RewardTypes>(row, "rewardType"), JsonRead.Name<RewardValues>(row, "valueID")));
                JsonRead.Whole(row, "min");
                JsonRead.Whole(row, "max");
                JsonRead.Whole(row, "possibility");
            }
        }

        // ToHashSet runs the lazy Select at once, and with it the field checks of each spell; left
        // lazy, they would run late or not at all. The id is read before the shared product
        // fields, as it is an argument of Product.
        var spells = JsonRead.List(root, "Spells").Select(s => Product(s, JsonRead.Name<Spells>(s, "spellID"))).ToHashSet();
        var wands = JsonRead.List(root, "Wands").Select(w => Product(w, JsonRead.Name<Wands>(w, "wandID"))).ToHashSet();
        foreach (var pack in JsonRead.List(root, "ShopCoins"))
        {
            JsonRead.Name<ShopCoins>(pack, "shopCoinsID");
            JsonRead.Whole(pack, "coins");
            JsonRead.Whole(pack, "crystals");
        }

        var schools = JsonRead.List(root, "Schools").Select(s => (Id: JsonRead.Name<Schools>(s, "schoolID"), Hero: JsonRead.Name<Chars>(s, "defaultCharID"), Text: JsonRead.Text(s, "text"))).ToList();
        var heroes = new HashSet<Chars>();
        // A hero's wand, spell and school are kept together and looked up after the whole document
        // is read.
        var heroRefs = new List<(Wands Wand, Spells Spell, Schools School)>();
        foreach (var hero in JsonRead.List(root, "Chars"))
        {
            heroes.Add(JsonRead.Name<Chars>(hero, "charID"));
            heroRefs.Add((JsonRead.Name<Wands>(hero, "defaultWandID"), JsonRead.Name<Spells>(hero, "defaultSpellID"), JsonRead.Name<Schools>(hero, "schoolID")));
            JsonRead.Flag(hero, "inShop");
            Product(hero);
        }

        var locations = new HashSet<string>(StringComparer.Ordinal);
        var enemiesMet = new List<Chars>();
        var chestsNamed = new List<Chests>();
        foreach (var location in JsonRead.List(root, "Locations"))
        {
            var id = JsonRead.Text(location, "locationID");
            // Checked during the reading, because the known locations come from the game and not
            // from the document.
            if (!LocationIds.IsKnown(id))
            {
                throw new ContentException($"the location \"{id}\" has no background");
            }

            locations.Add(id);
            JsonRead.Name<WandState>(location, "wandState");
            Product(location);
            foreach (var task in JsonRead.List(location, "tasks"))
            {
                chestsNamed.Add(JsonRead.Name<Chests>(task, "chestID"));
                enemiesMet.Add(JsonRead.Name<Chars>(task, "enemyID"));
                JsonRead.Whole(task, "levelMin");
                JsonRead.Whole(task, "levelMax");
                JsonRead.Whole(task, "enemyTotalCount");
            }

            foreach (var weight in JsonRead.List(location, "chars"))
            {
                enemiesMet.Add(JsonRead.Name<Chars>(weight, "enemyID"));
                JsonRead.Whole(weight, "possibility");
            }
        }

        var levels = new HashSet<int>();
        foreach (var level in JsonRead.List(root, "Levels"))
        {
            levels.Add(JsonRead.Whole(level, "level"));
            JsonRead.Whole(level, "towerCount");
            foreach (var chest in JsonRead.List(level, "chests"))
            {
                chestsNamed.Add(JsonRead.Name<Chests>(chest, "chestID"));
                JsonRead.Decimal(chest, "percent");
            }
        }

        foreach (var kit in JsonRead.List(root, "Enemies"))
        {
            JsonRead.Name<Chars>(kit, "charID");
            JsonRead.Name<Wands>(kit, "wandID");
            JsonRead.Name<Spells>(kit, "spellID");
        }

        foreach (var gift in JsonRead.List(root, "ChestsForAds"))
        {
            chestsNamed.Add(JsonRead.Name<Chests>(gift, "chestID"));
            JsonRead.Whole(gift, "possibility");
        }

        foreach (var time in JsonRead.List(root, "AdTimes"))
        {
            // The kind is tested first because GetDouble throws InvalidOperationException on
            // anything but a number, which Problem does not catch. Fractions and negatives pass as
            // long as the size fits an int: 2147483647 is accepted, 2147483648 is not.
            if (time.ValueKind != JsonValueKind.Number || Math.Abs(time.GetDouble()) > int.MaxValue)
            {
                throw new ContentException("an \"AdTimes\" entry is not a number of seconds");
            }
        }

        var boosts = new HashSet<Boosts>();
        foreach (var boost in JsonRead.List(root, "Boosts"))
        {
            boosts.Add(JsonRead.Name<Boosts>(boost, "boostID"));
            JsonRead.Text(boost, "name");
            JsonRead.Whole(boost, "priceInCoins");
        }

        var main = JsonRead.Object(root, "Main");
        // These lists can be looked up at once, since heroes, spells and locations are already
        // collected. Select is lazy here, so Require reads and looks up one entry at a time.
        Require(JsonRead.List(main, "OpenedChars").Select(JsonRead.Name<Chars>), heroes, "a free hero");
        Require(JsonRead.List(main, "OpenedSpells").Select(JsonRead.Name<Spells>), spells, "a free spell");
        Require(JsonRead.List(main, "OpenedLocations").Select(LocationId), locations, "a free location");

        var rules = JsonRead.Object(root, "GameParams");
        foreach (var key in (ReadOnlySpan<string>)["MinHeadShot", "MaxHeadShot", "MinBodyShot", "MaxBodyShot", "WinCoinsBonusStartAt", "ReviveCoins"])
        {
            JsonRead.Whole(rules, key);
        }

        JsonRead.Decimal(rules, "WinCoinsBonusMult");

        // Counts and references, once every field is known to be of its kind.
        if (locations.Count == 0)
        {
            throw new ContentException("the document lists no location");
        }

        // Has to come before the gap search, because Max throws on an empty set.
        if (!levels.Contains(1))
        {
            throw new ContentException("the document lists no level 1");
        }

        // FirstOrDefault gives 0 when nothing is missing, which cannot be mistaken for a gap
        // because the range starts at 1. With levels 1, 2 and 4 the range is 1 to 4 and the gap is
        // 3.
        var gap = Enumerable.Range(1, levels.Max()).FirstOrDefault(n => !levels.Contains(n));
        if (gap != 0)
        {
            throw new ContentException($"the level {gap} is missing");
        }

        var schoolIds = schools.Select(static s => s.Id).ToHashSet();
        // The needed ids come from the enums themselves, so a member added to Boosts or Schools
        // makes a document without its record fail.
        Require(Enum.GetValues<Boosts>(), boosts, "the game");
        Require(Enum.GetValues<Schools>().Where(static s => s != Schools.None), schoolIds, "the game");
        Require([rateHero], heroes, "the rate reward hero");
        Require(schools.Select(static s => s.Hero), heroes, "a school's starting hero");
        // Wands.None is let through, so a hero may come without a default wand; spells and schools
        // are looked up as they stand.
        Require(heroRefs.Select(static h => h.Wand).Where(static w => w != Wands.None), wands, "a hero's wand");
        Require(heroRefs.Select(static h => h.Spell), spells, "a hero's spell");
        Require(heroRefs.Select(static h => h.School), schoolIds, "a hero's school");
        Require(enemiesMet, heroes, "an enemy");
        Require(chestsNamed, chests, "a chest");
        // A prize row names its item as a RewardValues member, so the record ids are converted to
        // that enum before the comparison. Only the four Item types name a record; rows of other
        // types are not looked up.
        Require(rewardRows.Where(static r => r.Type == RewardTypes.ItemChar).Select(static r => r.Value), heroes.Select(Convert<Chars>).ToHashSet(), "a prize hero");
        Require(rewardRows.Where(static r => r.Type == RewardTypes.ItemWand).Select(static r => r.Value), wands.Select(Convert<Wands>).ToHashSet(), "a prize wand");
        Require(rewardRows.Where(static r => r.Type == RewardTypes.ItemSpell).Select(static r => r.Value), spells.Select(Convert<Spells>).ToHashSet(), "a prize spell");
        Require(rewardRows.Where(static r => r.Type == RewardTypes.ItemChest).Select(static r => r.Value), chests.Select(Convert<Chests>).ToHashSet(), "a prize chest");
    }

    static void Product(JsonElement product)
    {
        JsonRead.Text(product, "name");
        JsonRead.Whole(product, "level");
        JsonRead.Whole(product, "priceInCoins");
        JsonRead.Whole(product, "priceInCristals");
    }

    /// <summary>
    /// Hands the id back after the check, so that one expression inside a Select can both check a
    /// record and collect its id.
    /// </summary>
    static T Product<T>(JsonElement product, T id)
    {
        Product(product);
        return id;
    }

    /// <summary>
    /// GetString throws InvalidOperationException on a number or an object, so the kind is tested
    /// first to give a ContentException instead.
    /// </summary>
    static string LocationId(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw new ContentException("a free location is not a text");

    static RewardValues Convert<T>(T id)
        where T : struct, Enum => Names.TryConvert<T, RewardValues>(id, out var value) ? value : RewardValues.NONE;

    /// <summary>
    /// Stops at the first id without a record. Empty ids pass, and records that nothing refers to
    /// are not reported. The text in what opens the message, as in "an enemy needs brisa, which the
    /// document does not hold".
    /// </summary>
    static void Require<T>(IEnumerable<T> ids, ICollection<T> records, string what)
    {
        foreach (var id in ids)
        {
            if (!records.Contains(id))
            {
                throw new ContentException($"{what} needs {id}, which the document does not hold");
            }
        }
    }
}
