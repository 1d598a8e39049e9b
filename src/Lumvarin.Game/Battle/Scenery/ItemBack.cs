using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A tile or piece of scenery that its background lays along x or sways.</summary>
public sealed class ItemBack : Component
{
    public float width;
    public float xValue;
    Vector3 _defaultPosition;

    protected override void OnCreate()
    {
        xValue = Node.LocalPosition.X;
        _defaultPosition = Node.LocalPosition;
    }

    public void SetXValue(float x)
    {
        xValue = x;
        Node.LocalPosition = new Vector3(x, _defaultPosition.Y, _defaultPosition.Z);
    }

    public void Swing(float x) => Node.LocalPosition = new Vector3(_defaultPosition.X + x, _defaultPosition.Y, _defaultPosition.Z);
}
