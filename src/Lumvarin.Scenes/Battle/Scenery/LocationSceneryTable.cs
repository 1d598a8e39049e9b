namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>The battle scenery of each location as it is drawn: which picture goes where and how it moves.</summary>
public static class LocationSceneryTable
{
    public static IReadOnlyList<LocationScenery> All { get; } = [Aerocrest(), Evil(), Jungle(), Station(), Swamp(), School(), Sea(), Snow(), YardNight(), Halloween()];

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
            new("Cloud", "locations/Jungle/cloud_1", -3.41f, -1.66f),
            new("Cloud", "locations/Jungle/cloud_2", 3.49f, 2.64f),
            new("Cloud", "locations/Jungle/cloud_3", 1.29f, -3.76f),
        ],
        ["locations/Jungle/particle_firefly", "locations/Jungle/particle_mist"]);

    static LocationScenery Station() => new(
        "Station",
        [
            new("locations/Station/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Station/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Station/mid", SceneryDepth.Mid, 0.35f, 14f, -6.86f),
            new("locations/Station/near", SceneryDepth.Near, 1f, 12f, -5.36f),
            new("locations/Station/near_glow", SceneryDepth.Near, 1f, 12f, -5.36f, Additive: true),
            new("locations/Station/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Station/stand_tower_top", "locations/Station/stand_tower_ring", "locations/Station/stand_tower_column", "locations/Station/stand_tower_foot", "locations/Station/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Station/stand_float", 0.12f, 2.4f, "locations/Station/stand_float_glow")],
        new("locations/Station/stand_hero", 0.04f, 3f),
        [
            new("Train", "locations/Station/train_1", -5.81f, -2.54f),
            new("Train", "locations/Station/train_2", 6.79f, -2.54f),
            new("TrainStatic", "locations/Station/train_static", 0.79f, -2.54f),
            new("TrainGlow", "locations/Station/train_1_glow", -5.81f, -2.54f, Additive: true),
            new("TrainGlow", "locations/Station/train_2_glow", 6.79f, -2.54f, Additive: true),
            new("TrainGlow", "locations/Station/train_static_glow", 0.79f, -2.54f, Additive: true),
        ],
        ["locations/Station/particle_star", "locations/Station/particle_ember"]);

    static LocationScenery Swamp() => new(
        "Swamp",
        [
            new("locations/Swamp/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Swamp/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Swamp/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/Swamp/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Swamp/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Swamp/stand_tower_top", "locations/Swamp/stand_tower_ring", "locations/Swamp/stand_tower_column", "locations/Swamp/stand_tower_foot", "locations/Swamp/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Swamp/stand_float", 0.12f, 1.8f)],
        new("locations/Swamp/stand_hero", 0.08f, 1.6f),
        [
            new("Mountain", "locations/Swamp/mountain", 0f, -5.96f),
        ],
        ["locations/Swamp/particle_leaf", "locations/Swamp/particle_ember"]);

    static LocationScenery School() => new(
        "School",
        [
            new("locations/School/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/School/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/School/mid", SceneryDepth.Mid, 0.35f, 14f, -5.96f),
            new("locations/School/near", SceneryDepth.Near, 1f, 12f, -5.36f),
            new("locations/School/near_glow", SceneryDepth.Near, 1f, 12f, -5.36f, Additive: true),
            new("locations/School/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/School/stand_tower_top", "locations/School/stand_tower_ring", "locations/School/stand_tower_column", "locations/School/stand_tower_foot", null, 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/School/stand_float", 0.14f, 2f)],
        new("locations/School/stand_hero", 0.1f, 2.2f),
        [
            new("Orrery", "locations/School/orrery", 0f, 7.14f),
            new("Book", "locations/School/book_1", -4.21f, 5.24f),
            new("Book", "locations/School/book_2", 0.19f, 2.84f),
            new("Book", "locations/School/book_3", 4.59f, 5.64f),
            new("TorchGlow", "locations/School/torch_glow", -6.21f, -0.46f, Additive: true),
        ],
        ["locations/School/particle_page", "locations/School/particle_spark"]);

    static LocationScenery Sea() => new(
        "Sea",
        [
            new("locations/Sea/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Sea/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            new("locations/Sea/ground_glow", SceneryDepth.Ground, 1f, 10.24f, -4.583f, Additive: true),
        ],
        [new("locations/Sea/stand_tower_top", "locations/Sea/stand_tower_ring", "locations/Sea/stand_tower_column", "locations/Sea/stand_tower_foot", "locations/Sea/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Sea/stand_float", 0.14f, 2.6f)],
        new("locations/Sea/stand_hero", 0.12f, 2.4f),
        [
            new("Lighthouse", "locations/Sea/lighthouse", -2.61f, -2.26f),
            new("LighthouseGlow", "locations/Sea/lighthouse_glow", -2.61f, -2.26f, Additive: true),
            new("Cloud", "locations/Sea/cloud_1", -3.81f, 6.44f),
            new("Cloud", "locations/Sea/cloud_2", 4.39f, 4.44f),
            new("Cloud", "locations/Sea/cloud_3", 0.99f, 8.04f),
            new("WaveRow", "locations/Sea/wave_1", -6.21f, -2.76f),
            new("WaveRow", "locations/Sea/wave_2", -6.21f, -3.76f),
            new("WaveRow", "locations/Sea/wave_3", -6.21f, -4.96f),
            new("Whale", "locations/Sea/whale", 0.89f, -3.36f),
        ],
        ["locations/Sea/particle_rain", "locations/Sea/particle_spray"]);

    static LocationScenery Snow() => new(
        "Snow",
        [
            new("locations/Snow/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Snow/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Snow/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/Snow/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Snow/near_glow", SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
            new("locations/Snow/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Snow/stand_tower_top", "locations/Snow/stand_tower_ring", "locations/Snow/stand_tower_column", "locations/Snow/stand_tower_foot", "locations/Snow/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Snow/stand_float", 0.1f, 1.8f)],
        new("locations/Snow/stand_hero", 0.08f, 1.6f),
        [],
        ["locations/Snow/particle_snow", "locations/Snow/particle_glint"]);

    static LocationScenery YardNight() => new(
        "YardNight",
        [
            new("locations/YardNight/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/YardNight/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/YardNight/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/YardNight/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/YardNight/near_glow", SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
            new("locations/YardNight/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/YardNight/stand_tower_top", "locations/YardNight/stand_tower_ring", "locations/YardNight/stand_tower_column", "locations/YardNight/stand_tower_foot", "locations/YardNight/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/YardNight/stand_float", 0.12f, 1.6f)],
        new("locations/YardNight/stand_hero", 0.08f, 1.4f, "locations/YardNight/stand_hero_glow"),
        [
            new("Moon", "locations/YardNight/moon", 0f, 5.44f),
            new("Wisps", "locations/YardNight/wisps", 0f, 4.24f),
        ],
        ["locations/YardNight/particle_ember", "locations/YardNight/particle_petal"]);

    static LocationScenery Halloween() => new(
        "Halloween",
        [
            new("locations/Halloween/sky", SceneryDepth.Sky, 0f, 0f, -5.96f),
            new("locations/Halloween/far", SceneryDepth.Far, 0.15f, 16f, -5.96f),
            new("locations/Halloween/mid", SceneryDepth.Mid, 0.35f, 14f, -5.86f),
            new("locations/Halloween/near", SceneryDepth.Near, 0.7f, 12f, -5.76f),
            new("locations/Halloween/near_glow", SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
            new("locations/Halloween/ground", SceneryDepth.Ground, 1f, 10.24f, -11.04f),
        ],
        [new("locations/Halloween/stand_tower_top", "locations/Halloween/stand_tower_ring", "locations/Halloween/stand_tower_column", "locations/Halloween/stand_tower_foot", "locations/Halloween/stand_tower_glow", 0.78f, 2.7f, 0.68f, 1.2f)],
        [new("locations/Halloween/stand_float", 0.12f, 1.8f)],
        new("locations/Halloween/stand_hero", 0.06f, 1.5f),
        [
            new("Moon", "locations/Halloween/moon", 1.39f, 5.84f),
            new("Wisps", "locations/Halloween/wisps", 0f, 4.64f),
            new("Bat", "locations/Halloween/bat", -2.81f, 7.39f),
        ],
        ["locations/Halloween/particle_ember", "locations/Halloween/particle_leaf"]);
}
