/*
 * Runs real battles by location and watches the scenery as a player would see it. The scroll test
 * walks past 200 towers and checks on each frame that the strips of tiles fill the view and that
 * tiles make long moves only outside it. The shadow test follows the overlay through a chest
 * opening. Both set CurrentLocation before the duel starts and then load the scene by name.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Battle;

public sealed class SceneryTests
{
    [Theory]
    [MemberData(nameof(Locations))]
    public void TwoHundredTowersOfScrollShowNoGapAndNoTileJumpsInView(string location)
    {
        using var duel = Duel.Start(prepare: p => p.SetString("CurrentLocation", location));
        var scene = duel.Scene;
        scene.LoadScene(location);
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        var background = scene.background!;

        // Every strip that must cover the view: the tile layers, and on the sea its rows of waves.
        var strips = background.TileLayers.Where(l => l.Count > 0).Select(l => l.Select(t => (t.Node, t.width)).ToList())
            .Concat((background as SeaBackground)?.arrayWaves.Select(r => r.arrayWaves.Select(w => (Node: w, width: r.waveWidth)).ToList()) ?? [])
            .ToList();
        // The strips keep nodes and widths, not positions, so they stay valid while tiles are
        // re-laid; positions are read anew on each frame.
        var camera = duel.Game.Engine.Camera;
        var last = new Dictionary<Node, float>();
        for (var tower = 0; tower < 200; tower++)
        {
            scene.ScrollOne();
            do
            {
                // The body runs before the state is read, so each scroll is checked on at least
                // one frame.
                duel.Game.Frames(1);
                var left = camera.Position.X - camera.HalfWidth;
                var right = camera.Position.X + camera.HalfWidth;
                foreach (var strip in strips)
                {
                    var spans = strip.Select(t => (From: t.Node.Position.X, To: t.Node.Position.X + t.width)).OrderBy(s => s.From).ToList();
                    // Marks how far the view is filled from the left. In a view from -9 to 9,
                    // tiles 10 wide at -12, -2 and 8 take it to -2, 8 and 18; a tile that starts
                    // beyond it leaves a gap.
                    var covered = left;
                    foreach (var (from, to) in spans)
                    {
                        Assert.True(from <= covered + 0.001f, $"{location}: a gap at x {covered:F2} after tower {tower}");
                        covered = MathF.Max(covered, to);
                    }

                    Assert.True(covered >= right - 0.001f, $"{location}: the layer ends at {covered:F2} before the view's right edge {right:F2}");
                    foreach (var (tile, width) in strip)
                    {
                        var x = tile.Position.X;
                        // A move of more than 1 unit in a frame is taken as a re-laying, anything
                        // less as drift. A tile seen for the first time has no earlier x and is
                        // only recorded.
                        if (last.TryGetValue(tile, out var before) && MathF.Abs(x - before) > 1f)
                        {
                            // A tile moves a long way only from out of view to out of view.
                            Assert.True(before + width < left || before > right, $"{location}: a tile left the view at {before:F2}");
                            Assert.True(x > right || x + width < left, $"{location}: a tile popped into view at {x:F2}");
                        }

                        last[tile] = x;
                    }
                }
            }
            while (duel.State != GameState.GAME);

            scene.RemoveAllTowers();
        }
    }

    [Theory]
    [InlineData("Evil", true)]
    [InlineData("Sea", false)]
    public void TheShadowShowsOverEveryLocationButTheSeaAndComesBackAfterAChestOpening(string location, bool shown)
    {
        using var duel = Duel.Start(prepare: p => p.SetString("CurrentLocation", location));
        var scene = duel.Scene;
        scene.LoadScene(location);
        var shadow = scene.Image_Shadow!;
        Assert.Equal(shown, shadow.ActiveSelf);
        scene.MakeBlankFinish();
        Assert.False(shadow.ActiveSelf);
        // This must bring back the location's own setting, not simply switch the shadow on: over
        // the sea it stays hidden.
        scene.NormalFinish();
        Assert.Equal(shown, shadow.ActiveSelf);
    }

    /// <summary>
    /// Public and static, as MemberData needs it; each id becomes a test case of its own.
    /// </summary>
    public static TheoryData<string> Locations() => [.. LocationIds.WithBackground];
}
