/*
 * Builds small backgrounds and moving pieces from bare nodes, steps them by hand and compares
 * their positions with worked-out numbers. Background<T> sets up an engine, a root with
 * decorations and up to three tile layers, and activates it; tests that add trains, clouds or
 * waves afterwards call Activate again. FallowCameraX makes one step of a background for a given
 * camera x, while engine.Tick runs a frame for pieces that move by themselves, such as the moon
 * and the bat. Each test disposes the engines it creates.
 */
using System.Numerics;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Battle;

/// <summary>How each kind of background and decoration moves, on small hand-built fixtures.</summary>
public sealed class SceneryMotionTests
{
    const float Step = EngineTime.FrameSeconds;

    /// <summary>
    /// The arrays fill background layers 0, 1 and 2 in order; a missing one stays empty and a
    /// fourth would run past the list. Tiles are 10 wide, so x values 0 and 10 join without a gap.
    /// In a background that drifts, the negative speeds push tiles toward larger x: 6 * Step, or
    /// 0.1, a step for layer 0. The caller owns the returned engine.
    /// </summary>
    static (Engine Engine, T Background) Background<T>(params float[][] layers)
        where T : BaseBackground, new()
    {
        var engine = TestEngine.Create();
        var background = new T { speed0 = -6f, speed1 = -12f, speed2 = -18f };
        var root = new Node("Background").With(background);
        var decorations = new ItemBack();
        root.Add(new Node("Decorations").With(decorations));
        background.Decorations = decorations;
        var lists = new[] { background.arrayBackground0, background.arrayBackground1, background.arrayBackground2 };
        for (var k = 0; k < layers.Length; k++)
        {
            foreach (var x in layers[k])
            {
                var tile = new ItemBack { width = 10f };
                root.Add(new Node("Tile") { LocalPosition = new Vector3(x, 0f, 0f) }.With(tile));
                lists[k].Add(tile);
            }
        }

        engine.Scenes.Spawn(root);
        // The nodes are spawned and ticked before Activate, so it works on pieces already in a
        // scene. With an offset of 0 the decorations stand at the very camera x given to each
        // step.
        engine.Tick();
        background.SetCameraOffset(0f);
        background.Activate();
        return (engine, background);
    }

    static float[] Xs(List<ItemBack> layer) => [.. layer.Select(t => t.xValue)];

    [Fact]
    public void The_tile_layers_drift_only_in_steps_where_the_camera_moved()
    {
        var (engine, snow) = Background<SnowBackground>([0f, 10f], [0f, 10f], [0f, 10f]);
        using var _ = engine;

        // The first step after activation always runs, even with the camera where it was.
        snow.FallowCameraX(-5f);
        Assert.Equal(6f * Step, snow.arrayBackground0[0].xValue, 5);
        Assert.Equal(18f * Step, snow.arrayBackground2[0].xValue, 5);
        // The camera x is the same as before, so these two steps add no drift and the total below
        // is 1 + 30 steps, not 33.
        snow.FallowCameraX(-5f);
        snow.FallowCameraX(-5f);
        Assert.Equal(6f * Step, snow.arrayBackground0[0].xValue, 5);

        // Thirty steps of a moving camera drift each layer by its speed times the time, and the decorations keep up.
        for (var i = 1; i <= 30; i++)
        {
            snow.FallowCameraX(-5f + (i * 0.5f));
        }

        // 31 * 12 / 60 is 6.2 for this layer, and the next one reaches 9.3 and 19.3. The camera
        // ends at -5 + 30 * 0.5 = 10, where the decorations stand too, and no tile is far enough
        // behind to be re-laid.
        Assert.Equal(31 * 12f * Step, snow.arrayBackground1[0].xValue, 4);
        Assert.Equal([31 * 18f * Step, 10f + (31 * 18f * Step)], Xs(snow.arrayBackground2), new ToleranceComparer(1e-4f));
        Assert.Equal(10f, snow.Decorations!.Node.Position.X, 4);
    }

    [Fact]
    public void A_tile_that_has_passed_the_left_edge_joins_the_right_end_one_a_step()
    {
        // The first two tiles of the three-tile layer have both passed, the one-tile layer's only tile too.
        var (engine, school) = Background<SchoolBackground>([], [0f, 10f, 20f]);
        using var _ = engine;
        var one = new ItemBack { width = 10f };
        school.Node.Add(new Node("Ground").With(one));
        school.arrayGround.Add(one);

        // A tile has passed once the camera is more than 1.1 widths beyond its x: 0 + 11 and 10 +
        // 11 both lie below 22.5. Only the first in the list moves, from 0 to 20 + 10 = 30; the
        // second follows on the next step. The lone ground tile is laid behind itself, at 10 and
        // then at 20.
        school.FallowCameraX(22.5f);
        Assert.Equal([10f, 20f, 30f], Xs(school.arrayBackground1));
        Assert.Equal(10f, one.xValue);
        school.FallowCameraX(22.6f);
        Assert.Equal([20f, 30f, 40f], Xs(school.arrayBackground1));

        // Just 1.1 widths past is not yet enough; the school's layer never drifts.
        school.FallowCameraX(31f);
        // 20 + 1.1 * 10 is exactly 31, and a tile must be passed by more than that to move.
        Assert.Equal([20f, 30f, 40f], Xs(school.arrayBackground1));
        Assert.Equal(20f, one.xValue);
    }

