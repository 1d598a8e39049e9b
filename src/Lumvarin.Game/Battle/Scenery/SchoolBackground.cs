namespace Lumvarin.Game.Battle.Scenery;

/// <summary>One tile layer (the second) fixed in the world and re-laid while the camera moves.</summary>
public sealed class SchoolBackground : BaseBackground
{
    public override void FallowCameraX(float cameraX)
    {
        if (CameraStill(cameraX))
        {
            return;
        }

        FollowCamera(cameraX);
        Recycle(arrayBackground1, cameraX);
        Recycle(arrayGround, cameraX);
    }
}
