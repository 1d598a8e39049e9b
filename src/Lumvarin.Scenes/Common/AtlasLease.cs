using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Lets an atlas group go when the node that needed it is destroyed (a location's battle scenery).</summary>
sealed class AtlasLease : Component
{
    public string Group { get; init; } = string.Empty;

    protected override void OnDestroy() => Engine.Resources.UnloadAtlas(Group);
}
