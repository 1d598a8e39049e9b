/*
 * Checks the queue of won chests as it is kept in the preferences: a count under WonChests and
 * three strings for each numbered slot, the oldest chest in slot 0. Stored prints those slots as
 * text, so the tests can see the queue after chests are added and removed. Relaunches check that
 * the strings are read back into the same chests. The data string depends on how a chest was won:
 * level and fraction, or location, enemy and total for a task.
 */
using System.Globalization;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class WonChestTests
{
    /// <summary>
    /// Reads one slot beyond the count on purpose: an empty slot prints as "::", so anything left
    /// behind by a removal would show up at the end.
    /// </summary>
    static string Stored(ModelLaunch game) => string.Join(" ", Enumerable.Range(0, game.Prefs.GetInt("WonChests") + 1).Select(i =>
    {
        var index = i.ToString(CultureInfo.InvariantCulture);
        return $"{game.Prefs.GetString("WonChest_WonType_" + index)}:{game.Prefs.GetString("WonChest_ChestID_" + index)}:{game.Prefs.GetString("WonChest_Data_" + index)}";
    }));

    [Fact]
    public void RemovingAChestThatIsNotTheNewestLeavesNoGap()
    {
        using var game = ModelLaunch.Start();
        var player = game.Player;
        var evil = game.Game.GetLocationByID("Evil")!.DataLiveTask;
        player.AddChestForBuy(Chests.SILVER);
        player.AddChestForTask(evil);
        player.AddChestForLevel(Chests.GOLD, 4, 0.5f);
        player.AddChestForAds(Chests.PURPLE);
        var counted = 0;
        // Subscribed after the four additions, so those are not counted. Two removals and one
        // addition follow, and the expected 2 equals the removals alone.
        ManagerGame.CallBackUpdateChestCount += () => counted++;

        // Takes out the task chest in slot 1, so gold and purple move from slots 2 and 3 to 1 and
        // 2.
        player.RemoveWonChest(player.GetChestAt(1)!);
        var task = $"Evil_{evil.EnemyID}_{evil.EnemyTotalCount.ToString(CultureInfo.InvariantCulture)}";
        Assert.Equal($"Buy:SILVER: Level:GOLD:4_0.5 Ads:PURPLE: ::", Stored(game));
        // The chests in memory must be renumbered too, since their Index has to agree with the
        // stored slots.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 3).Select(i => player.GetChestAt(i)!.Index));

        player.RemoveWonChest(player.GetChestAt(0)!);
        player.AddChestForTask(evil);
        Assert.Equal($"Level:GOLD:4_0.5 Ads:PURPLE: Task:{Enum.GetName(evil.ChestID)}:{task} ::", Stored(game));
        Assert.Equal(2, counted);

        using var next = game.Relaunch();
        var restored = next.Player;
        Assert.Equal([ChestWonType.Level, ChestWonType.Ads, ChestWonType.Task], Enumerable.Range(0, 3).Select(i => restored.GetChestAt(i)!.WonType));
        // The last number of a task chest's data, the task's total, comes back as CompletionScore.
        Assert.Equal(("Evil", evil.EnemyID, evil.EnemyTotalCount), (restored.GetLastChest()!.LocationID, restored.GetLastChest()!.EnemyID, restored.GetLastChest()!.CompletionScore));
        Assert.Equal((4, 0.5f), (restored.GetChestAt(0)!.Level, restored.GetChestAt(0)!.ChestPercent));
    }

    [Fact]
    public void OpeningTheNewestChestsLeavesOnlyTheOldest()
    {
        using var game = ModelLaunch.Start();
        var player = game.Player;
        player.AddChestForBuy(Chests.SILVER);
        player.AddChestForBuy(Chests.GOLD);
        player.AddChestForBuy(Chests.PURPLE);
        player.RemoveWonChest(player.GetLastChest()!);
        player.RemoveWonChest(player.GetLastChest()!);
        Assert.Equal("Buy:SILVER: ::", Stored(game));
        // Asking for a slot past the end gives null rather than throwing.
        Assert.Null(player.GetChestAt(1));
    }

    /// <summary>
    /// Both separators must give the same fraction, and nothing after the underscore reads as 0.
    /// </summary>
    [Theory]
    [InlineData("3_0,4", 3, 0.4f)]
    [InlineData("3_0.4", 3, 0.4f)]
    [InlineData("12_0.9166667", 12, 0.9166667f)]
    [InlineData("7_", 7, 0f)]
    public void ALevelChestsFractionReadsWithAPointOrAComma(string data, int level, float fraction)
    {
        var before = CultureInfo.CurrentCulture;
        // In German the point groups digits, so parsing "0.4" by the current culture would give 4.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var first = ModelLaunch.Start();
            // Plants a single level chest in slot 0 for the relaunched game to read.
            using var game = first.Relaunch(before: p =>
            {
                p.SetInt("WonChests", 1);
                p.SetString("WonChest_WonType_0", "Level");
                p.SetString("WonChest_ChestID_0", "GOLD");
                p.SetString("WonChest_Data_0", data);
            });
            var chest = game.Player.GetLastChest()!;
            Assert.Equal((level, fraction), (chest.Level, chest.ChestPercent));

            // Writing uses a point even under the German culture, with enough digits to give the
            // same float back.
            game.Player.AddChestForLevel(Chests.SILVER, 2, 1f / 3f);
            Assert.Equal("2_0.33333334", game.Prefs.GetString("WonChest_Data_1"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
