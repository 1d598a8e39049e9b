using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Starts a node's own motion each time it is shown; layouts are built before they are in a scene, when nothing can move yet.</summary>
public sealed class OnShown : Component
{
    public required Action<Node> Start { get; init; }

    protected override void OnEnable() => Start(Node);
}
