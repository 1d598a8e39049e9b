using System.Globalization;

namespace Lumvarin.Game.Model;

/// <summary>A chest waiting in the won-chest queue, stored under the keys of its index.</summary>
public sealed class DataWonChest
{
    const char Separator = '_';

    ChestRecordTexts _texts = null!;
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

    /// <summary>
    /// Sets a chest, new or one given back by an earlier opening, to a won one and stores it at this index;
    /// <paramref name="task"/> names the task a task chest was won for.
    /// </summary>
    public static DataWonChest Won(DataWonChest? reused, ChestRecordTexts texts, int index, ChestWonType wonType, Chests chestID, DataTaskLive? task = null, int level = 0, float chestPercent = 0f)
    {
        var chest = reused ?? new DataWonChest();
        chest._texts = texts;
        chest._index = index;
        chest._wonType = wonType;
        chest._chestID = chestID;
        chest._locationID = task?.LocationID ?? "";
        chest._enemyID = task?.EnemyID ?? Chars.None;
        chest._completionScore = task?.EnemyTotalCount ?? 0;
        chest._level = level;
        chest._chestPercent = chestPercent;
        return Stored(chest);
    }

    /// <summary>The chest stored at this index, or null when its way of winning or its chest names no member.</summary>
    public static DataWonChest? CreateDataWonChestWithIndex(ChestRecordTexts texts, int index)
    {
        var chest = new DataWonChest { _texts = texts };
        return chest.Init(index) ? chest : null;
    }

    bool Init(int index)
    {
        _index = index;
        var prefs = Env.Preferences;
        if (!Names.TryParse(prefs.GetString(_texts.TypeKey(index)), out _wonType) || !Names.TryParse(prefs.GetString(_texts.ChestKey(index)), out _chestID))
        {
            return false;
        }

        var data = prefs.GetString(_texts.DataKey(index)).Split(Separator);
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

    public void ClearAll() => ClearKeys(_texts, _index);

    public static void ClearKeys(ChestRecordTexts texts, int index)
    {
        var prefs = Env.Preferences;
        prefs.DeleteKey(texts.TypeKey(index));
        prefs.DeleteKey(texts.ChestKey(index));
        prefs.DeleteKey(texts.DataKey(index));
    }

    static DataWonChest Stored(DataWonChest chest)
    {
        var prefs = Env.Preferences;
        var texts = chest._texts;
        prefs.SetString(texts.TypeKey(chest._index), Enum.GetName(chest._wonType)!);
        prefs.SetString(texts.ChestKey(chest._index), Enum.GetName(chest._chestID)!);
        if (chest._wonType == ChestWonType.Task)
        {
            prefs.SetString(texts.DataKey(chest._index), texts.TaskData(chest._locationID, chest._enemyID, chest._completionScore));
        }
        else if (chest._wonType == ChestWonType.Level)
        {
            // One fixed format, whatever the machine's culture; older saves may hold a comma.
            prefs.SetString(texts.DataKey(chest._index), texts.LevelData(chest._level, chest._chestPercent));
        }

        return chest;
    }

    static int ReadInt(string[] parts, int at) =>
        parts.Length > at && int.TryParse(parts[at], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    static float ReadFraction(string[] parts, int at) =>
        parts.Length > at && float.TryParse(parts[at].Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
