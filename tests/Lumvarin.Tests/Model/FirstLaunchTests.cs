/*
 * Checks exactly what the first launches leave behind: the files, the set of preference keys and
 * their values. The expected keys are worked out from the running launch's catalogue and compared
 * with the saved file after a relaunch on the same storage. A second test changes the player's
 * coins, crystals, level and spell, and sees them and the day's tasks come back.
 */
using System.Globalization;
using System.Text;
using Lumvarin.Game.Data;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

public sealed class FirstLaunchTests
{
    /// <summary>
    /// Compared after ordinal sorting, so the order here doesn't matter, but one file more or less
    /// fails the test.
    /// </summary>
    static readonly string[] Files = [ManagerGame.CacheName, EncryptedData.FileName, PreferenceStore.FileName, PreferenceStore.LastGoodName];

    /// <summary>The keys a first launch on an empty store leaves, from the built-in content's rules.</summary>
    static HashSet<string> FirstLaunchKeys(ModelLaunch game)
    {
        // Game reads the static ManagerGame.Instance, so this has to run while the launch is
        // alive; after a relaunch it would describe the new one.
        var catalogue = game.Game;
        var keys = new HashSet<string>(StringComparer.Ordinal)
        {
            "PlayerSchool", "CurrentChar", "CurrentSpell", "PlayerLevel", "CoinsInLevel", "PlayerCoins", "PlayerCrystals",
            EncryptedData.SealedCoinsKey, EncryptedData.SealedCrystalsKey, EncryptedData.SealKey,
            "CurrentLocation", "DataVersion", "LastTimeStemp", "CurrentSelectedSkin", "canShowRate", "IsMenuLoadedForFirstTime",
        };
        IEnumerable<DataProduct> products = [.. catalogue.arrayCharsAll, .. catalogue.arrayWands, .. catalogue.arraySpells, .. catalogue.arrayLocations, .. catalogue.arrayChests];
        keys.UnionWith(products.Select(static p => p.StateKey));
        keys.UnionWith(catalogue.arrayCharsAll.Select(static c => "CurrentWand_" + c.ProductID));
        keys.UnionWith(Enum.GetNames<Boosts>().Select(static b => "Boost_" + b));
        // A passive task saves no keys, so only locations with a dealt task add their five.
        foreach (var location in catalogue.arrayLocations.Where(static l => l.DataLiveTask.State != TaskState.PASSIVE))
        {
            var task = "Task_" + location.LocationID;
            keys.UnionWith([task, task + "_EnemyTotalCount", task + "_EnemyCount", task + "_EnemyID", task + "_ChestID"]);
        }

        return keys;
    }

    /// <summary>
    /// German writes a decimal comma and Turkish has its own casing of the letter i, so a number or
    /// key formatted by the current culture would come out differently.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void AFirstAndASecondLaunchLeaveExactlyTheirFilesAndKeys(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var storage = new MemoryStorage();
            var game = ModelLaunch.Start(storage);
            var expected = FirstLaunchKeys(game);
            // 2f / 5f is 0.4, which has to be saved as 1_0.4 under each culture and read back as
            // the same float.
            game.Player.AddChestForLevel(Chests.SILVER, 1, 2f / 5f);
            game.Dispose();

            Assert.Equal(Files.Order(StringComparer.Ordinal), storage.Names.Order(StringComparer.Ordinal));
            var builtIn = ManagerEditor.BuiltIn().InitContent();
            Assert.Equal(builtIn + "\n", Encoding.UTF8.GetString(storage.Read(ManagerGame.CacheName)));
            Assert.Equal(new EncryptedData { encCoins = 150, encCrystals = 0, isPlausible = true }.Encode(), storage.Read(EncryptedData.FileName));

            // The game was already disposed above, before its files were read; Relaunch disposes
            // it again and starts on the same storage.
            var second = game.Relaunch();
            var keys = second.SavedKeys();
            // The one chest won before quitting adds the WonChests key and three keys with index
            // 0.
            expected.UnionWith(["WonChests", "WonChest_WonType_0", "WonChest_ChestID_0", "WonChest_Data_0"]);
            Assert.Equal(expected.Order(StringComparer.Ordinal), keys.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(Files.Order(StringComparer.Ordinal), storage.Names.Order(StringComparer.Ordinal));

            Assert.Equal("SCHOOL_1", keys["PlayerSchool"]);
            Assert.Equal("brannock", keys["CurrentChar"]);
            Assert.Equal("s04", keys["CurrentSpell"]);
            Assert.Equal("1", keys["PlayerLevel"]);
            Assert.Equal("150", keys["PlayerCoins"]);
            Assert.Equal("14", keys["DataVersion"]);
            Assert.Equal("Aerocrest", keys["CurrentLocation"]);
            Assert.Equal("KelvorMain", keys["CurrentSelectedSkin"]);
            Assert.Equal("1_0.4", keys["WonChest_Data_0"]);
            Assert.Equal("Opened", keys["Char_oakhallow"]);
            Assert.Equal("Opened", keys["Location_Aerocrest"]);
            Assert.Equal("Opened", keys["Spell_s04"]);
            // Being current and being open are separate: brannock is the current character, yet
            // its own key says Closed.
            Assert.Equal("Closed", keys["Char_brannock"]);
            Assert.Equal("Closed", keys["Chest_SILVER"]);
            Assert.Equal("rivanne", keys["CurrentWand_belwin"]);
            Assert.Equal(0.4f, second.Player.GetLastChest()!.ChestPercent);
            Assert.Equal((150, 0, 1), (second.Player.Coins, second.Player.Crystals, second.Player.Level));

            // One task at the first locked location, one at the only open one.
            Assert.Equal(["Aerocrest", "Evil"], second.Game.arrayLocations.Where(static l => l.DataLiveTask.State == TaskState.IDLE).Select(static l => l.LocationID));
            second.Dispose();
        }
        finally
        {
            // Runs even when an assertion fails, so the culture doesn't leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ASecondLaunchRestoresThePlayerAndDealsNothingTheSameDay()
    {
        var game = ModelLaunch.Start();
        // A new player has 150 coins, no crystals and level 1, hence 175, 4 and 3 after the
        // relaunch.
        game.Player.AddCoins(25);
        game.Player.AddCrystals(4);
        game.Player.AddLevel(2);
        game.Player.SpellID = Spells.s05;
        // ToList fixes the states before the relaunch; a lazy query would read the old objects
        // only at the comparison.
        var tasks = game.Game.arrayLocations.Select(static l => (l.LocationID, l.DataLiveTask.State, l.DataLiveTask.EnemyID)).ToList();
        var second = game.Relaunch();
        Assert.Equal((175, 4, 3, Spells.s05), (second.Player.Coins, second.Player.Crystals, second.Player.Level, second.Player.SpellID));
        Assert.Equal(tasks, second.Game.arrayLocations.Select(static l => (l.LocationID, l.DataLiveTask.State, l.DataLiveTask.EnemyID)));
        Assert.Equal(3, second.Game.CurrentLevel.Level);
        second.Dispose();
    }
}