    [Fact]
    public void Sea_and_station_move_on_every_step_with_a_still_camera()
    {
        var (engine, station) = Background<StationBackground>([], [0f, 10f]);
        using var _ = engine;
        var train = Train(station.Node, 0f, 5f);
        station.arrayItemTrains.Add(train);
        // The train joined the list after the helper's own Activate, so the background is
        // activated again with it in place.
        station.Activate();
        for (var i = 0; i < 60; i++)
        {
            station.FallowCameraX(-5f);
        }

        // Sixty steps make one second, so speed 5 carries the train 5 units to the left although
        // the camera x never changes.
        Assert.Equal(-5f, train.Node.Position.X, 3);

        var (seaEngine, sea) = Background<SeaBackground>();
        using var __ = seaEngine;
        var row = new ItemWaveRow { rotationSpeed = 1f, rotationAmplitude = 1f, waveWidth = 4f };
        sea.Node.Add(new Node("Row").With(row));
        sea.arrayWaves.Add(row);
        sea.Activate();
        sea.FallowCameraX(-5f);
        // Read after the first step, when the row has been placed for this camera x, so a
        // different position after the next step can come only from its rocking.
        var rocked = row.Node.Position;
        sea.FallowCameraX(-5f);
        Assert.NotEqual(rocked, row.Node.Position);
    }

    [Fact]
    public void Trains_far_behind_the_view_come_back_ahead_and_the_standing_one_never_runs()
    {
        var (engine, station) = Background<StationBackground>();
        using var _ = engine;
        // Both marks hang under the decorations and so travel with the camera: at camera x 41.5
        // the span from 40 to 50 lies at 81.5 to 91.5. Trains may land anywhere between them,
        // hence the range checks.
        var min = new Node("Min") { LocalPosition = new Vector3(40f, 0f, 0f) };
        var max = new Node("Max") { LocalPosition = new Vector3(50f, 0f, 0f) };
        station.Decorations!.Node.Add(min, max);
        station.Point_Min = min;
        station.Point_Max = max;
        var running = Train(station.Node, 0f, 5f);
        var standing = Train(station.Node, 0f, 0f);
        station.arrayItemTrains.Add(running);
        station.ItemTrainStatic = standing;
        station.Activate();
        var stood = standing.Node.Position.X;
        Assert.InRange(stood, 40f, 50f);
        station.FallowCameraX(0f);
        Assert.Equal(stood, standing.Node.Position.X);

        // Its rear mark 6 units along the train: 35 units behind the edge sends it ahead of the view again.
        station.FallowCameraX(40.5f);
        // Each step takes the train 5 / 60 to the left, so it now stands near -0.17 with its rear
        // at 5.83. That is 34.67 behind the edge, just short of 35; the next step goes beyond it.
        Assert.True(running.Node.Position.X < 0f);
        station.FallowCameraX(41.5f);
        Assert.InRange(running.Node.Position.X, 40f + 41.5f, 50f + 41.5f);
    }

