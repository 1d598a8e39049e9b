using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A train running left along the line; its front mark leads, its rear mark tells when it is far behind.</summary>
public sealed class ItemTrain : Component
{
    public Node Point_Start = null!;
    public Node Point_End = null!;
    public float trainSpeed;
    public bool isOn;
    Vector3 _positionStart;

    /// <summary>Puts the train's front mark on the position's x.</summary>
    public void Activate(Vector3 position)
    {
        _positionStart = new Vector3(position.X - Point_Start.LocalPosition.X, position.Y, position.Z);
        Node.Position = _positionStart;
        isOn = true;
    }

    public void EnterFrame()
    {
        if (isOn)
        {
            Node.Position = new Vector3(Node.Position.X - (trainSpeed * Time.StepDelta), _positionStart.Y, _positionStart.Z);
        }
    }
}
