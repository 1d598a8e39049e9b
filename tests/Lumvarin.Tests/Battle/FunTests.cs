/*
 * Measures the balance of the duel by playing many seeded battles and counting outcomes. One test
 * lets Bot play whole runs and bounds how far it gets; the other provokes a single enemy answer
 * per battle and sorts it by whether it was drawn exact or off. The seeds are fixed, and the
 * counts go to the test output so that a change in balance can be read there.
 */
using Lumvarin.Game.Battle;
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
        const int runs = 60;
        var results = new List<Bot.Run>();
        for (var i = 0; i < runs; i++)
        {
            using var duel = Duel.Start(seed: 100 + i);
            // An error of 0.06 s is a spread of 3.6 frames at 60 a second: a draw of 1.0 releases
            // 4 frames late, one of -0.5 releases 2 frames early. Both styles meet the same seeds.
            results.Add(new Bot(0.06, 1000 + i, greedy).Play(duel));
        }

        // Level counts from 1 at the start of a run, so 2 means one level cleared.
        var clearedOne = results.Count(r => r.Level >= 2);
        var reachedTen = results.Count(r => r.Level >= 10);
        var shots = results.Sum(r => r.Shots);
        output.WriteLine($"{(greedy ? "greedy" : "safe")} runs {runs}: cleared level 1 {clearedOne}, reached level 10 {reachedTen}; towers mean {results.Average(r => r.Towers):F1}, " +
            $"levels {string.Join(",", results.Select(r => r.Level))}; hit rate {(double)results.Sum(r => r.Hits) / shots:P1}, head shots {(double)results.Sum(r => r.HeadShots) / shots:P1}");
        var exact = (Shots: results.Sum(r => r.ExactShots), Hits: results.Sum(r => r.ExactHits));
        var off = (Shots: results.Sum(r => r.OffShots), Hits: results.Sum(r => r.OffHits));
        output.WriteLine($"enemy answers: exact {exact.Hits}/{exact.Shots} got through, off {off.Hits}/{off.Shots} got through");

        // The greedy player, who aims for the middle of the head, misses more and usually falls sooner.
        Assert.True(greedy || clearedOne > runs / 2, $"only {clearedOne} of {runs} cleared level 1");
        Assert.True(reachedTen < runs / 2, $"{reachedTen} of {runs} reached level 10");
    }

    [Fact]
    public void TheEnemysExactAnswerGetsThroughFromAnywhereAndItsOffAnswerNearlyNever()
    {
        int exact = 0, exactHits = 0, off = 0, offHits = 0;
        for (var seed = 1; seed <= 150; seed++)
        {
            // Kills so far widen the zone an enemy may stand in: near, half and all of it.
            using var duel = Duel.Start(seed: seed, prepare: p => p.SetInt(SceneGame.KeyTotalKills, seed % 3));
            Assert.True(duel.WaitFor(GameState.GAME, 6f));
            var enemy = duel.Scene.Enemies[0];
            // A zero hold misses on purpose, so the enemy gets its answer.
            duel.HoldFrames(0);
            Assert.True(duel.WaitUntil(() => duel.State is GameState.GAME or GameState.FINISH, 8f));
            var fell = duel.State == GameState.FINISH || !duel.Scene.itemPlayer.IsLiving;
            if (enemy.LastShotOff)
            {
                off++;
                offHits += fell ? 1 : 0;
            }
            else
            {
                exact++;
                exactHits += fell ? 1 : 0;
            }
        }

        output.WriteLine($"exact answers through {exactHits}/{exact}, off answers through {offHits}/{off}");
        Assert.Equal(exact, exactHits);
        // Multiplying keeps the one-in-ten limit in whole numbers: 40 off answers allow 4 hits, 39
        // allow 3.
        Assert.True(offHits * 10 <= off, $"{offHits} of {off} off answers got through");
    }
}
