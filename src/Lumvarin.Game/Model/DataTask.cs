namespace Lumvarin.Game.Model;

/// <summary>A task template of a location: defeat a number of one enemy, for players of a level range.</summary>
public sealed class DataTask
{
    public string LocationID { get; private init; } = "";

    public int LevelMin { get; private init; }

    public int LevelMax { get; private init; }

    public int EnemyTotalCount { get; private init; }

    public Chars EnemyID { get; private init; }

    public Chests ChestID { get; private init; }

    public static DataTask Create(string locationID, int levelMin, int levelMax, int enemyTotalCount, Chars enemyID, Chests chestID) =>
        new() { LocationID = locationID, LevelMin = levelMin, LevelMax = levelMax, EnemyTotalCount = enemyTotalCount, EnemyID = enemyID, ChestID = chestID };
}
