namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Clouds that drift at their own pace every step, over three drifting tile layers that move only while the camera does.</summary>
public class AerocrestBackground : BaseBackground
{
    public override void Activate()
    {
        base.Activate();
        ActivateClouds();
    }

    public override void FallowCameraX(float cameraX)
    {
        StepClouds(cameraX, 1f);
        if (CameraStill(cameraX))
        {
            return;
        }

        FollowCamera(cameraX);
        StepAllLayers(cameraX);
    }
}
