/*
 * Launches the whole game twice over one in-memory storage, under German and Turkish cultures, and
 * checks which files and preference keys each launch leaves behind. The first game is disposed
 * before its files are read; the second is relaunched from it and inspected while still running.
 * Keys flattens the saved preferences into a dictionary, so the two launches can be compared.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Lumvarin.Game.Data;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Model;

public sealed class RealLaunchTests
{
    /// <summary>
    /// The outer names of the preference file are dropped and the entries below them merged, so a
    /// key found in two groups makes ToDictionary throw. ToString turns numbers into text, which is
    /// why coins are expected as "150".
    /// </summary>
    static Dictionary<string, string> Keys(MemoryStorage saves)
    {
        using var document = JsonDocument.Parse(saves.Read(PreferenceStore.FileName));
        return document.RootElement.EnumerateObject()
            .SelectMany(static s => s.Value.EnumerateObject())
            .ToDictionary(static e => e.Name, static e => e.Value.ToString(), StringComparer.Ordinal);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheProgramsFirstAndSecondLaunchKeepTheModelsFilesAndKeys(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // German writes decimals with a comma and Turkish has its own casing of the letter i, so
        // formatting or casing that follows the culture would change the files or keys.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var saves = new MemoryStorage();
            var game = TestGame.Launch(saves).Seconds(1);
            game.Dispose();
            Assert.Equal(ManagerEditor.BuiltIn().InitContent() + "\n", Encoding.UTF8.GetString(saves.Read(ManagerGame.CacheName)));
            Assert.Equal(new EncryptedData { encCoins = 150, encCrystals = 0, isPlausible = true }.Encode(), saves.Read(EncryptedData.FileName));
            Assert.Equal(
                [ManagerGame.CacheName, EncryptedData.FileName, PreferenceStore.FileName, PreferenceStore.LastGoodName],
                saves.Names.Order(StringComparer.Ordinal));
            var first = Keys(saves);
            Assert.Equal(("SCHOOL_1", "brannock", "s04", "1", "150", "14", "1"), (first["PlayerSchool"], first["CurrentChar"], first["CurrentSpell"], first["PlayerLevel"], first["PlayerCoins"], first["DataVersion"], first["IsMenuLoadedForFirstTime"]));

            using var second = game.Relaunch().Seconds(1);
            Assert.Equal(150, ManagerGame.Instance!.Player.Coins);
            // Saved by hand, because disposing the game would put the menu's mark back to 1 before
            // it could be read.
            second.Engine.Preferences.Save();
            var again = Keys(saves);
            Assert.Equal(first.Keys.Order(StringComparer.Ordinal), again.Keys.Order(StringComparer.Ordinal));
            // The menu marks itself loaded again on every start; quitting sets the mark back to 1.
            Assert.Equal("0", again["IsMenuLoadedForFirstTime"]);
            Assert.Equal(first.Where(static k => k.Key is not ("LastTimeStemp" or "IsMenuLoadedForFirstTime")), again.Where(static k => k.Key is not ("LastTimeStemp" or "IsMenuLoadedForFirstTime")));
        }
        finally
        {
            // The current culture outlives the test, so it is restored even when an assertion
            // throws.
            CultureInfo.CurrentCulture = before;
        }
    }
}
