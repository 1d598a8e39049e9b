using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A cloud drifting left at its own speed; its background brings it back once it has left the view.</summary>
public sealed class ItemCloud : Component
{
    public float speedMin = 0.2f;
    public float speedMax = 0.5f;
    public bool isOn;
    public float speed;
    Vector3 _positionStart;

    public void Activate(Vector3 position)
    {
        Node.Position = position;
        _positionStart = position;
        speed = speedMin + (Env.LooksRandom.NextSingle() * (speedMax - speedMin));
        isOn = true;
    }

    public void EnterFrame(float speedScale = 1f)
    {
        if (isOn)
        {
            Node.Position = new Vector3(Node.Position.X - (speed * Time.StepDelta * speedScale), _positionStart.Y, _positionStart.Z);
        }
    }
}
