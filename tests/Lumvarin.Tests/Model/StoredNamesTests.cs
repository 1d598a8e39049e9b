/*
 * Damages one stored name at a time and checks that the next launch replaces that value alone.
 * Played builds the saved state, Damage lists the keys with names that match nothing, and the test
 * relaunches once for each pair. Its expectations depend on the key, so a row also proves that the
 * values it did not touch survived. A last relaunch checks that the repaired character and spell
 * stay as they are.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class StoredNamesTests
{
    /// <summary>A player at level 6 with 480 coins, 7 crystals, a task under way and two won chests.</summary>
    static ModelLaunch Played()
    {
        var game = ModelLaunch.Start();
        // The player starts at level 1 with 150 coins, so these calls give level 6 and 480 coins.
        game.Player.AddLevel(5);
        game.Player.AddCoins(330);
        game.Player.AddCrystals(7);
        game.Player.CharID = Chars.selvie;
        game.Player.SpellID = Spells.s05;
        game.Game.GetCharByID(Chars.selvie)!.Open();
        // The order matters: gold takes slot 0, the slot that the damage rows hit, and purple
        // takes slot 1.
        game.Player.AddChestForBuy(Chests.GOLD);
        game.Player.AddChestForAds(Chests.PURPLE);
        // A kill of the task's own enemy puts the task under way, which the test sees as ACTIVE.
        game.Game.GetLocationByID("Evil")!.DataLiveTask.AddKill(game.Game.GetLocationByID("Evil")!.DataLiveTask.EnemyID);
        return game;
    }

    public static TheoryData<string, string> Damage() => new()
    {
        { "CurrentChar", "Nobody" },
        { "CurrentSpell", "s99" },
        { "PlayerSchool", "SCHOOL_9" },
        { "CurrentWand_selvie", "stick" },
        { "Char_selvie", "Maybe" },
        { "Task_Evil_EnemyID", "ghost" },
        { "Task_Evil_ChestID", "DIAMOND" },
        { "WonChest_ChestID_0", "DIAMOND" },
        { "WonChest_WonType_0", "Stolen" },
        { "CurrentLocation", "Atlantis" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void AStoredNameThatIsNoMemberLosesThatValueAlone(string key, string value)
    {
        using var first = Played();
        // The callback changes the preferences before the relaunched model reads them.
        using var game = first.Relaunch(before: p => p.SetString(key, value));
        var player = game.Player;
        Assert.Equal((6, 480, 7), (player.Level, player.Coins, player.Crystals));

        // The school falls back to the value it already had, as do the wand and the location
        // below, so one expectation serves every row.
        Assert.Equal(Schools.SCHOOL_1, player.SchoolID);
        Assert.Equal(key == "CurrentChar" ? Chars.brannock : Chars.selvie, player.CharID);
        Assert.Equal(key == "CurrentSpell" ? Spells.s04 : Spells.s05, player.SpellID);
        Assert.Equal(Wands.selvie, game.Game.GetCharByID(Chars.selvie)!.CurrentWandID);
        // Reading the preferences themselves shows that the good name was written back over the
        // bad one.
        Assert.Equal("selvie", game.Prefs.GetString("CurrentWand_selvie"));
        Assert.Equal("SCHOOL_1", game.Prefs.GetString("PlayerSchool"));
        Assert.Equal(key == "Char_selvie" ? ProductStates.Closed : ProductStates.Opened, game.Game.GetCharByID(Chars.selvie)!.ProductState);
        // Losing either the enemy or the chest of a task sends the whole task back to PASSIVE.
        Assert.Equal(key.StartsWith("Task_Evil", StringComparison.Ordinal) ? TaskState.PASSIVE : TaskState.ACTIVE, game.Game.GetLocationByID("Evil")!.DataLiveTask.State);
        Assert.Equal("Aerocrest", game.Game.CurrentLocation!.LocationID);

        // A lost chest takes no other with it, and the queue closes ranks.
        var lostChest = key.StartsWith("WonChest", StringComparison.Ordinal);
        Assert.Equal(lostChest ? [Chests.PURPLE] : [Chests.GOLD, Chests.PURPLE], Enumerable.Range(0, player.GetWonChestsCount()).Select(i => player.GetChestAt(i)!.ChestID));
        // When gold in slot 0 is lost, purple moves down from slot 1: the count drops to 1, slot 0
        // now reads "Ads", and the keys of slot 1 are gone.
        Assert.Equal(lostChest ? 1 : 2, game.Prefs.GetInt("WonChests"));
        Assert.Equal(lostChest ? "Ads" : "Buy", game.Prefs.GetString("WonChest_WonType_0"));
        Assert.Equal(!lostChest, game.Prefs.HasKey("WonChest_WonType_1"));

        // What was repaired is stored, and the next launch reads it as it is.
        using var next = game.Relaunch();
        Assert.Equal((player.CharID, player.SpellID), (next.Player.CharID, next.Player.SpellID));
    }
}
