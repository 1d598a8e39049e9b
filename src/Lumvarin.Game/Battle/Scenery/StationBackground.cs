using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// One tile layer (the second) fixed in the world, and trains: the running ones move left every step, and
/// every train, the standing one too, comes back ahead of the view once it is far behind it.
/// </summary>
public sealed class StationBackground : BaseBackground
{
    const float FarBehind = 35f;

    public List<ItemTrain> arrayItemTrains = [];
    public ItemTrain? ItemTrainStatic;
    public Node? Point_Min;
    public Node? Point_Max;

    public override void Activate()
    {
        base.Activate();
        foreach (var train in arrayItemTrains)
        {
            var p = train.Node.Position;
            train.Activate(new Vector3(p.X + train.Point_Start.LocalPosition.X, p.Y, p.Z));
        }

        if (ItemTrainStatic is not null)
        {
            var p = ItemTrainStatic.Node.Position;
            ItemTrainStatic.Activate(new Vector3(RandomX(), p.Y, p.Z));
        }
    }

    public override void FallowCameraX(float cameraX)
    {
        FollowCamera(cameraX);
        Recycle(arrayBackground1, cameraX);
        Recycle(arrayGround, cameraX);
        foreach (var train in arrayItemTrains)
        {
            train.EnterFrame();
            if (cameraX - FarBehind > train.Point_End.Position.X)
            {
                train.Activate(new Vector3(RandomX(), train.Node.Position.Y, Point_Min?.Position.Z ?? 0f));
            }
        }

        if (ItemTrainStatic is not null && cameraX - FarBehind > ItemTrainStatic.Point_End.Position.X)
        {
            var p = ItemTrainStatic.Node.Position;
            ItemTrainStatic.Activate(new Vector3(RandomX(), p.Y, p.Z));
        }
    }

    float RandomX()
    {
        var min = Point_Min?.Position.X ?? 0f;
        var max = Point_Max?.Position.X ?? min;
        return min + (Env.LooksRandom.NextSingle() * (max - min));
    }
}
