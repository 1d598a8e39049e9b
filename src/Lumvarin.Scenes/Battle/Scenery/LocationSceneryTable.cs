/*
 * Holds the battle scenery of the locations as plain data, one private method per location,
 * gathered once into All. BackgroundTemplates registers a template for each entry and, when one is
 * built, walks its layers in list order, so that order decides both drawing within a depth and
 * which tile list a layer gets. A layer with parallax 0 stays with the camera; the others are
 * tiled. The number of tiled layers therefore has to fit BackgroundKinds.TileSlots for the
 * location's class, or building the background throws.
 */
namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>The battle scenery of each location as it is drawn: which picture goes where and how it moves.</summary>
public static class LocationSceneryTable
{
    /// <summary>
    /// Runs the location methods during static initialisation, before any static field declared
    /// further down would have its value. The tower numbers below are constants, so they are ready;
    /// keep them const or move them above. A new location needs its entry here and a case in
    /// BackgroundKinds.Make, which throws for an unknown id.
    /// </summary>
    public static IReadOnlyList<LocationScenery> All { get; } = [Aerocrest(), Evil(), Jungle(), Station(), Swamp(), School(), Sea(), Snow(), YardNight(), Halloween()];

    // Every tower is drawn to one assembly: the ring hangs just below the feet, the column starts under the
    // ring and stops where the foot, a little taller than the cut, sinks into the grass.
    const float TowerRingY = 0.78f;
    const float TowerColumnY = 2.7f;
    const float TowerColumnYCut = 0.68f;
    const float TowerColumnTile = 1.2f;

    /// <summary>The scenery of the location with this id (exact case), or none.</summary>
    public static LocationScenery? For(string id) => All.FirstOrDefault(s => s.Id == id);

    /// <summary>
    /// The folder has to match LocationScenery.AtlasGroup, the group loaded before the pictures are
    /// used: id "Sea" and name "wave_1" give "locations/Sea/wave_1", in group "locations/Sea".
    /// </summary>
    static string Sprite(string id, string name) => $"locations/{id}/{name}";

    /// <summary>
    /// Relies on each location naming its tower pictures alike; pass glow: false where there is no
    /// glow picture, and the glow is then null.
    /// </summary>
    static TowerArt Tower(string id, bool glow = true) => new(
        Sprite(id, "stand_tower_top"),
        Sprite(id, "stand_tower_ring"),
        Sprite(id, "stand_tower_column"),
        Sprite(id, "stand_tower_foot"),
        glow ? Sprite(id, "stand_tower_glow") : null,
        TowerRingY,
        TowerColumnY,
        TowerColumnYCut,
        TowerColumnTile);

