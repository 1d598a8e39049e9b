using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A cloud (or a passing train) drifting left in the view at its own speed, faster while the view scrolls.</summary>
public sealed class ItemCloud : Component
{
    public float speedMin = 0.2f;
    public float speedMax = 0.5f;

    /// <summary>Half its width, so it leaves and comes back wholly out of view.</summary>
    public float halfWidth = 2f;
    public bool isOn;
    public float speed;
    Vector3 _positionStart;

    /// <summary>Places it in its parent's coordinates (the layer that stays with the camera).</summary>
    public void Activate(Vector3 localPosition)
    {
        Node.LocalPosition = localPosition;
        _positionStart = localPosition;
        speed = speedMin + (Env.Random.NextSingle() * (speedMax - speedMin));
        isOn = true;
    }

    public void EnterFrame(float speedScale = 1f)
    {
        if (isOn)
        {
            Node.LocalPosition = new Vector3(Node.LocalPosition.X - (speed * Time.StepDelta * speedScale), _positionStart.Y, _positionStart.Z);
        }
    }
}
