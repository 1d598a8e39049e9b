namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Two drifting tile layers (the second and third) that move only while the camera does.</summary>
public class EvilBackground : BaseBackground
{
    public override void FallowCameraX(float cameraX)
    {
        if (CameraStill(cameraX))
        {
            return;
        }

        FollowCamera(cameraX);
        DriftAndRecycle(arrayBackground1, speed1, cameraX);
        DriftAndRecycle(arrayBackground2, speed2, cameraX);
        Recycle(arrayGround, cameraX);
    }
}
