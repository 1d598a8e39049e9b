using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>The forest's two drifting tile layers, and a mountain in the middle of the view that sways while the camera moves.</summary>
public sealed class SwampBackground : EvilBackground
{
    public Node? Mountain;
    public ItemBack? itemBackMountain;
    public float mountainPower = 0.4f;
    public float speedMountain = 3f;
    float _timeValue;

    public override void Activate()
    {
        base.Activate();
        if (Mountain is not null)
        {
            Mountain.LocalPosition = new Vector3(ManagerParams.CameraHalfWidth, Mountain.LocalPosition.Y, 0f);
        }
    }

    public override void Stop()
    {
        base.Stop();
        _timeValue = 0f;
    }

    public override void FallowCameraX(float cameraX)
    {
        if (CameraStill(cameraX))
        {
            return;
        }

        base.FallowCameraX(cameraX);
        itemBackMountain?.Swing(MathF.Sin(_timeValue) * mountainPower);
        _timeValue += Time.StepDelta * speedMountain;
    }
}
