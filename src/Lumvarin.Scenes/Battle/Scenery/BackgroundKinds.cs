using Lumvarin.Game.Battle.Scenery;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>Which background class each location uses, and which of its tile lists that class moves.</summary>
static class BackgroundKinds
{
    public static BaseBackground Make(string id) => id switch
    {
        "Aerocrest" => new AerocrestBackground(),
        "Evil" => new EvilBackground(),
        "Jungle" => new JungleBackground(),
        "Station" => new StationBackground(),
        "Swamp" => new SwampBackground(),
        "School" => new SchoolBackground(),
        "Sea" => new SeaBackground(),
        "Snow" => new SnowBackground(),
        "YardNight" => new YardNightBackground(),
        "Halloween" => new HalloweenBackground(),
        _ => throw new ArgumentException("No background class for the location " + id, nameof(id)),
    };

    /// <summary>The tile lists (0, 1, 2) the class steps, in the order the table's tiled layers fill them.</summary>
    public static int[] TileSlots(BaseBackground background) => background switch
    {
        EvilBackground => [1, 2],
        SchoolBackground or StationBackground => [1],
        SeaBackground => [],
        _ => [0, 1, 2],
    };

    /// <summary>False for the classes whose tile layer stands in the world and is only re-laid.</summary>
    public static bool Drifts(BaseBackground background) => background is not (SchoolBackground or StationBackground);
}
