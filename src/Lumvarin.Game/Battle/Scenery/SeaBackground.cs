using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// The sea: rows of rocking waves, clouds that hurry while the view scrolls, and a whale, all moving on
/// every step whether or not the camera does.
/// </summary>
public sealed class SeaBackground : BaseBackground
{
    const float RowPhaseStep = 0.5f;

    public Node? sea_dreskel;
    public List<ItemWaveRow> arrayWaves = [];
    public ItemWhale? Item_Whale;

    public override void Activate()
    {
        base.Activate();
        if (sea_dreskel is not null)
        {
            sea_dreskel.LocalPosition = new Vector3(ManagerParams.CameraHalfWidth, sea_dreskel.LocalPosition.Y, 0f);
        }

        ActivateClouds();
        for (var i = 0; i < arrayWaves.Count; i++)
        {
            arrayWaves[i].Activate(RowPhaseStep * i);
        }

        Item_Whale?.Activate();
    }

    public override void FallowCameraX(float cameraX)
    {
        FollowCamera(cameraX);
        Recycle(arrayGround, cameraX);
        foreach (var row in arrayWaves)
        {
            row.FallowCameraX(cameraX);
        }

        StepClouds(cameraX, speedScale);
        Item_Whale?.EnterFrame();
    }
}
