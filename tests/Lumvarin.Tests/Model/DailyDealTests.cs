/*
 * Checks when tower chests are cleared and location tasks dealt between two launches. The daily
 * cases start on a fake clock, pick a second time on either side of 04:00 local, and relaunch on
 * the same storage, so only saved files carry over. The Task helper plants saved tasks that the
 * relaunch then keeps or replaces. A last case follows one task's kill count through a restart.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Model;

public sealed class DailyDealTests
{
    static readonly TimeSpan Offset = TimeSpan.FromHours(2);

    /// <summary>A clock two hours ahead of UTC, so that the game's day is seen to follow local time.</summary>
    static FakeTimeProvider Clock(DateTime local)
    {
        // The fake clock is set in UTC, so the offset is taken off first: 23:00 local starts as
        // 21:00 UTC. The custom zone then adds the two hours back, whatever zone the machine runs
        // in.
        var clock = new FakeTimeProvider(new DateTimeOffset(local - Offset, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Local", Offset, "Local", "Local"));
        return clock;
    }

    /// <summary>
    /// The boundary is exclusive: at 04:00:00 nothing is dealt, one second later it is. A launch at
    /// 04:30 already belongs to the new day, so 22:00 that evening deals nothing, and neither does
    /// a clock set back from 3 to 2 June.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01 23:00:00", "2026-06-02 03:59:00", false)]
    [InlineData("2026-06-01 23:00:00", "2026-06-02 04:00:00", false)]
    [InlineData("2026-06-01 23:00:00", "2026-06-02 04:00:01", true)]
    [InlineData("2026-06-02 04:30:00", "2026-06-02 22:00:00", false)]
    [InlineData("2026-05-28 12:00:00", "2026-06-02 08:00:00", true)]
    [InlineData("2026-06-03 09:00:00", "2026-06-02 12:00:00", false)]
    public void TheFirstLaunchAfterFourInTheMorningDealsAndClearsTheTowerChests(string previous, string now, bool deals)
    {
        var then = DateTime.Parse(previous, System.Globalization.CultureInfo.InvariantCulture);
        var later = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        var clock = Clock(then);
        using var first = ModelLaunch.Start(clock: clock);
        Assert.Equal((int)ManagerGame.LocalSeconds(then), first.Prefs.GetInt("LastTimeStemp"));
        // Tower 1 leaves a saved key and tower 0 leaves none, so ChestTaken_1 alone shows below
        // whether the deal cleared the line.
        first.Game.CurrentLevel.TakeTowerChest(1);
        first.Game.CurrentLevel.TakeTowerChest(0);
        Assert.Equal(1, first.Prefs.GetInt("ChestTaken_1"));
        Assert.False(first.Prefs.HasKey("ChestTaken_0"));

        using var second = first.Relaunch(clock: Clock(later));
        Assert.Equal(!deals, second.Prefs.HasKey("ChestTaken_1"));
        Assert.Equal(!deals, second.Game.CurrentLevel.ArrayTowers[1].ChestTaken);
        // The stamp follows the new launch in all six cases, even when nothing is dealt or the
        // clock went back.
        Assert.Equal((int)ManagerGame.LocalSeconds(later), second.Prefs.GetInt("LastTimeStemp"));
    }

    static void Task(PreferenceStore prefs, string location, int count, int total, string enemy)
    {
        prefs.SetInt("Task_" + location, 1);
        prefs.SetInt("Task_" + location + "_EnemyTotalCount", total);
        prefs.SetInt("Task_" + location + "_EnemyCount", count);
        prefs.SetString("Task_" + location + "_EnemyID", enemy);
        prefs.SetString("Task_" + location + "_ChestID", "GOLD");
    }

    [Fact]
    public void TasksUnderWayAreKeptAndTheRestReplaced()
    {
        var storage = ContentDocuments.WithCache(static d =>
        {
            // The higher index goes first, because removing row 8 would shift row 9 down to 8.
            // Eight of the ten built-in locations stay, and with Aerocrest open from the start and
            // six more opened below, Snow is the only locked one.
            d.List("Locations").RemoveAt(9);
            d.List("Locations").RemoveAt(8);
        });
        var clock = Clock(new DateTime(2026, 6, 1, 20, 0, 0));
        using var first = ModelLaunch.Start(storage, clock);
        // Level 12 is needed because Snow has no task for a level-1 player.
        first.Player.AddLevel(11);
        clock.Advance(TimeSpan.FromDays(1));
        using var game = first.Relaunch(before: static p =>
        {
            foreach (var open in (string[])["Evil", "Jungle", "Station", "Swamp", "School", "Sea"])
            {
                p.SetString("Location_" + open, "Opened");
            }

            // A task is kept when it has some but not all of its kills: 3 of 5 and 1 of 9 survive,
            // while 0 of 9 and 9 of 9 make room for new ones.
            Task(p, "Aerocrest", 3, 5, "wraithling");
            Task(p, "Evil", 1, 9, "gloomcaller");
            Task(p, "Jungle", 0, 9, "gloomcaller");
            Task(p, "Station", 9, 9, "gloomcaller");
        });
        var states = game.Game.arrayLocations.ToDictionary(static l => l.LocationID, static l => l.DataLiveTask);
        Assert.Equal((TaskState.ACTIVE, 3), (states["Aerocrest"].State, states["Aerocrest"].EnemyCount));
        Assert.Equal((TaskState.ACTIVE, 1), (states["Evil"].State, states["Evil"].EnemyCount));
        Assert.Equal(TaskState.IDLE, states["Snow"].State);
        Assert.Equal(1, states.Values.Count(static t => t.State == TaskState.IDLE && t.LocationID != "Snow"));
        Assert.Equal(0, states.Values.Count(static t => t.State == TaskState.FINISHED));
    }

    [Fact]
    public void ALocationWithoutATemplateForThePlayersLevelGetsNoTask()
    {
        var clock = Clock(new DateTime(2026, 6, 1, 20, 0, 0));
        using var first = ModelLaunch.Start(clock: clock);
        // One day from 20:00 crosses 04:00, so the relaunch, which reuses this clock, deals again.
        clock.Advance(TimeSpan.FromDays(1));
        using var game = first.Relaunch(before: static p =>
        {
            foreach (var open in (string[])["Evil", "Jungle", "Station", "Swamp"])
            {
                p.SetString("Location_" + open, "Opened");
            }
        });
        var dealt = game.Game.arrayLocations.Where(static l => l.DataLiveTask.State == TaskState.IDLE).Select(static l => l.LocationID).ToList();

        // School, Sea and Snow serve no level-1 player: the first locked location that can is Nightmare Valley.
        Assert.Contains("YardNight", dealt);
        Assert.Equal(3, dealt.Count);
        Assert.DoesNotContain("School", dealt);
        Assert.DoesNotContain("Sea", dealt);
        Assert.DoesNotContain("Snow", dealt);
        Assert.All(dealt, id => Assert.Contains(game.Game.GetLocationByID(id)!.ArrayTasks, t => t.LevelMin <= 1 && 1 <= t.LevelMax));
    }

    [Fact]
    public void ATaskCountsItsOwnEnemyToTheTargetAndSurvivesARestart()
    {
        using var first = ModelLaunch.Start();
        var task = first.Game.GetLocationByID("Aerocrest")!.DataLiveTask;
        var enemy = task.EnemyID;
        // The first kill must not match the task's drawn enemy, so it falls back to wraithling
        // when that enemy is corvane.
        Assert.False(task.AddKill(enemy == Chars.corvane ? Chars.wraithling : Chars.corvane));
        Assert.Equal(TaskState.IDLE, task.State);
        for (var i = 0; i < task.EnemyTotalCount - 1; i++)
        {
            Assert.True(task.AddKill(enemy));
        }

        Assert.Equal(TaskState.ACTIVE, task.State);
        // Relaunch disposes the first launch and its using does so again at the end, so
        // ModelLaunch.Dispose has to bear a second call.
        using (var second = first.Relaunch())
        {
            var restored = second.Game.GetLocationByID("Aerocrest")!.DataLiveTask;
            Assert.Equal((TaskState.ACTIVE, task.EnemyTotalCount - 1), (restored.State, restored.EnemyCount));
            Assert.True(restored.AddKill(enemy));
            Assert.Equal(TaskState.FINISHED, restored.State);
            // A finished task refuses further kills, so the count can't pass the total.
            Assert.False(restored.AddKill(enemy));
            Assert.Equal(restored.EnemyTotalCount, restored.EnemyCount);
        }
    }
}
