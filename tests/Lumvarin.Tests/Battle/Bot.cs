using Lumvarin.Game.Battle;

namespace Lumvarin.Tests.Battle;

/// <summary>
/// A player who only presses and releases: it aims each shot as well as it can, then lets go off by a
/// normally distributed error, and never revives.
/// </summary>
sealed class Bot(double errorSeconds, int seed, bool greedy = false)
{
    readonly Random _random = new(seed);

    public sealed record Run(int Level, int Towers, int Shots, int Hits, int HeadShots, int Coins, int ExactShots, int ExactHits, int OffShots, int OffHits);

    /// <summary>Plays one run from its first tower to the fall (or until the tower limit), and tells how far it got.</summary>
    public Run Play(Duel duel, int towerLimit = 200)
    {
        var startLevel = duel.Player.Level;
        int shots = 0, hits = 0, heads = 0, towers = 0, exactShots = 0, exactHits = 0, offShots = 0, offHits = 0;
        var scene = duel.Scene;
        scene.itemPlayer.report += (message, value, _) =>
        {
            if (message == "BulletHit")
            {
                hits++;
                heads += value == "Head" ? 1 : 0;
            }
            else if (message == "BulletsFinished" && value == "Next")
            {
                towers++;
            }
        };
        while (towers < towerLimit)
        {
            if (!duel.WaitUntil(() => duel.State is GameState.GAME or GameState.FINISH, 20f))
            {
                throw new InvalidOperationException($"stuck in {duel.State}");
            }

            if (duel.State == GameState.FINISH)
            {
                break;
            }

            duel.Game.Frames(1);
            if (duel.State != GameState.GAME || scene.itemPlayer.handState != HandState.IDLE)
            {
                continue;
            }

            shots++;
            var enemy = scene.Enemies[0];
            var hitsBefore = hits;
            duel.AimedShot(ErrorFrames(), greedy);
            duel.WaitUntil(() => duel.State is not (GameState.SHOOTING or GameState.SHOOT), 20f);
            if (hits == hitsBefore)
            {
                // The enemy answered: was its shot drawn exact or off, and did it get through?
                var fell = duel.State == GameState.FINISH || !scene.itemPlayer.IsLiving;
                if (enemy.LastShotOff)
                {
                    offShots++;
                    offHits += fell ? 1 : 0;
                }
                else
                {
                    exactShots++;
                    exactHits += fell ? 1 : 0;
                }
            }
        }

        return new Run(duel.Player.Level - startLevel + 1, towers, shots, hits, heads, duel.Player.Coins, exactShots, exactHits, offShots, offHits);
    }

    int ErrorFrames()
    {
        // Box-Muller: a normal error in seconds, rounded to the frame the release lands in.
        var u1 = 1.0 - _random.NextDouble();
        var u2 = _random.NextDouble();
        var normal = Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2);
        return (int)Math.Round(normal * errorSeconds * 60.0);
    }
}
