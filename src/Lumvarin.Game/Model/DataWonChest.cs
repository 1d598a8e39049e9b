using System.Globalization;

namespace Lumvarin.Game.Model;

/// <summary>A chest waiting in the won-chest queue, stored under the keys of its index.</summary>
public sealed class DataWonChest
{
    const char Separator = '_';

    int _index;
    ChestWonType _wonType;
    Chests _chestID;
    string _locationID = "";
    Chars _enemyID;
    int _completionScore;
    int _level;
    float _chestPercent;

    public int Index => _index;

    public ChestWonType WonType => _wonType;

    public Chests ChestID => _chestID;

    public string LocationID => _locationID;

    public Chars EnemyID => _enemyID;

    public int CompletionScore => _completionScore;

    public int Level => _level;

    public float ChestPercent => _chestPercent;

    public static DataWonChest CreateDataWonChestAd(int index, Chests chestID) => Stored(new() { _index = index, _wonType = ChestWonType.Ads, _chestID = chestID });

    public static DataWonChest CreateDataWonChestBuy(int index, Chests chestID) => Stored(new() { _index = index, _wonType = ChestWonType.Buy, _chestID = chestID });

    public static DataWonChest CreateDataWonChestForTask(int index, DataTaskLive dataTask) => Stored(new()
    {
        _index = index,
        _wonType = ChestWonType.Task,
        _chestID = dataTask.ChestID,
        _locationID = dataTask.LocationID,
        _enemyID = dataTask.EnemyID,
        _completionScore = dataTask.EnemyTotalCount,
    });

    public static DataWonChest CreateDataWonChestForLevel(int index, Chests chestID, int level, float chestPercent) => Stored(new()
    {
        _index = index,
        _wonType = ChestWonType.Level,
        _chestID = chestID,
        _level = level,
        _chestPercent = chestPercent,
    });

    /// <summary>The chest stored at this index, or null when its way of winning or its chest names no member.</summary>
    public static DataWonChest? CreateDataWonChestWithIndex(int index)
    {
        var chest = new DataWonChest();
        return chest.Init(index) ? chest : null;
    }

    bool Init(int index)
    {
        _index = index;
        var prefs = Env.Preferences;
        if (!Names.TryParse(prefs.GetString(TypeKey(index)), out _wonType) || !Names.TryParse(prefs.GetString(ChestKey(index)), out _chestID))
        {
            return false;
        }

        var data = prefs.GetString(DataKey(index)).Split(Separator);
        if (_wonType == ChestWonType.Level)
        {
            _level = ReadInt(data, 0);
            _chestPercent = ReadFraction(data, 1);
        }
        else if (_wonType == ChestWonType.Task)
        {
            _locationID = data[0];
            _enemyID = data.Length > 1 && Names.TryParse<Chars>(data[1], out var enemy) ? enemy : Chars.None;
            _completionScore = ReadInt(data, 2);
        }

        return true;
    }

    /// <summary>Moves the chest's keys to another index, so that the stored queue has no gaps.</summary>
    public void MoveTo(int index)
    {
        if (index == _index)
        {
            return;
        }

        ClearAll();
        _index = index;
        Stored(this);
    }

    public void ClearAll() => ClearKeys(_index);

    public static void ClearKeys(int index)
    {
        var prefs = Env.Preferences;
        prefs.DeleteKey(TypeKey(index));
        prefs.DeleteKey(ChestKey(index));
        prefs.DeleteKey(DataKey(index));
    }

    static DataWonChest Stored(DataWonChest chest)
    {
        var prefs = Env.Preferences;
        prefs.SetString(TypeKey(chest._index), Enum.GetName(chest._wonType)!);
        prefs.SetString(ChestKey(chest._index), Enum.GetName(chest._chestID)!);
        if (chest._wonType == ChestWonType.Task)
        {
            prefs.SetString(DataKey(chest._index), chest._locationID + Separator + Enum.GetName(chest._enemyID) + Separator + chest._completionScore.ToString(CultureInfo.InvariantCulture));
        }
        else if (chest._wonType == ChestWonType.Level)
        {
            // One fixed format, whatever the machine's culture; older saves may hold a comma.
            prefs.SetString(DataKey(chest._index), chest._level.ToString(CultureInfo.InvariantCulture) + Separator + chest._chestPercent.ToString(CultureInfo.InvariantCulture));
        }

        return chest;
    }

    static int ReadInt(string[] parts, int at) =>
        parts.Length > at && int.TryParse(parts[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static float ReadFraction(string[] parts, int at) =>
        parts.Length > at && float.TryParse(parts[at].Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    static string TypeKey(int index) => "WonChest_WonType_" + index.ToString(CultureInfo.InvariantCulture);

    static string ChestKey(int index) => "WonChest_ChestID_" + index.ToString(CultureInfo.InvariantCulture);

    static string DataKey(int index) => "WonChest_Data_" + index.ToString(CultureInfo.InvariantCulture);
}
