using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// A 2D trigger shape. Contacts are found once per physics step; a collider marked
/// <see cref="Swept"/> is tested along the whole path it moved since the last step, so a fast bullet
/// cannot pass through a head between two steps.
/// </summary>
public abstract class Collider2D : Component
{
    internal Vector2 PreviousCentre;
    internal bool HasPrevious;

    public Vector2 Offset { get; set; }

    /// <summary>Test the path between steps, not only where the collider stands now.</summary>
    public bool Swept { get; set; }

    public Vector2 Centre => Node.TransformPoint(Offset);

    /// <summary>Whether a point in world units lies inside.</summary>
    public abstract bool Contains(Vector2 world);

    /// <summary>How far the shape reaches from its centre, in world units.</summary>
    public abstract float Reach { get; }

    /// <summary>Whether this shape, centred at <paramref name="centre"/>, overlaps the other as it stands.</summary>
    internal abstract bool OverlapsAt(Vector2 centre, Collider2D other);

    protected internal override void OnEnable()
    {
        HasPrevious = false;
        Engine.Physics.Add(this);
    }

    protected internal override void OnDisable() => Engine.Physics.Remove(this);

    protected internal override void OnDestroy() => Engine.Physics.Remove(this);
}