    [Fact]
    public void Clouds_drift_with_a_still_camera_and_come_back_at_the_right_between_the_marks()
    {
        var (engine, jungle) = Background<JungleBackground>([0f, 10f]);
        using var _ = engine;
        var min = new Node("Min") { LocalPosition = new Vector3(20f, 4f, 0f) };
        var max = new Node("Max") { LocalPosition = new Vector3(20f, 8f, 0f) };
        jungle.Decorations!.Node.Add(min, max);
        jungle.Point_CloudsMin = min;
        jungle.Point_CloudsMax = max;
        // Equal speed limits give exactly 0.1 a step, and equal x on both marks fixes the point of
        // return. Only the height is left to vary.
        var cloud = new ItemCloud { speedMin = 6f, speedMax = 6f };
        jungle.Decorations.Node.Add(new Node("Cloud") { LocalPosition = new Vector3(1.5f, 6f, 0f) }.With(cloud));
        jungle.arrayItemClouds.Add(cloud);
        jungle.Activate();

        // The camera's left edge stands at 1; the first step brings the decorations (and the cloud) along.
        jungle.FallowCameraX(1f);
        // Taken after the first step, which drifts the tiles; from here on the camera stands still
        // and the layer must not move.
        var layer = jungle.arrayBackground0[0].xValue;
        var steps = 1;
        // The cloud starts well left of 20, so reaching it can only mean the jump back. Until then
        // each step must take it further left.
        while (cloud.Node.Position.X < 20f)
        {
            var x = cloud.Node.Position.X;
            jungle.FallowCameraX(1f);
            steps++;
            Assert.True(cloud.Node.Position.X < x || cloud.Node.Position.X >= 20f);
            Assert.True(steps < 30, "the cloud never came back");
        }

        // Moved along to 2.4, then 0.1 a step to past the edge at 1, and back at the marks' x, which follow the camera.
        Assert.Equal(16, steps);
        // Step n leaves the cloud at 2.5 - 0.1 * n, which is 1.0 at step 15 and past the edge at
        // step 16. The marks stand at 20 plus the camera's 1, hence 21.
        Assert.Equal(21f, cloud.Node.Position.X, 4);
        Assert.InRange(cloud.Node.Position.Y, 4f, 8f);
        Assert.Equal(layer, jungle.arrayBackground0[0].xValue);
    }

    [Fact]
    public void A_wave_row_re_lays_its_first_wave_behind_its_last()
    {
        var engine = TestEngine.Create();
        using var _ = engine;
        // Without amplitude the row does not rock, so the waves' places at 0, 4 and 8 stay exact.
        var row = new ItemWaveRow { waveWidth = 4f, rotationAmplitude = 0f };
        var node = new Node("Row");
        for (var i = 0; i < 3; i++)
        {
            var wave = new Node("Wave" + i) { LocalPosition = new Vector3(4f * i, 0f, 0f) };
            node.Add(wave);
            row.arrayWaves.Add(wave);
        }

        engine.Scenes.Spawn(node.With(row));
        row.Activate(0f);
        row.FallowCameraX(9f);
        Assert.Equal("Wave0", row.arrayWaves[0].Name);
        row.FallowCameraX(9.1f);
        // The moved wave also goes to the end of the list, which keeps the list in order from left
        // to right. Its new x is one width behind the last: 8 + 4 = 12.
        Assert.Equal(["Wave1", "Wave2", "Wave0"], row.arrayWaves.Select(w => w.Name));
        Assert.Equal(12f, row.arrayWaves[2].LocalPosition.X);
    }

    [Fact]
    public void A_tile_swung_by_nothing_stands_where_it_was_made()
    {
        var engine = TestEngine.Create();
        using var _ = engine;
        var tile = new ItemBack();
        engine.Scenes.Spawn(new Node("Tile") { LocalPosition = new Vector3(3f, 2f, 0f) }.With(tile));
        tile.SetXValue(40f);
        // Swing puts the tile at its made x plus the given amount, 3 + 0.5, whatever xValue says.
        // It starts from the made place on each call, so amounts do not add up and Swing(0) brings
        // the tile back.
        tile.Swing(0.5f);
        Assert.Equal(new Vector3(3.5f, 2f, 0f), tile.Node.LocalPosition);
        tile.Swing(0f);
        Assert.Equal(new Vector3(3f, 2f, 0f), tile.Node.LocalPosition);
        Assert.Equal(40f, tile.xValue);
    }

    [Fact]
    public void The_moon_bobs_on_every_frame_and_the_mountain_sways_only_while_the_camera_moves()
    {
        var (engine, night) = Background<YardNightBackground>();
        using var _ = engine;
        night.Moon = new Node("Moon") { LocalPosition = new Vector3(0f, 5f, 0f) };
        night.Decorations!.Node.Add(night.Moon);
        night.moonPower = 1f;
        night.speedMoon = MathF.PI / 2f;
        night.Activate();
        // The height follows 5 + sin(pi / 2 * t). This first tick still shows t = 0, and the sixty
        // after it reach t = 1.
        engine.Tick();
        Assert.Equal(5f, night.Moon.LocalPosition.Y, 4);
        for (var i = 0; i < 60; i++)
        {
            engine.Tick();
        }

        // After a second at a quarter turn a second, the moon is at the top of its bob.
        Assert.Equal(6f, night.Moon.LocalPosition.Y, 3);

        var (swampEngine, swamp) = Background<SwampBackground>();
        using var __ = swampEngine;
        var picture = new ItemBack();
        swamp.Mountain = new Node("Mountain").Add(new Node("Picture").With(picture));
        swamp.Decorations!.Node.Add(swamp.Mountain);
        swamp.itemBackMountain = picture;
        swamp.mountainPower = 1f;
        swamp.Activate();
        // Two steps with a moving camera build up a sway, and the third repeats x 2. The last
        // comparison is exact, because a still camera must leave the picture untouched.
        swamp.FallowCameraX(1f);
        swamp.FallowCameraX(2f);
        var swayed = picture.Node.LocalPosition.X;
        Assert.NotEqual(0f, swayed);
        swamp.FallowCameraX(2f);
        Assert.Equal(swayed, picture.Node.LocalPosition.X);
    }

