/*
 * Holds one location as an ownable product, with its stored open or closed state, weighted
 * enemies, task templates and live task. Create restores the state and the live task; AddChar and
 * AddTask then fill the lists that GetNextEnemy and ActivateNewTask draw from. The live task is a
 * single object for the location's lifetime, cleared and refilled in place.
 */
namespace Lumvarin.Game.Model;

/// <summary>A location: its enemies and their weights, its task templates and its one live task.</summary>
public sealed class DataLocation : DataProduct
{
    /// <summary>Random chest items and task templates look at most this far up the levels.</summary>
    public const int LevelWindowCap = 24;

    string _locationID = "";
    WandState _wandState;
    readonly List<DataCharPossibility> _arrayCharPossibilities = [];
    readonly List<DataTask> _arrayTasks = [];
    DataTaskLive _dataLiveTask = null!;

    public string LocationID => _locationID;

    public WandState WandState => _wandState;

    public DataTaskLive DataLiveTask => _dataLiveTask;

    public IReadOnlyList<DataCharPossibility> ArrayCharPossibilities => _arrayCharPossibilities;

    public IReadOnlyList<DataTask> ArrayTasks => _arrayTasks;

    public static DataLocation Create(string locationID, WandState wandState, string name, int level, int priceInCoins, int priceInCrystals)
    {
        var location = new DataLocation { _locationID = locationID, _wandState = wandState };
        location.LoadState(ProductTypeGame.Location, locationID);
        location._dataLiveTask = DataTaskLive.Create(locationID);
        location.SetData(name, level, priceInCoins, priceInCrystals);
        return location;
    }

    public void AddChar(Chars enemyID, int possibility) => _arrayCharPossibilities.Add(DataCharPossibility.Create(enemyID, possibility));

    public void AddTask(DataTask dataTask) => _arrayTasks.Add(dataTask);

    public void ClearLiveTask() => _dataLiveTask.Clear();

    /// <summary>Starts a task from a template that serves the player's level; false when none does.</summary>
    public bool ActivateNewTask(int playerLevel)
    {
        // A player past level 24 counts as level 24: at level 30 a template for levels 20 to 24
        // still fits, while one starting at 25 never does.
        var level = Math.Min(playerLevel, LevelWindowCap);
        var fitting = _arrayTasks.Where(t => t.LevelMin <= level && level <= t.LevelMax).ToList();
        if (fitting.Count == 0)
        {
            return false;
        }

        _dataLiveTask.NewTask(fitting[Env.Random.Next(fitting.Count)]);
        return true;
    }

    public Chars GetNextEnemy()
    {
        // A negative index means no row was drawn; the error is reported and the caller gets
        // Chars.None, which it must be ready for.
        var index = WeightedDraw.Pick(_arrayCharPossibilities, static p => p.possibility);
        if (index < 0)
        {
            Services.ManagerMessage.Error("DataLocation - No next enemy");
            return Chars.None;
        }

        return _arrayCharPossibilities[index].enemyID;
    }
}
