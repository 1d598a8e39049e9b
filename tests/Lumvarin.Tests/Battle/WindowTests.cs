/*
 * Measures, in frames of holding, how wide the head and body windows are, and checks that the
 * measuring can be relied on. Override starts a duel with a chosen hero, wand, spell and enemy;
 * Measure then asks Aim.Predict for the outcome of each hold length at the points from ZonePoints
 * and keeps the worst case. The first test holds these figures against the least widths allowed.
 * The second plays real shots and compares them with the prediction, which the first test depends
 * on.
 */
using System.Numerics;
using System.Text.Json;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Layout;
using Xunit.Abstractions;
using SpellId = Lumvarin.Game.Model.Spells;

namespace Lumvarin.Tests.Battle;

/// <summary>How long the finger may be held and still hit, for every spell, hero's wand, enemy and place in the tower zone.</summary>
public sealed class WindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The least windows allowed: 3 frames are 50 ms for the head, 6 frames are 100 ms for the
    /// body.
    /// </summary>
    const int HeadFrames = 3;
    const int BodyFrames = 6;
    const float FrameMs = 1000f / 60f;

    /// <summary>Corners and middle of the zone, with a floating platform's bob above and below.</summary>
    static IEnumerable<Vector2> ZonePoints()
    {
        const float bob = 0.14f;
        var bl = BattleLayout.ZoneBottomLeft;
        var br = BattleLayout.ZoneBottomRight;
        var rise = MathF.Abs(BattleLayout.ZoneTopLeft.Y - bl.Y) + MathF.Abs(BattleLayout.ZoneTopRight.Y - br.Y);
        // Gives two points for each share, six in all. The share moves x from the left corner to
        // the right and scales the height as well: at 0 the two points differ only by the bob, at
        // 1 the upper one is a full rise higher.
        foreach (var share in new[] { 0f, 0.5f, 1f })
        {
            var x = bl.X + ((br.X - bl.X) * share);
            yield return new Vector2(x, bl.Y - bob);
            yield return new Vector2(x, bl.Y + (share * rise) + bob);
        }
    }

    /// <summary>
    /// The settings take effect through the Button_DevStart tap, after which the duel is brought to
    /// GAME and is ready for a shot. The caller owns the duel and must dispose it.
    /// </summary>
    static Duel Override(Chars hero, Wands wand, SpellId spell, Chars enemy)
    {
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["battle.override"] = true,
            ["battle.location"] = "Evil",
            ["battle.hero"] = hero.ToString(),
            ["battle.wand"] = wand.ToString(),
            ["battle.spell"] = spell.ToString(),
            ["battle.enemy"] = enemy.ToString(),
        }));
        var duel = Duel.Start(settings: settings);
        duel.TapButton("Button_DevStart");
        Assert.True(duel.WaitFor(GameState.GAME, 5f));
        duel.Game.Frames(1);
        return duel;
    }

    /// <summary>The fewest head and body frames over the zone, and whether a tap and a hold to the limit both miss.</summary>
    static (int Head, int Body, bool TapMisses, bool LimitMisses) Measure(Duel duel)
    {
        var enemy = duel.Scene.Enemies[0];
        // The zone points are relative to the camera, so the enemy's place is made so too. The
        // difference given to Predict shifts the enemy to each point for the calculation, so one
        // duel serves the whole zone.
        var at = enemy.Node.Position - duel.Game.Engine.Camera.Position;
        int head = int.MaxValue, body = int.MaxValue;
        bool tap = true, limit = true;
        var hero = duel.Scene.itemPlayer;
        // Frames the arm needs for its full sweep, rounded up: a sweep of 90 at speed 60 takes 1.5
        // seconds, or 90 frames. Predicting a few frames more lets the limit check look past the
        // end of the sweep.
        var limitFrame = (int)MathF.Ceiling((hero.armAngleMax - hero.armAngleMin) / hero.armSpeed * 60f);
        foreach (var point in ZonePoints())
        {
            var outcomes = Aim.Predict(hero, enemy, point - new Vector2(at.X, at.Y), limitFrame + 4);
            // Only the longest unbroken run of hits counts. From ..HHHBBBBBB..B it yields 3 head
            // and 6 body frames, and the lone hit at the end adds nothing.
            var run = Aim.LongestRun(outcomes, o => o != Aim.Outcome.Miss);
            var main = outcomes.Skip(run.Start).Take(run.Length).ToList();
            head = Math.Min(head, main.Count(o => o == Aim.Outcome.Head));
            body = Math.Min(body, main.Count(o => o == Aim.Outcome.Body));
            tap &= outcomes[0] == Aim.Outcome.Miss;
            limit &= outcomes[limitFrame..].All(o => o == Aim.Outcome.Miss);
        }

        return (head, body, tap, limit);
    }

    [Fact]
    public void EverySpellFromEveryHerosWandHitsHeadAndBodyAnywhereInTheZoneAndATapOrAFullHoldMisses()
    {
        using var first = Duel.Start();
        var game = ManagerGame.Instance!;
        var heroes = game.arrayCharsShop.Select(c => (c.CharID, c.DefaultWandID)).ToList();
        var enemies = game.arrayCharsAll.Where(c => !c.InShop).Select(c => c.CharID).ToList();
        var spells = Enum.GetValues<SpellId>().Where(s => s != SpellId.None).ToList();
        // The lists were copied out above, so this duel can go before the next ones start. The
        // using disposes it once more at the end, so Dispose must bear a second call.
        first.Dispose();

        var failures = new List<string>();
        foreach (var spell in spells)
        {
            int head = int.MaxValue, body = int.MaxValue;
            var cases = heroes.Select(h => (h.CharID, h.DefaultWandID, Enemy: Chars.zarkoth))
                .Concat(enemies.Select(e => (CharID: Chars.belwin, DefaultWandID: Wands.rivanne, Enemy: e)));
            // Not each hero against each enemy: heroes with their default wands all meet zarkoth,
            // then belwin with the rivanne wand meets each enemy. Failures are gathered, so one
            // run reports all the combinations that fall short.
            foreach (var (hero, wand, enemy) in cases)
            {
                using var duel = Override(hero, wand, spell, enemy);
                var m = Measure(duel);
                head = Math.Min(head, m.Head);
                body = Math.Min(body, m.Body);
                if (m.Head < HeadFrames || m.Body < BodyFrames || !m.TapMisses || !m.LimitMisses)
                {
                    failures.Add($"{spell} {hero}/{wand} vs {enemy}: head {m.Head}, body {m.Body} frames, tap misses {m.TapMisses}, limit misses {m.LimitMisses}");
                }
            }

            output.WriteLine($"{spell}: head at least {head * FrameMs:F0} ms, body at least {body * FrameMs:F0} ms");
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Spells of one bullet: the later bullets of the others, leaving lower, only widen the game's windows.</summary>
    [Theory]
    [InlineData(SpellId.s04)]
    [InlineData(SpellId.s16)]
    public void TheAimThatMeasuresTheWindowsAgreesWithTheGame(SpellId spell)
    {
        string predicted;
        using (var duel = Override(Chars.brannock, Wands.brannock, spell, Chars.gloomcaller))
        {
            predicted = Letters(Aim.Predict(duel.Scene.itemPlayer, duel.Scene.Enemies[0], 50));
        }

        var real = new char[51];
        for (var hold = 0; hold <= 50; hold++)
        {
            using var duel = Override(Chars.brannock, Wands.brannock, spell, Chars.gloomcaller);
            var first = BulletCallBack.NONE;
            var done = false;
            // Subscribed before the shot, so no result is missed. Later calls leave first as it
            // is, because done is already true.
            duel.Scene.itemPlayer.Spell!.CallBackFinish += (r, _) =>
            {
                first = done ? first : r;
                done = true;
            };
            duel.HoldFrames(hold);
            Assert.True(duel.WaitUntil(() => done, 6f));
            real[hold] = first switch { BulletCallBack.Head => 'H', BulletCallBack.Body => 'B', _ => '.' };
        }

        output.WriteLine("game " + new string(real));
        output.WriteLine("aim  " + predicted);
        // Within a frame at each edge of a window.
        var differing = real.Zip(predicted).Count(p => p.First != p.Second);
        // A window shifted by one frame differs in three places, once at each edge: ..HHBB..
        // against ...HHBB. disagrees at holds 2, 4 and 6.
        Assert.True(differing <= 3, $"{differing} holds differ");
    }

    /// <summary>
    /// Uses the same letters as the array of real results, so the two can be compared hold by hold.
    /// </summary>
    static string Letters(IEnumerable<Aim.Outcome> outcomes) =>
        string.Concat(outcomes.Select(o => o switch { Aim.Outcome.Head => 'H', Aim.Outcome.Body => 'B', _ => '.' }));
}