    [Fact]
    public void A_bat_waits_exactly_its_time_and_lands_on_its_target_after_each_flight()
    {
        var engine = TestEngine.Create();
        using var _ = engine;
        var bat = new ItemBat { minTime = 2f, maxTime = 2f };
        engine.Scenes.Spawn(new Node("Bat").With(bat));
        bat.Activate();
        var from = bat.positionFrom;
        var to = bat.positionTo;
        Ticks(engine, 1.95f);
        Assert.Equal(from, bat.Node.LocalPosition);
        // This reaches 7.85 seconds: the wait of 2, a flight of 5.8 and 0.05 to spare. The next
        // wait then ends near 9.8, between the checks at 9.75 and 9.95.
        Ticks(engine, 0.05f + 5.8f + 0.05f);
        Assert.Equal(to, bat.Node.LocalPosition);

        // It stays where it landed for the next wait, then sets off from the new side's start.
        Ticks(engine, 1.9f);
        Assert.Equal(to, bat.Node.LocalPosition);
        Ticks(engine, 0.2f);
        Assert.NotEqual(to, bat.Node.LocalPosition);
    }

    [Fact]
    public void A_whale_restarts_behind_the_view_once_it_has_passed_and_not_when_the_camera_outruns_it()
    {
        var engine = TestEngine.Create();
        using var _ = engine;
        var rear = new Node("Point_End") { LocalPosition = new Vector3(-4f, 0f, 0f) };
        var whale = new ItemWhale { Point_End = rear, minDelay = 0.5f, maxDelay = 0.5f, speed = 60f };
        engine.Scenes.Spawn(new Node("Whale") { LocalPosition = new Vector3(0f, -3f, 0f) }.Add(rear).With(whale));
        var halfWidth = engine.Camera.HalfWidth;
        whale.Activate();
        Assert.Equal(-halfWidth - 10f, whale.Node.Position.X, 4);
        var frames = 0;
        var swam = false;
        // State 1 is the wait and state 2 the swim. The whale waits before its first swim too, so
        // swam tells that wait from the one after a crossing.
        while (!swam || whale.state != 1)
        {
            whale.EnterFrame();
            swam |= whale.state == 2;
            frames++;
            Assert.True(frames < 200, "the whale never came back");
        }

        // Half a second waiting, then across the view until its rear end has passed the right edge.
        var across = (int)MathF.Ceiling(((2 * halfWidth) + 14f) / (60f * Step));
        // From -halfWidth - 10 until a rear mark 4 units behind clears the right edge is 2 *
        // halfWidth + 14, at 1 unit a frame. A half-width of 9 would give 32 frames on top of 30
        // waiting.
        Assert.InRange(frames, 30 + across - 1, 30 + across + 1);
        Assert.Equal(-halfWidth - 10f, whale.Node.Position.X, 4);

        engine.Camera.Position = new Vector3(1000f, 0f, 0f);
        // Activated with the camera at 1000 and then watched with it back at 0, the whale is far
        // from the view. Ten seconds of frames later it must still be swimming, not waiting for a
        // new start.
        whale.Activate();
        engine.Camera.Position = new Vector3(0f, 0f, 0f);
        for (var i = 0; i < 600; i++)
        {
            whale.EnterFrame();
        }

        Assert.Equal(2, whale.state);
    }

    /// <summary>
    /// Trains run to the left, so the front mark sits at the train's own x and the rear mark 6
    /// units to its right. Speed 0 makes one that stands. The caller still has to hand the train to
    /// the background, through arrayItemTrains or ItemTrainStatic.
    /// </summary>
    static ItemTrain Train(Node parent, float x, float speed)
    {
        var front = new Node("Point_Start");
        var rear = new Node("Point_End") { LocalPosition = new Vector3(6f, 0f, 0f) };
        var train = new ItemTrain { Point_Start = front, Point_End = rear, trainSpeed = speed };
        parent.Add(new Node("Train") { LocalPosition = new Vector3(x, 0f, 0f) }.Add(front, rear).With(train));
        return train;
    }

    static void Ticks(Engine engine, float seconds)
    {
        // Rounding keeps a product that lands slightly off a whole number, such as 1.95f * 60, at
        // the intended 117 ticks.
        for (var i = 0; i < MathF.Round(seconds * 60f); i++)
        {
            engine.Tick();
        }
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
