using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>A rectangle in the node's own space, turning and scaling with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override float Reach
    {
        get
        {
            var scale = Node.LossyScale;
            return new Vector2(Size.X * Math.Abs(scale.X), Size.Y * Math.Abs(scale.Y)).Length() / 2;
        }
    }

    public override bool Contains(Vector2 world) => DistanceTo(world) <= 0f;

    /// <summary>The world distance from a point to the box; 0 inside.</summary>
    public float DistanceTo(Vector2 world)
    {
        var local = Node.InverseTransformPoint(world) - Offset;
        var half = Size / 2;
        var outside = new Vector2(Math.Max(Math.Abs(local.X) - half.X, 0), Math.Max(Math.Abs(local.Y) - half.Y, 0));
        if (outside == Vector2.Zero)
        {
            return 0f;
        }

        // Back to world units along the nearest edge.
        var scale = Node.LossyScale;
        return new Vector2(outside.X * Math.Abs(scale.X), outside.Y * Math.Abs(scale.Y)).Length();
    }

    internal override bool OverlapsAt(Vector2 centre, Collider2D other)
    {
        if (other is CircleCollider2D circle)
        {
            return DistanceTo(circle.Centre) <= circle.WorldRadius;
        }

        return other.Contains(centre) || Contains(other.Centre);
    }
}
