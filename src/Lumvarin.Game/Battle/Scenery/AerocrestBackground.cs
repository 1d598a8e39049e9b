namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Clouds that drift at their own pace every step, over three drifting tile layers that move only while the camera does.</summary>
public sealed class AerocrestBackground : BaseBackground
{
    public override void Activate()
    {
        base.Activate();
        _prefCameraX = 0f;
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