    /// <summary>
    /// The three middle layers use up all the tile slots: far goes to list 0, mid to 1 and near to
    /// 2, while the ground has its own list. A further tiled layer at another depth would find no
    /// slot and throw.
    /// </summary>
    static LocationScenery Aerocrest()
    {
        // Feeds both the record's Id and the sprite paths, so the atlas group and the pictures
        // stay in step.
        const string id = "Aerocrest";
        // A layer's numbers are parallax, tile width and bottom edge. Bottoms are measured from
        // the view's centre at the start of the battle: the root sits half a view height down and
        // Build adds it back, so the ground's bottom starts at -11.04.
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0.2f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 2f)],
            new(Sprite(id, "stand_hero"), 0.1f, 1.8f),
            [
                new("Cloud", Sprite(id, "cloud_1"), -2.91f, 3.64f),
                new("Cloud", Sprite(id, "cloud_2"), 3.89f, 5.84f),
                new("Cloud", Sprite(id, "cloud_3"), 2.39f, -0.06f),
            ],
            [Sprite(id, "particle_sparkle"), Sprite(id, "particle_petal")]);
    }

    /// <summary>
    /// This class moves only lists 1 and 2, so far stays with the camera; giving it parallax would
    /// push near out of slots. The ground glow matches the ground's width and parallax, so it is
    /// hung on the ground tiles, raised by -5.713 + 11.04 = 5.327, and needs no list.
    /// </summary>
    static LocationScenery Evil()
    {
        const string id = "Evil";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
                new(Sprite(id, "ground_glow"), SceneryDepth.Ground, 1f, 10.24f, -5.713f, Additive: true),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 2.2f)],
            new(Sprite(id, "stand_hero"), 0.1f, 2f),
            [],
            [Sprite(id, "particle_firefly"), Sprite(id, "particle_spore")]);
    }

    /// <summary>
    /// Far, mid and near fill lists 0, 1 and 2. The hero's amplitude of 0.06 is half the bob, so
    /// the platform travels 0.12 units from lowest to highest.
    /// </summary>
    static LocationScenery Jungle()
    {
        const string id = "Jungle";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0.2f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.96f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.1f, 1.6f)],
            new(Sprite(id, "stand_hero"), 0.06f, 1.4f),
            [
                new("Cloud", Sprite(id, "cloud_1"), -2.51f, -1.66f),
                new("Cloud", Sprite(id, "cloud_2"), 4.19f, 2.64f),
                new("Cloud", Sprite(id, "cloud_3"), 2.29f, -3.76f),
            ],
            [Sprite(id, "particle_firefly"), Sprite(id, "particle_mist")]);
    }

    /// <summary>
    /// Near takes the single slot, list 1, and may not drift: TileList throws for this class unless
    /// the drift speed is zero. The near glow must directly follow near; after the ground its width
    /// of 12 would not match 10.24, and it would ask for a second slot. Each train's glow repeats
    /// its train's position, so move the two together.
    /// </summary>
    static LocationScenery Station()
    {
        const string id = "Station";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0f, 14f, -6.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 1f, 12f, -5.36f),
                new(Sprite(id, "near_glow"), SceneryDepth.Near, 1f, 12f, -5.36f, Additive: true),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 2.4f, Sprite(id, "stand_float_glow"))],
            new(Sprite(id, "stand_hero"), 0.04f, 3f),
            [
                new("Train", Sprite(id, "train_1"), -3.21f, -2.54f),
                new("Train", Sprite(id, "train_2"), 6.79f, -2.54f),
                new("TrainStatic", Sprite(id, "train_static"), 0.79f, -2.54f),
                new("TrainGlow", Sprite(id, "train_1_glow"), -3.21f, -2.54f, Additive: true),
                new("TrainGlow", Sprite(id, "train_2_glow"), 6.79f, -2.54f, Additive: true),
                new("TrainGlow", Sprite(id, "train_static_glow"), 0.79f, -2.54f, Additive: true),
            ],
            [Sprite(id, "particle_star"), Sprite(id, "particle_ember")]);
    }

    /// <summary>
    /// Far has parallax 0 and takes no slot, so mid gets list 0 and near list 1, and list 2
    /// receives no tiles.
    /// </summary>
    static LocationScenery Swamp()
    {
        const string id = "Swamp";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 1.8f)],
            new(Sprite(id, "stand_hero"), 0.08f, 1.6f),
            [
                new("Mountain", Sprite(id, "mountain"), 0f, -5.96f),
            ],
            [Sprite(id, "particle_leaf"), Sprite(id, "particle_ember")]);
    }

    /// <summary>
    /// Bound by the same rules as Station: one slot, no drift, and the glow right after near. The
    /// tower here is the one built without a glow picture.
    /// </summary>
    static LocationScenery School()
    {
        const string id = "School";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0f, 14f, -5.96f),
                new(Sprite(id, "near"), SceneryDepth.Near, 1f, 12f, -5.36f),
                new(Sprite(id, "near_glow"), SceneryDepth.Near, 1f, 12f, -5.36f, Additive: true),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id, glow: false)],
            [new(Sprite(id, "stand_float"), 0.14f, 2f)],
            new(Sprite(id, "stand_hero"), 0.1f, 2.2f),
            [
                new("Orrery", Sprite(id, "orrery"), 0f, 7.14f),
                new("Book", Sprite(id, "book_1"), -4.21f, 5.24f),
                new("Book", Sprite(id, "book_2"), 0.19f, 2.84f),
                new("Book", Sprite(id, "book_3"), 4.59f, 5.64f),
                new("TorchGlow", Sprite(id, "torch_glow"), -6.21f, -0.46f, Additive: true),
            ],
            [Sprite(id, "particle_page"), Sprite(id, "particle_spark")]);
    }

    /// <summary>
    /// The class has no tile slots, so any tiled layer besides the ground and its glow would throw;
    /// the waves are pieces instead. The ground glow hangs 6.457 above the ground tiles' bottom.
    /// The lighthouse and its glow share one position.
    /// </summary>
    static LocationScenery Sea()
    {
        const string id = "Sea";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
                new(Sprite(id, "ground_glow"), SceneryDepth.Ground, 1f, 10.24f, -4.583f, Additive: true),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.14f, 2.6f)],
            new(Sprite(id, "stand_hero"), 0.12f, 2.4f),
            [
                new("Lighthouse", Sprite(id, "lighthouse"), -2.61f, -2.26f),
                new("LighthouseGlow", Sprite(id, "lighthouse_glow"), -2.61f, -2.26f, Additive: true),
                new("Cloud", Sprite(id, "cloud_1"), -3.81f, 6.34f),
                new("Cloud", Sprite(id, "cloud_2"), 4.59f, 4.44f),
                new("Cloud", Sprite(id, "cloud_3"), 1.19f, 8.04f),
                new("WaveRow", Sprite(id, "wave_1"), -6.21f, -2.76f),
                new("WaveRow", Sprite(id, "wave_2"), -6.21f, -3.76f),

                // The whale swims behind the nearest row.
                new("Whale", Sprite(id, "whale"), 0.89f, -3.36f),
                new("WaveRow", Sprite(id, "wave_3"), -6.21f, -4.96f),
            ],
            [Sprite(id, "particle_rain"), Sprite(id, "particle_spray")]);
    }

    /// <summary>
    /// The near glow copies near's width and parallax exactly, as Build compares them with ==. It
    /// then rides on near's tiles at offset 0; with any difference it would need a fourth slot and
    /// throw.
    /// </summary>
    static LocationScenery Snow()
    {
        const string id = "Snow";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0.2f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "near_glow"), SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.1f, 1.8f)],
            new(Sprite(id, "stand_hero"), 0.08f, 1.6f),
            [],
            [Sprite(id, "particle_snow"), Sprite(id, "particle_glint")]);
    }

    /// <summary>
    /// Layers fall into the lists as in Snow. The hero's fourth argument is an additive light drawn
    /// over its platform, so that picture needs the same frame and pivot as stand_hero.
    /// </summary>
    static LocationScenery YardNight()
    {
        const string id = "YardNight";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0.2f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "near_glow"), SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 1.6f)],
            new(Sprite(id, "stand_hero"), 0.08f, 1.4f, Sprite(id, "stand_hero_glow")),
            [
                new("Moon", Sprite(id, "moon"), 0f, 5.44f),
                new("Wisps", Sprite(id, "wisps"), 0f, 4.24f),
            ],
            [Sprite(id, "particle_ember"), Sprite(id, "particle_petal")]);
    }

    /// <summary>
    /// Layers fall into the lists as in Snow. The particle sprites get draw indexes from 90 up
    /// within the near depth, here 90 and 91; an eleventh sprite would reach 100 and spill into the
    /// next depth's range.
    /// </summary>
    static LocationScenery Halloween()
    {
        const string id = "Halloween";
        return new(
            id,
            [
                new(Sprite(id, "sky"), SceneryDepth.Sky, 0f, 0f, -5.96f),
                new(Sprite(id, "far"), SceneryDepth.Far, 0.2f, 16f, -5.96f),
                new(Sprite(id, "mid"), SceneryDepth.Mid, 0.35f, 14f, -5.86f),
                new(Sprite(id, "near"), SceneryDepth.Near, 0.7f, 12f, -5.76f),
                new(Sprite(id, "near_glow"), SceneryDepth.Near, 0.7f, 12f, -5.76f, Additive: true),
                new(Sprite(id, "ground"), SceneryDepth.Ground, 1f, 10.24f, -11.04f),
            ],
            [Tower(id)],
            [new(Sprite(id, "stand_float"), 0.12f, 1.8f)],
            new(Sprite(id, "stand_hero"), 0.06f, 1.5f),
            [
                new("Moon", Sprite(id, "moon"), 1.39f, 5.84f),
                new("Wisps", Sprite(id, "wisps"), 0f, 4.64f),
                new("Bat", Sprite(id, "bat"), -2.81f, 7.39f),
            ],
            [Sprite(id, "particle_ember"), Sprite(id, "particle_leaf")]);
    }
}
