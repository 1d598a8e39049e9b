namespace Lumvarin.Game.Model;

/// <summary>The live task of a location; its progress lives in the "Task_" keys.</summary>
public sealed class DataTaskLive
{
    string _locationID = "";
    TaskState _state;
    int _enemyTotalCount;
    int _enemyCount;
    Chars _enemyID;
    Chests _chestID;

    public string LocationID => _locationID;

    public TaskState State => _state;

    public int EnemyTotalCount => _enemyTotalCount;

    public int EnemyCount => _enemyCount;

    public Chars EnemyID => _enemyID;

    public Chests ChestID => _chestID;

    string Key => "Task_" + _locationID;

    // The count's key, kept with the location it was made for: every kill of the task's enemy writes it.
    string _countKey = "";
    string _countKeyFor = "";

    string CountKey
    {
        get
        {
            if (!ReferenceEquals(_countKeyFor, _locationID))
            {
                _countKeyFor = _locationID;
                _countKey = Key + "_EnemyCount";
            }

            return _countKey;
        }
    }

    public static DataTaskLive Create(string locationID)
    {
        var task = new DataTaskLive();
        task.UpdateData(locationID);
        return task;
    }

    public void UpdateData(string locationID)
    {
        _locationID = locationID;
        var prefs = Env.Preferences;
        if (prefs.GetInt(Key) != 1)
        {
            _state = TaskState.PASSIVE;
            return;
        }

        _enemyTotalCount = prefs.GetInt(Key + "_EnemyTotalCount");
        _enemyCount = prefs.GetInt(Key + "_EnemyCount");

        // A task whose enemy or chest names no member is lost alone; the next deal gives a new one.
        if (!Names.TryParse(prefs.GetString(Key + "_EnemyID"), out _enemyID) || !Names.TryParse(prefs.GetString(Key + "_ChestID"), out _chestID))
        {
            Clear();
            return;
        }

        _state = _enemyCount == 0 ? TaskState.IDLE : _enemyCount < _enemyTotalCount ? TaskState.ACTIVE : TaskState.FINISHED;
    }

    public void NewTask(DataTask dataTask)
    {
        _enemyTotalCount = dataTask.EnemyTotalCount;
        _enemyID = dataTask.EnemyID;
        _chestID = dataTask.ChestID;
        _enemyCount = 0;
        var prefs = Env.Preferences;
        prefs.SetInt(Key, 1);
        prefs.SetInt(Key + "_EnemyTotalCount", _enemyTotalCount);
        prefs.SetInt(Key + "_EnemyCount", _enemyCount);
        prefs.SetString(Key + "_EnemyID", Enum.GetName(_enemyID)!);
        prefs.SetString(Key + "_ChestID", Enum.GetName(_chestID)!);
        _state = TaskState.IDLE;
    }

    /// <summary>Counts a defeated enemy of the task's kind; the caller wins the chest on FINISHED.</summary>
    public bool AddKill(Chars enemyID)
    {
        if (_state is not (TaskState.IDLE or TaskState.ACTIVE) || enemyID != _enemyID)
        {
            return false;
        }

        _enemyCount++;
        if (_enemyCount < _enemyTotalCount)
        {
            _state = TaskState.ACTIVE;
        }
        else
        {
            _enemyCount = _enemyTotalCount;
            _state = TaskState.FINISHED;
        }

        Env.Preferences.SetInt(CountKey, _enemyCount);
        return true;
    }

    public void Clear()
    {
        var prefs = Env.Preferences;
        prefs.DeleteKey(Key);
        prefs.DeleteKey(Key + "_EnemyTotalCount");
        prefs.DeleteKey(Key + "_EnemyCount");
        prefs.DeleteKey(Key + "_EnemyID");
        prefs.DeleteKey(Key + "_ChestID");
        _state = TaskState.PASSIVE;
    }
}
