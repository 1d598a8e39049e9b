/*
 * Checks the ballistic arc solver by its numbers, then by a real shot in the test scene. The
 * solver's launch velocities are flown again by a separate formula and must pass the target; the
 * scene test does the same with the live bullet's position.
 */
using System.Numerics;
using System.Text.Json;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Layout;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Battle;

public sealed class BallisticTests
{
    /// <summary>
    /// The last value is the number of arcs. A target straight above within reach has one, while
    /// one straight below has two: thrown down, or up and falling back.
    /// </summary>
    [Theory]
    [InlineData(8f, 3f, 10f, 2)]
    [InlineData(-6f, -2f, 9f, 2)]
    [InlineData(30f, 0f, 5f, 0)]
    [InlineData(0f, 4f, 10f, 1)]
    [InlineData(0f, -3f, 10f, 2)]
    [InlineData(0f, 20f, 10f, 0)]
    public void TheArcsReachTheTargetOrThereAreNone(float x, float y, float speed, int arcs)
    {
        var to = new Vector3(x, y, 0f);
        Assert.Equal(arcs, BallisticArc.Solve(Vector3.Zero, speed, to, -ItemBullet.GRAVITY, out var low, out var high));
        foreach (var v in arcs == 0 ? [] : new[] { low, high })
        {
            Assert.Equal(speed, v.Length(), 3);
            Assert.InRange(ClosestApproach(v, new Vector2(x, y)), 0f, 0.02f);
        }

        if (arcs > 0)
        {
            Assert.True(low.Y <= high.Y, "the low arc comes first");
            // The absolute X measures the angle from the horizontal on either side, so a target to
            // the left gives no angle beyond 90 degrees.
            Assert.Equal(MathF.Atan2(low.Y, MathF.Abs(low.X)), BallisticArc.LaunchAngle(Vector3.Zero, speed, to, -ItemBullet.GRAVITY), 4);
        }
    }

    /// <summary>
    /// Samples the flight every 0.0005 seconds; at speed 10 that is a step of about 0.005, well
    /// inside the tolerance of 0.02.
    /// </summary>
    static float ClosestApproach(Vector3 launch, Vector2 target)
    {
        var closest = float.MaxValue;
        for (var t = 0f; t < 20f; t += 0.0005f)
        {
            var at = new Vector2(launch.X * t, (launch.Y * t) - (0.5f * ItemBullet.GRAVITY * t * t));
            closest = MathF.Min(closest, Vector2.Distance(at, target));
        }

        return closest;
    }

    [Fact]
    public void APressInTheTestSceneFiresAShotThatPassesThroughTheTarget()
    {
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object> { ["battle.ballistic"] = true }));
        using var game = TestGame.Launch(settings: settings);
        for (var i = 0; i < 300 && game.Engine.Scenes.Active?.Name != BallisticLayout.Scene; i++)
        {
            game.Frames(1);
        }

        Assert.Equal(BallisticLayout.Scene, game.Engine.Scenes.Active?.Name);
        game.Tap(621f, 1104f);
        var bullet = game.Engine.Scenes.Find("TestBullet")!;
        var target = new Vector2(BallisticLayout.Target.X, BallisticLayout.Target.Y);
        var closest = float.MaxValue;
        for (var i = 0; i < 240 && !bullet.IsDestroyed; i++)
        {
            // Measured before each frame, so the launch position counts too. The position is known
            // only once a frame, hence the wider tolerance.
            closest = MathF.Min(closest, Vector2.Distance(new Vector2(bullet.Position.X, bullet.Position.Y), target));
            game.Frames(1);
        }

        Assert.InRange(closest, 0f, 0.3f);
    }
}
