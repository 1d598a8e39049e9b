/*
 * Checks that character looks handed out again match newly built ones. Both tests play a duel and
 * pass a character's CharObject to AssertAsBuilt, which makes a fresh copy of the same template
 * and compares the two piece by piece along the paths from Pieces. Node identity proves the reuse
 * itself: repeated enemy looks within a run, and the same hero look after a replay.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Battle;

/// <summary>The battle hands its kept copies out again: a tenth tower's enemy looks and falls as a first one does.</summary>
public sealed class TemplatePoolTests
{
    [Fact]
    public void EveryTowerOfALongRunShowsItsEnemyAsBuiltAndOneShotKillsIt()
    {
        using var duel = Duel.Start();
        var looks = new List<Node>();
        for (var tower = 0; tower < 10; tower++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 8f));
            var enemy = duel.Scene.Enemies[0];
            var look = enemy.CharObject!;
            // Compared before the shot, so anything left over from an earlier enemy's fall would
            // show here.
            AssertAsBuilt(duel.Game.Engine, Character.CharPrefix + enemy.charID, look);
            Assert.True(look.LocalScale.X < 0f, "the enemy faces the hero");
            Assert.Equal("Idle", look.Get<Animator>()!.State?.Name);
            looks.Add(look);

            var coins = duel.Player.Coins;
            duel.AimedShot();
            Assert.True(duel.WaitFor(GameState.WAITNEXT, 3f));
            Assert.Equal(CharState.DEAD, enemy.charState);
            Assert.InRange(duel.Player.Coins - coins, 4, 16);
        }

        // Fewer distinct nodes than towers means that at least one look served twice. Without
        // this, ten fresh copies would pass the checks above and prove nothing about reuse.
        Assert.True(looks.Distinct().Count() < looks.Count, "a defeated enemy's look is handed out again");
    }

    [Fact]
    public void AReplayedHeroStandsAsBuiltAfterHisFall()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME));
        var first = duel.Scene.itemPlayer.CharObject;
        duel.MissUntilFallen(8);

        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(2f);
        duel.TapButton("Button_Replay");
        Assert.True(duel.WaitFor(GameState.GAME, 8f));

        var hero = duel.Scene.itemPlayer;
        // The same node as before the fall, so the comparison below is about a used look and not a
        // new one.
        Assert.Same(first, hero.CharObject);
        AssertAsBuilt(duel.Game.Engine, Character.CharPrefix + hero.charID, hero.CharObject!);
        Assert.True(hero.IsLiving);
    }

    /// <summary>Every piece of a fresh copy is shown, and coloured, the same on the copy in play.</summary>
    static void AssertAsBuilt(Engine engine, string template, Node look)
    {
        // The walk follows the fresh copy, so each of its pieces must exist on the look in play.
        // Scale is not compared, which lets a mirrored enemy pass, and pieces without a
        // SpriteRenderer compare null with null.
        var fresh = engine.Resources.Instantiate(template)!;
        foreach (var (path, node) in Pieces(fresh, ""))
        {
            var live = look.Child(path);
            Assert.NotNull(live);
            Assert.True(node.ActiveSelf == live.ActiveSelf, path + " is shown as built");
            Assert.Equal(node.Get<SpriteRenderer>()?.Color, live.Get<SpriteRenderer>()?.Color);
        }
    }

    /// <summary>
    /// Yields each child before its own children, with paths relative to the start node, such as
    /// Body and then Body/Arm. The start node itself is left out.
    /// </summary>
    static IEnumerable<(string Path, Node Node)> Pieces(Node node, string path) =>
        node.Children.SelectMany(child =>
        {
            var at = path.Length == 0 ? child.Name : path + "/" + child.Name;
            return Pieces(child, at).Prepend((at, child));
        });
}
