/*
 * A circle tested by distance from its centre, with touching edges counted as overlap.
 */
using System.Numerics;

namespace Lumvarin.Platform;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>The radius in the node's own units, scaled with it.</summary>
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var scale = Node.LossyScale;
            // The larger axis wins, so uneven scaling keeps it round: radius 0.5 at scale (2, -3)
            // gives 1.5.
            return Radius * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        }
    }

    public override float Reach => WorldRadius;

    public override bool Contains(Vector2 world) => Vector2.DistanceSquared(world, Centre) <= WorldRadius * WorldRadius;

    /// <summary>
    /// Measures from the given centre, not its own, so that a sweep can try points along a path.
    /// </summary>
    internal override bool OverlapsAt(Vector2 centre, Collider2D other)
    {
        var radius = WorldRadius;
        return other switch
        {
            CircleCollider2D circle => Vector2.Distance(centre, circle.Centre) <= radius + circle.WorldRadius,
            BoxCollider2D box => box.DistanceTo(centre) <= radius,
            _ => other.Contains(centre),
        };
    }
}
