/*
 * Turns the chosen content document into the game's records in one pass. InitContent loads the
 * rewards, picks a document and keeps it open while Read works through it. Read depends on its
 * order: the catalogue lists come first, then the player, then the boosts and the opened items,
 * which are looked up in those lists, and at the end the current location, the current level and
 * the refresh.
 */
using System.Globalization;
using System.Text.Json;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Model;

public sealed partial class ManagerGame
{
    /// <summary>
    /// Reads the content document (the cache, else the built-in one, which is then cached), builds the
    /// records, restores or creates the player and runs the daily refresh. A document is checked whole
    /// first; one that cannot be read is passed over for the built-in document.
    /// </summary>
    public void InitContent()
    {
        PanelRewards.LoadRewards();
        // The elements belong to this document and cannot be read once it is disposed, so Read has
        // to finish with them before it returns.
        using var document = ChooseDocument();
        Read(document.RootElement);
    }

    /// <summary>
    /// Fields are assigned as the reading goes on, so an exception halfway would leave new lists
    /// beside old values; this is why the document has to be checked beforehand.
    /// </summary>
    void Read(JsonElement root)
    {
        var prefs = Engine.Preferences;
        // The invariant culture keeps the version text the same on every machine: 1.5 gives "1.5",
        // not "1,5".
        ManagerAnalytics.Analytics_SetDimention(JsonRead.Decimal(root, "Version").ToString(CultureInfo.InvariantCulture));
        _rateRewardCharId = JsonRead.Name<Chars>(root, "RateRewardCharId");
        // Without this check an absent or null WandSpeed would read as 0; with it the field keeps
        // the value it already has.
        if (JsonRead.Has(root, "WandSpeed"))
        {
            _wandSpeed = JsonRead.Decimal(root, "WandSpeed");
        }

        arrayChests = [];
        foreach (var c in JsonRead.List(root, "Chests"))
        {
            // The document's key is spelled priceInCristals. Changing the spelling only here would
            // raise no error: the key would count as absent and the price would become 0.
            var chest = DataChest.Create(JsonRead.Name<Chests>(c, "chestID"), JsonRead.Name<ChestType>(c, "chestType"), JsonRead.Text(c, "name"), JsonRead.Whole(c, "level"), JsonRead.Whole(c, "priceInCoins"), JsonRead.Whole(c, "priceInCristals"));
            foreach (var r in JsonRead.List(c, "rewards"))
            {
                chest.AddReward(DataReward.Create(JsonRead.Name<RewardTypes>(r, "rewardType"), JsonRead.Name<RewardValues>(r, "valueID"), JsonRead.Whole(r, "min"), JsonRead.Whole(r, "max"), JsonRead.Whole(r, "possibility")));
            }

            arrayChests.Add(chest);
        }

        arrayLocations = [];
        foreach (var l in JsonRead.List(root, "Locations"))
        {
            var id = JsonRead.Text(l, "locationID");
            var location = DataLocation.Create(id, JsonRead.Name<WandState>(l, "wandState"), JsonRead.Text(l, "name"), JsonRead.Whole(l, "level"), JsonRead.Whole(l, "priceInCoins"), JsonRead.Whole(l, "priceInCristals"));
            foreach (var t in JsonRead.List(l, "tasks"))
            {
                // A task has no location key of its own in the document; it takes the id of the
                // location that lists it.
                location.AddTask(DataTask.Create(id, JsonRead.Whole(t, "levelMin"), JsonRead.Whole(t, "levelMax"), JsonRead.Whole(t, "enemyTotalCount"), JsonRead.Name<Chars>(t, "enemyID"), JsonRead.Name<Chests>(t, "chestID")));
            }

            foreach (var w in JsonRead.List(l, "chars"))
            {
                location.AddChar(JsonRead.Name<Chars>(w, "enemyID"), JsonRead.Whole(w, "possibility"));
            }

            arrayLocations.Add(location);
        }

        arraySpells = [.. JsonRead.List(root, "Spells").Select(static s => DataSpell.Create(JsonRead.Name<Spells>(s, "spellID"), JsonRead.Text(s, "name"), JsonRead.Whole(s, "level"), JsonRead.Whole(s, "priceInCoins"), JsonRead.Whole(s, "priceInCristals")))];
        arrayWands = [.. JsonRead.List(root, "Wands").Select(static w => DataWand.Create(JsonRead.Name<Wands>(w, "wandID"), JsonRead.Text(w, "name"), JsonRead.Whole(w, "level"), JsonRead.Whole(w, "priceInCoins"), JsonRead.Whole(w, "priceInCristals")))];
        _arrayDataShopCoins = [.. JsonRead.List(root, "ShopCoins").Select(static p => DataShopCoins.Create(JsonRead.Name<ShopCoins>(p, "shopCoinsID"), JsonRead.Whole(p, "coins"), JsonRead.Whole(p, "crystals")))];

        arrayCharsAll = [];
        arrayCharsShop = [];
        foreach (var h in JsonRead.List(root, "Chars"))
        {
            var hero = DataChar.Create(JsonRead.Name<Chars>(h, "charID"), JsonRead.Name<Wands>(h, "defaultWandID"), JsonRead.Name<Spells>(h, "defaultSpellID"), JsonRead.Name<Schools>(h, "schoolID"), JsonRead.Text(h, "name"), JsonRead.Whole(h, "level"), JsonRead.Whole(h, "priceInCoins"), JsonRead.Whole(h, "priceInCristals"), JsonRead.Flag(h, "inShop"));
            // A hero flagged inShop goes into both lists, any other only into the full one, so the
            // shop list keeps the document's order. An absent flag means not in the shop.
            if (hero.InShop)
            {
                arrayCharsShop.Add(hero);
            }

            arrayCharsAll.Add(hero);
        }

        // The chests are passed as an unevaluated Select: their names and percents are parsed only
        // when the sequence is enumerated, which must happen while the document is open.
        _arrayLevels = [.. JsonRead.List(root, "Levels").Select(static v => DataLevel.Create(JsonRead.Whole(v, "level"), JsonRead.Whole(v, "towerCount"), JsonRead.List(v, "chests").Select(static c => new DataLineChest(JsonRead.Name<Chests>(c, "chestID"), JsonRead.Decimal(c, "percent")))))];
        _arraySchools = [.. JsonRead.List(root, "Schools").Select(static s => DataSchool.Create(JsonRead.Name<Schools>(s, "schoolID"), JsonRead.Name<Chars>(s, "defaultCharID"), JsonRead.Text(s, "text")))];
        _arrayDataChestsForAds = [.. JsonRead.List(root, "ChestsForAds").Select(static g => DataChestsForAds.Create(JsonRead.Name<Chests>(g, "chestID"), JsonRead.Whole(g, "possibility")))];
        // Entries are cut toward zero but kept as floats, so 90.7 becomes 90. They are read
        // directly, so a null entry throws instead of counting as 0.
        arrayAdTimes = [.. JsonRead.List(root, "AdTimes").Select(static t => (float)Math.Truncate(t.GetDouble()))];
        _oneCrystalInCoins = JsonRead.Whole(root, "OneCrystalInCoins");

        // A stored school marks a returning player; without one a new player starts in SCHOOL_1.
        // Either way the player must exist before the boosts below are added to it.
        if (prefs.GetString("PlayerSchool").Length > 0)
        {
            _dataPlayer = new DataPlayer();
            _dataPlayer.InitContent();
        }
        else
        {
            _dataPlayer = DataPlayer.Create();
            CreatePlayer(Schools.SCHOOL_1);
        }

        foreach (var b in JsonRead.List(root, "Boosts"))
        {
            _dataPlayer.AddBoost(JsonRead.Name<Boosts>(b, "boostID"), JsonRead.Text(b, "name"), JsonRead.Whole(b, "priceInCoins"));
        }

        var main = JsonRead.Object(root, "Main");
        // Runs for new and returning players alike, so an id added to a later document is opened
        // for old saves too. A valid name whose hero is not listed is skipped, while an unknown
        // name throws.
        foreach (var id in JsonRead.List(main, "OpenedChars"))
        {
            GetCharByID(JsonRead.Name<Chars>(id))?.Open();
        }

        foreach (var id in JsonRead.List(main, "OpenedLocations"))
        {
            // Location ids are plain text, so one that matches no location is skipped rather than
            // rejected as a bad enum name would be.
            GetLocationByID(id.GetString()!)?.Open();
        }

        foreach (var id in JsonRead.List(main, "OpenedSpells"))
        {
            GetSpellByID(JsonRead.Name<Spells>(id))?.Open();
        }

        // If GameParams is absent it reads as an empty object, and all the rules below become 0,
        // the bonus multiplier included.
        var rules = JsonRead.Object(root, "GameParams");
        _winCoinsMinHeadShot = JsonRead.Whole(rules, "MinHeadShot");
        _winCoinsMaxHeadShot = JsonRead.Whole(rules, "MaxHeadShot");
        _winCoinsMinBodyShot = JsonRead.Whole(rules, "MinBodyShot");
        _winCoinsMaxBodyShot = JsonRead.Whole(rules, "MaxBodyShot");
        _winCoinsBonusStartAt = JsonRead.Whole(rules, "WinCoinsBonusStartAt");
        _winCoinsBonusMult = JsonRead.Decimal(rules, "WinCoinsBonusMult");
        _reviveCoins = JsonRead.Whole(rules, "ReviveCoins");

        var version = JsonRead.Decimal(root, "Version");
        // The stored version only rises: with 1.5 stored, a document of version 1.2 leaves it at
        // 1.5.
        if (prefs.GetFloat("DataVersion") < version)
        {
            prefs.SetFloat("DataVersion", version);
        }

        // A stored location that the document no longer lists gives way to the first one.
        var stored = prefs.GetString("CurrentLocation");
        if (stored.Length == 0 || GetLocationByID(stored) is null)
        {
            // Needs at least one location in the document, since indexing an empty list throws.
            SetCurrentLocation(arrayLocations[0].LocationID);
        }
        else
        {
            // The id came from the preferences, so only the field has to be set.
            _locationID = stored;
        }

        _dataCurrentLevel = DataCurrentLevel.Create();
        CheckContentRefresh();
    }
}
