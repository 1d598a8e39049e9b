/*
 * Motion runs on two paths: FallowCameraX steps the tile layers and returns early for a still
 * camera, while OnFrame moves the moon on frame time.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Three drifting tile layers that move only while the camera does, under a moon that bobs all the time.</summary>
public class YardNightBackground : BaseBackground
{
    public Node? Moon;
    public float moonPower = 0.25f;
    public float speedMoon = 0.8f;
    protected float _timeValue;
    Vector3 _defaultMoonPosition;

    public override void Activate()
    {
        base.Activate();
        // The rest position that OnFrame offsets, so it must be read before the bobbing starts.
        _defaultMoonPosition = Moon?.LocalPosition ?? Vector3.Zero;
    }

    public override void Stop()
    {
        base.Stop();
        // Restarts the sine at zero, which puts the moon at its rest height on the next frame.
        _timeValue = 0f;
    }

    public override void FallowCameraX(float cameraX)
    {
        if (CameraStill(cameraX))
        {
            return;
        }

        FollowCamera(cameraX);
        StepAllLayers(cameraX);
    }

    protected override void OnFrame()
    {
        if (Moon is null)
        {
            return;
        }

        Moon.LocalPosition = _defaultMoonPosition + new Vector3(0f, MathF.Sin(_timeValue) * moonPower, 0f);
        _timeValue += Time.Delta * speedMoon;
    }
}
