using System.Diagnostics;
using System.Globalization;
using Lumvarin.Game.Model;
using Xunit.Abstractions;

namespace Lumvarin.Tests.Harness;

/// <summary>
/// The monkey from a first launch: a short stretch of a few seeds runs with every test; the long run is
/// tests/monkey/run (the "Long" category, which ./test leaves out), over the seeds and minutes it is given;
/// even seeds start rich.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AMonkeyPlaysAQuarterOfAnHourWithoutAFault(int seed, bool rich)
    {
        var monkey = new Monkey(seed, rich);
        monkey.Play(TimeSpan.FromMinutes(15));
        output.WriteLine(Summary(monkey));
        monkey.Quit();
    }

    [Fact]
    [Trait("Category", "Long")]
    public void TheLongRun()
    {
        var (first, last) = Seeds(Environment.GetEnvironmentVariable("LUMVARIN_MONKEY_SEEDS") ?? "1-40");
        var minutes = double.Parse(Environment.GetEnvironmentVariable("LUMVARIN_MONKEY_MINUTES") ?? "15", CultureInfo.InvariantCulture);
        var faults = new List<string>();
        var played = TimeSpan.Zero;
        var wall = Stopwatch.StartNew();
        for (var seed = first; seed <= last; seed++)
        {
            var monkey = new Monkey(seed, rich: seed % 2 == 0);
            try
            {
                monkey.Play(TimeSpan.FromMinutes(minutes));
                output.WriteLine(Summary(monkey));
            }
            catch (Exception fault)
            {
                faults.Add(fault.Message);
                output.WriteLine($"seed {seed}: FAULT {fault.Message}");
            }
            finally
            {
                played += monkey.Played;
                Quit(monkey);
            }
        }

        output.WriteLine($"monkey: seeds {first}-{last}, {played.TotalHours:0.00} game hours in {wall.Elapsed.TotalMinutes:0.0} min, {faults.Count} faults");
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    static void Quit(Monkey monkey)
    {
        try
        {
            monkey.Quit();
        }
        catch (Exception)
        {
            // A launch that failed may fail again on its way out; the fault is already counted.
        }
    }

    static (int First, int Last) Seeds(string range)
    {
        var parts = range.Split('-');
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        return (first, parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : first);
    }

    static string Summary(Monkey monkey)
    {
        var player = ManagerGame.Instance!.Player;
        var screens = string.Join(' ', monkey.Screens.OrderBy(static s => s.Key).Select(static s => $"{s.Key}:{s.Value}"));
        return $"seed {monkey.Seed}: {monkey.Step} moves, {monkey.Played.TotalMinutes:0} min, {monkey.Battles} battles, "
            + $"{monkey.Relaunches} relaunches, {monkey.TripsHome} trips home, level {player.Level}, {player.Coins} coins; moves on {screens}";
    }
}
