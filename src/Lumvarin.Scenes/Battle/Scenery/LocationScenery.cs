namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>Everything drawn for one location's battle: its layers, its platforms, its moving pieces and its particles.</summary>
public sealed record LocationScenery(
    string Id,
    IReadOnlyList<SceneryLayer> Layers,
    IReadOnlyList<TowerArt> EnemyTowers,
    IReadOnlyList<FloatArt> EnemyFloats,
    FloatArt Hero,
    IReadOnlyList<SceneryPiece> Pieces,
    IReadOnlyList<string> Particles)
{
    /// <summary>The atlas group that holds this location's pictures, loaded for its battle.</summary>
    public string AtlasGroup => "locations/" + Id;
}
