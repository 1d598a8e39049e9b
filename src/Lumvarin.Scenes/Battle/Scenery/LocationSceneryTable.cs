namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>The battle scenery of each location as it is drawn: which picture goes where and how it moves.</summary>
public static class LocationSceneryTable
{
    public static IReadOnlyList<LocationScenery> All { get; } = [Aerocrest(), Evil(), Jungle()];

    /// <summary>The scenery of the location with this id (exact case), or none.</summary>
    public static LocationScenery? For(string id) => All.FirstOrDefault(s => s.Id == id);

    static LocationScenery Aerocrest() => new(
        "Aerocrest",
        [
            new("locations/Aerocrest/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Aerocrest/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Aerocrest/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/Aerocrest/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Aerocrest/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Aerocrest/stand_tower_top", "locations/Aerocrest/stand_tower_ring", "locations/Aerocrest/stand_tower_column", "locations/Aerocrest/stand_tower_foot", "locations/Aerocrest/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Aerocrest/stand_float", 0.12f, 2f)],
        new("locations/Aerocrest/stand_hero", 0.1f, 1.8f),
        [
            new("Cloud", "locations/Aerocrest/cloud_1", -3.51f, 3.84f),
            new("Cloud", "locations/Aerocrest/cloud_2", 3.49f, 6.04f),
            new("Cloud", "locations/Aerocrest/cloud_3", 2.19f, 0.14f),
        ],
        ["locations/Aerocrest/particle_sparkle", "locations/Aerocrest/particle_petal"]);

    static LocationScenery Evil() => new(
        "Evil",
        [
            new("locations/Evil/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Evil/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Evil/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/Evil/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Evil/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            new("locations/Evil/ground_glow", SceneryDepth.Ground, 1f, 10.24f, -5.713f, Additive: true),
        ],
        [new("locations/Evil/stand_tower_top", "locations/Evil/stand_tower_ring", "locations/Evil/stand_tower_column", "locations/Evil/stand_tower_foot", "locations/Evil/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Evil/stand_float", 0.12f, 2.2f)],
        new("locations/Evil/stand_hero", 0.1f, 2f),
        [],
        ["locations/Evil/particle_firefly", "locations/Evil/particle_spore"]);

    static LocationScenery Jungle() => new(
        "Jungle",
        [
            new("locations/Jungle/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Jungle/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Jungle/mid", SceneryDepth.Mid, 0.35f, 14f, -5.96f),
            new("locations/Jungle/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Jungle/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Jungle/stand_tower_top", "locations/Jungle/stand_tower_ring", "locations/Jungle/stand_tower_column", "locations/Jungle/stand_tower_foot", "locations/Jungle/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Jungle/stand_float", 0.1f, 1.6f)],
        new("locations/Jungle/stand_hero", 0.06f, 1.4f),
        [
            new("Cloud", "locations/Jungle/cloud_1", -3.21f, -0.56f),
            new("Cloud", "locations/Jungle/cloud_2", 2.89f, 1.24f),
            new("Cloud", "locations/Jungle/cloud_3", 1.29f, -2.96f),
        ],
        ["locations/Jungle/particle_firefly", "locations/Jungle/particle_mist"]);
}
