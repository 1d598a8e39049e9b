namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Three drifting tile layers that move only while the camera does.</summary>
public sealed class SnowBackground : BaseBackground
{
    public override void FallowCameraX(float cameraX)
    {
        if (CameraStill(cameraX))
        {
            return;
        }

        FollowCamera(cameraX);
        StepAllLayers(cameraX);
    }
}
