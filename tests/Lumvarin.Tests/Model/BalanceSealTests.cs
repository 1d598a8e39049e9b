/*
 * Imitates a kill between two writes: a frame is saved, the engine is disposed, older preference
 * files are planted beside the new balance file, and a second launch starts on the same storage
 * and clock. The preferences hold a copy of the balances with a seal over them. While that seal is
 * intact, the sealed balances win over a balance file that disagrees; without it, or when it does
 * not match, the file is used. Saved builds the starting point, Act makes one frame's change and
 * BalanceFile reads what is on disk.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

/// <summary>A launch killed between the balance file and the preferences comes back as the preferences were.</summary>
public sealed class BalanceSealTests
{
    /// <summary>
    /// Has to cover the price of the first hero that Act finds for sale, or the purchase fails its
    /// own assertion.
    /// </summary>
    const int Rich = 5000;

    /// <summary>Where the kill falls: before the old preferences are moved aside, or after it.</summary>
    public enum KillPoint
    {
        /// <summary>
        /// Both preference files are as they were before the frame.
        /// </summary>
        BeforeTheMove,
        /// <summary>
        /// The current preferences are gone, and their former content lies under the last-good
        /// name.
        /// </summary>
        AfterTheMove,
    }

    public static TheoryData<string, KillPoint> Kills() => new()
    {
        { "purchase", KillPoint.BeforeTheMove },
        { "purchase", KillPoint.AfterTheMove },
        { "chest prize", KillPoint.BeforeTheMove },
        { "chest prize", KillPoint.AfterTheMove },
    };

    /// <summary>One frame's change: a hero bought with coins, or a won chest opened for its coins.</summary>
    static Func<ModelLaunch, string> Act(string what) => what switch
    {
        "purchase" => static game =>
        {
            // The price has to be above zero so that the purchase changes the coins; otherwise the
            // balance file would look the same before and after.
            var hero = game.Game.arrayCharsAll.First(static c => c.ProductState != ProductStates.Opened && c.PriceInCoins > 0);
            Shop.BuyProductWithCoins(hero);
            Assert.Equal(ProductStates.Opened, hero.ProductState);
            // The returned key names the preference that belongs to the change, so the caller can
            // check that it moves together with the balance.
            return hero.StateKey;
        },
        _ => static game =>
        {
            // Chest and coins change in the same frame. If only the coins survived a kill, the
            // chest could be opened for them a second time.
            game.Player.RemoveWonChest(game.Player.GetLastChest()!);
            game.Player.AddCoins(300);
            return "WonChests";
        },
    };

    /// <summary>A saved game with coins to spend and a won chest waiting.</summary>
    static ModelLaunch Saved()
    {
        var game = ModelLaunch.Start();
        game.Player.AddCoins(Rich);
        game.Player.AddCrystals(40);
        game.Player.AddChestForBuy(Chests.SILVER);
        // Saves the starting point, so both the balance file and the preferences exist before a
        // test copies or replaces them.
        game.Engine.Tick();
        return game;
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void AKillBetweenTheBalanceFileAndThePreferencesLosesTheWholeFrame(string what, KillPoint kill)
    {
        var game = Saved();
        var before = (game.Player.Coins, game.Player.Crystals);
        // Copied before the change, because these bytes are what the imitated kill leaves behind.
        var prefs = game.Storage.Read(PreferenceStore.FileName);
        var lastGood = game.Storage.Read(PreferenceStore.LastGoodName);
        var key = Act(what)(game);
        game.Engine.Tick();
        // Makes sure the new balance did reach the file; without that the two stores would agree
        // and the test would prove nothing.
        Assert.NotEqual(before.Coins, BalanceFile(game.Storage).Coins);

        // The balance file is new; the preferences are as the kill left them.
        game.Engine.Dispose();
        // The files are planted after the engine is disposed, so nothing written on the way out
        // can replace them.
        if (kill == KillPoint.BeforeTheMove)
        {
            game.Storage.Plant(PreferenceStore.FileName, prefs);
            game.Storage.Plant(PreferenceStore.LastGoodName, lastGood);
        }
        else
        {
            game.Storage.Delete(PreferenceStore.FileName);
            game.Storage.Plant(PreferenceStore.LastGoodName, prefs);
        }

        using var next = ModelLaunch.Start(game.Storage, game.Clock);
        // The balance has to be the one from before the change, 5150 coins and 40 crystals,
        // although the file on disk says otherwise.
        Assert.Equal(before, (next.Player.Coins, next.Player.Crystals));
        Assert.Equal(1, next.Player.GetWonChestsCount());
        if (what == "purchase")
        {
            // The hero is for sale again, so coins and purchase are undone together.
            Assert.Equal(nameof(ProductStates.Closed), next.Prefs.GetString(key));
        }

        // A single tick with no further change is enough to bring the file back in line with the
        // recovered balance.
        next.Engine.Tick();
        Assert.Equal(before, BalanceFile(next.Storage));
    }

    [Theory]
    [InlineData("purchase")]
    [InlineData("chest prize")]
    public void AFrameThatReachesTheDiskRelaunchesWithBoth(string what)
    {
        var game = Saved();
        var key = Act(what)(game);
        var after = (game.Player.Coins, game.Player.Crystals);
        game.Engine.Tick();
        // The key may hold a text, such as a product state, or a number. The number written as
        // text is the default for the missing string, so one comparison serves both kinds.
        var stored = game.Prefs.GetString(key, game.Prefs.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture));

        // A kill right after the frame: no quit, no further flush.
        game.Engine.Dispose();
        using var next = ModelLaunch.Start(game.Storage, game.Clock);
        Assert.Equal(after, (next.Player.Coins, next.Player.Crystals));
        Assert.Equal(after, BalanceFile(next.Storage));
        // A purchase leaves the waiting chest alone; the prize has used it up.
        Assert.Equal(what == "purchase" ? 1 : 0, next.Player.GetWonChestsCount());
        Assert.Equal(stored, next.Prefs.GetString(key, next.Prefs.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData("no seal", true)]
    [InlineData("a seal that matches neither", false)]
    public void WithoutAnIntactSealTheBalanceFileIsUsedAsBefore(string why, bool dropSeal)
    {
        var game = Saved();
        game.Engine.Dispose();
        // These balances differ from the sealed ones, so the result shows which source the launch
        // took.
        game.Storage.Plant(EncryptedData.FileName, new EncryptedData { encCoins = 777, encCrystals = 3, isPlausible = true }.Encode());
        using var next = ModelLaunch.Start(game.Storage, game.Clock, before: prefs =>
        {
            if (dropSeal)
            {
                prefs.DeleteKey(EncryptedData.SealKey);
                prefs.DeleteKey(EncryptedData.SealedCoinsKey);
                prefs.DeleteKey(EncryptedData.SealedCrystalsKey);
            }
            else
            {
                // One more than the stored seal no longer fits the sealed balances, which
                // themselves stay in place.
                prefs.SetInt(EncryptedData.SealKey, prefs.GetInt(EncryptedData.SealKey) + 1);
            }
        });
        Assert.True((777, 3) == (next.Player.Coins, next.Player.Crystals), why);

        // The next change seals the file's balances.
        next.Player.AddCoins(1);
        next.Engine.Tick();
        // The new seal covers the balances taken from the file plus the change: 777 + 1 coins and
        // the 3 crystals.
        Assert.Equal(778, next.Prefs.GetInt(EncryptedData.SealedCoinsKey));
        Assert.Equal(EncryptedData.Seal(778, 3), next.Prefs.GetInt(EncryptedData.SealKey));
    }

    static (int Coins, int Crystals) BalanceFile(MemoryStorage storage)
    {
        var file = EncryptedData.Decode(storage.Read(EncryptedData.FileName))!;
        return (file.encCoins, file.encCrystals);
    }
}
