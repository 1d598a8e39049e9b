using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A test shot of the ballistic scene, moved by a Verlet step under the bullets' gravity each physics step.</summary>
public sealed class TestBullet : Component
{
    const float Floor = -50f;

    public Vector3 lastPos;
    public Vector3 impulse;

    public void Activate(Vector3 position, Vector3 launch)
    {
        Node.Position = position;
        lastPos = position;
        impulse = launch;
    }

    protected override void OnStep()
    {
        var dt = Time.StepDelta;
        var position = Node.Position;
        var next = position + (position - lastPos) + (impulse * dt) + (new Vector3(0f, -ItemBullet.GRAVITY, 0f) * dt * dt);
        lastPos = position;
        Node.Position = next;
        var heading = next - lastPos;
        Node.Rotation = MathF.Atan2(heading.Y, heading.X) * 180f / MathF.PI;
        impulse = Vector3.Zero;
        if (next.Y < Floor)
        {
            Node.Destroy();
        }
    }
}
