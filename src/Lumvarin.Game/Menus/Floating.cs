using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A gentle up and down bob, in world units, about where the object stood when it started.</summary>
public sealed class Floating : Component
{
    public float amplitude = 0.05f;
    public float speed = 2f;
    public Vector3 startPos;
    public float time;

    protected override void OnStart() => startPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        time += Time.Delta;

        // Bobbing in the parent's space keeps the object on its parent while that moves or scales.
        var parentScale = Node.Parent is { } parent ? new Vector2(parent.WorldMatrix.M21, parent.WorldMatrix.M22).Length() : 1f;
        var rise = MathF.Sin(speed * time) * amplitude / (parentScale > 0 ? parentScale : 1f);
        Node.LocalPosition = startPos with { X = Node.LocalPosition.X, Y = startPos.Y + rise };
    }
}
