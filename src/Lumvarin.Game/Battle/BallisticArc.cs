using System.Numerics;

namespace Lumvarin.Game.Battle;

/// <summary>Launch velocities of a fixed speed that reach a target under gravity: none, one, or a low and a high arc.</summary>
public static class BallisticArc
{
    /// <summary>
    /// The number of arcs, low first; <paramref name="gravity"/> is the downward acceleration (its sign is ignored).
    /// A target straight above is reached by one shot straight up, one straight below by a shot down and one up.
    /// </summary>
    public static int Solve(Vector3 from, float speed, Vector3 to, float gravity, out Vector3 low, out Vector3 high)
    {
        low = high = Vector3.Zero;
        var g = MathF.Abs(gravity);
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var x = MathF.Abs(dx);
        if (speed <= 0f || (x == 0f && dy == 0f))
        {
            return 0;
        }

        if (g == 0f)
        {
            low = high = Vector3.Normalize(new Vector3(dx, dy, 0f)) * speed;
            return 1;
        }

        var s2 = speed * speed;
        var under = (s2 * s2) - (g * ((g * x * x) + (2f * dy * s2)));
        if (under < 0f)
        {
            return 0;
        }

        var root = MathF.Sqrt(under);
        var side = MathF.Sign(dx);
        low = Velocity(MathF.Atan2(s2 - root, g * x), speed, side);
        high = Velocity(MathF.Atan2(s2 + root, g * x), speed, side);
        return root == 0f || (x == 0f && dy > 0f) ? 1 : 2;
    }

    /// <summary>The low arc's launch angle in radians from the horizontal, or 0 when the target is out of reach.</summary>
    public static float LaunchAngle(Vector3 from, float speed, Vector3 to, float gravity) =>
        Solve(from, speed, to, gravity, out var low, out _) == 0 ? 0f : MathF.Atan2(low.Y, MathF.Abs(low.X));

    static Vector3 Velocity(float angle, float speed, float side) => new(MathF.Cos(angle) * speed * side, MathF.Sin(angle) * speed, 0f);
}
