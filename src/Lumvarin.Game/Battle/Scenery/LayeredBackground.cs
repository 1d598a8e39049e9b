using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>
/// The layered background every location uses: a layer that stays with the camera (sky, clouds,
/// ornaments, ambient motes), and tile layers that follow a share of the camera's travel and re-lay
/// their first tile on the right once it has passed the view, so the scroll never shows a gap.
/// </summary>
public sealed class LayeredBackground : BaseBackground
{
    const float RecycleMargin = 1.1f;

    public ItemBack? Decorations;
    public List<List<ItemBack>> layers = [];

    /// <summary>For each layer, the share of the camera's travel it moves along with (0: fixed in the world).</summary>
    public List<float> speeds = [];
    public List<ItemCloud> clouds = [];

    /// <summary>The width of the view, where clouds come back in the layer that stays with the camera.</summary>
    public float viewWidth;
    float _diffXDecorations;

    public override void SetCameraOffset(float xValue) => _diffXDecorations = (Decorations?.Node.Position.X ?? xValue) - xValue;

    public override void Activate()
    {
        base.Activate();
        _prefCameraX = 0f;
        foreach (var cloud in clouds)
        {
            cloud.Activate(cloud.Node.LocalPosition);
        }
    }

    public override void FallowCameraX(float cameraX)
    {
        foreach (var cloud in clouds)
        {
            cloud.EnterFrame(speedScale);
            var p = cloud.Node.LocalPosition;
            if (p.X + cloud.halfWidth < 0f)
            {
                cloud.Activate(new Vector3(viewWidth + cloud.halfWidth, p.Y, p.Z));
            }
        }

        if (_prefCameraX != 0f && _prefCameraX == cameraX)
        {
            return;
        }

        var travel = _prefCameraX == 0f ? 0f : cameraX - _prefCameraX;
        _prefCameraX = cameraX;
        Decorations?.SetXValue(cameraX - _diffXDecorations);
        var leftOfView = cameraX - Node.Position.X;
        for (var k = 0; k < layers.Count; k++)
        {
            Step(layers[k], k < speeds.Count ? speeds[k] : 0f, travel, leftOfView);
        }
    }

    static void Step(List<ItemBack> layer, float share, float travel, float leftOfView)
    {
        if (layer.Count == 0)
        {
            return;
        }

        if (share != 0f && travel != 0f)
        {
            foreach (var tile in layer)
            {
                tile.SetXValue(tile.xValue + (share * travel));
            }
        }

        var first = layer[0];
        if (leftOfView > first.xValue + (RecycleMargin * first.width))
        {
            layer.RemoveAt(0);
            var last = layer.Count > 0 ? layer[^1] : first;
            layer.Add(first);
            first.SetXValue(last == first ? first.xValue + first.width : last.xValue + last.width);
        }
    }
}
