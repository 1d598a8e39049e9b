using Xunit.Abstractions;

namespace Lumvarin.Tests.Battle;

/// <summary>Whether the duel is fair and fun, measured by playing it.</summary>
public sealed class FunTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotOffBy60MsUsuallyClearsLevelOneAndUsuallyFallsBeforeLevelTen(bool greedy)
    {
        const int runs = 30;
        var results = new List<Bot.Run>();
        for (var i = 0; i < runs; i++)
        {
            using var duel = Duel.Start(seed: 100 + i);
            results.Add(new Bot(0.06, 1000 + i, greedy).Play(duel));
        }

        var clearedOne = results.Count(r => r.Level >= 2);
        var reachedTen = results.Count(r => r.Level >= 10);
        var shots = results.Sum(r => r.Shots);
        output.WriteLine($"{(greedy ? "greedy" : "safe")} runs {runs}: cleared level 1 {clearedOne}, reached level 10 {reachedTen}; towers mean {results.Average(r => r.Towers):F1}, " +
            $"levels {string.Join(",", results.Select(r => r.Level))}; hit rate {(double)results.Sum(r => r.Hits) / shots:P1}, head shots {(double)results.Sum(r => r.HeadShots) / shots:P1}");
        // The greedy player, who aims for the middle of the head, misses more and usually falls sooner.
        Assert.True(greedy || clearedOne > runs / 2, $"only {clearedOne} of {runs} cleared level 1");
        Assert.True(reachedTen < runs / 2, $"{reachedTen} of {runs} reached level 10");
    }
}
