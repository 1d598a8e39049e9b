namespace Lumvarin.Platform;

/// <summary>Clips everything below its node to the node's rectangle (its bounds on the picture), for drawing and touching.</summary>
public sealed class Mask : Component
{
    UiRect? _rect;

    public UiRect Rect => _rect is { IsDestroyed: false } rect ? rect : _rect = Node.Get<UiRect>() ?? Node.Add(new UiRect());
}
