using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The ballistic test scene's launcher: each press fires a test shot on the low arc to the target, and the
/// launcher points along that arc. Its gravity is the bullets' own, so the shots land where they aim.
/// </summary>
public sealed class TestAngle : Component
{
    const float DegreesPerRadian = 57.29578f;

    public Func<Node> prefabBullet = null!;
    public Node TargetPoint = null!;
    public float velocity = 15f;
    public float gravity = -ItemBullet.GRAVITY;

    protected override void OnFrame()
    {
        var from = Node.Position;
        var to = TargetPoint.Position;
        if (Engine.Input.PressedThisFrame && BallisticArc.Solve(from, velocity, to, gravity, out var launch, out _) > 0)
        {
            var bullet = Engine.Scenes.Spawn(prefabBullet()).Get<TestBullet>();
            bullet?.Activate(from, launch);
        }

        Node.Rotation = BallisticArc.LaunchAngle(from, velocity, to, gravity) * DegreesPerRadian;
    }
}
