using System.Globalization;

namespace Lumvarin.Game.Model;

/// <summary>
/// The keys a won chest is stored under and the texts stored with it, made before the battle needs them, so
/// that a chest won in a frame of play is written to the saves without making a string. Asked for one not
/// made yet, it makes and keeps it.
/// </summary>
public sealed class ChestRecordTexts
{
    const char Separator = '_';

    readonly List<string> _typeKeys = new(KeptIndexes);
    readonly List<string> _chestKeys = new(KeptIndexes);
    readonly List<string> _dataKeys = new(KeptIndexes);
    readonly Dictionary<(int Level, float Percent), string> _levels = [];
    readonly Dictionary<(string Location, Chars Enemy, int Score), string> _tasks = [];
    bool _contentPrepared;

    /// <summary>Queue places whose keys are made at once; a longer queue makes the rest as it grows.</summary>
    const int KeptIndexes = 64;

    public ChestRecordTexts() => Grow(KeptIndexes);

    public string TypeKey(int index) => Keys(index, _typeKeys);

    public string ChestKey(int index) => Keys(index, _chestKeys);

    public string DataKey(int index) => Keys(index, _dataKeys);

    /// <summary>A level chest's stored text: the level and how far along it the chest stood, in one fixed format.</summary>
    public string LevelData(int level, float percent)
    {
        if (!_levels.TryGetValue((level, percent), out var text))
        {
            text = level.ToString(CultureInfo.InvariantCulture) + Separator + percent.ToString(CultureInfo.InvariantCulture);
            _levels[(level, percent)] = text;
        }

        return text;
    }

    /// <summary>A task chest's stored text: the task's location, its enemy and how many it took.</summary>
    public string TaskData(string location, Chars enemy, int score)
    {
        if (!_tasks.TryGetValue((location, enemy, score), out var text))
        {
            text = location + Separator + Enum.GetName(enemy) + Separator + score.ToString(CultureInfo.InvariantCulture);
            _tasks[(location, enemy, score)] = text;
        }

        return text;
    }

    /// <summary>Makes the texts of every content level's chests, once: the content does not change while the game runs.</summary>
    public void PrepareContent(IReadOnlyList<DataLevel> levels)
    {
        if (_contentPrepared)
        {
            return;
        }

        for (var i = 0; i < levels.Count; i++)
        {
            PrepareLevel(levels[i]);
        }

        _contentPrepared = true;
    }

    /// <summary>Makes the texts of a level's chests ahead of the towers that carry them.</summary>
    public void PrepareLevel(DataLevel level)
    {
        var towers = level.ArrayTowers;
        for (var t = 0; t < towers.Count; t++)
        {
            if (towers[t].HasChest)
            {
                LevelData(level.Level, (float)towers[t].TowerIndex / towers.Count);
            }
        }
    }

    public void PrepareTask(DataTaskLive task) => TaskData(task.LocationID, task.EnemyID, task.EnemyTotalCount);

    string Keys(int index, List<string> keys)
    {
        Grow(index + 1);
        return keys[index];
    }

    void Grow(int count)
    {
        for (var i = _typeKeys.Count; i < count; i++)
        {
            var number = i.ToString(CultureInfo.InvariantCulture);
            _typeKeys.Add("WonChest_WonType_" + number);
            _chestKeys.Add("WonChest_ChestID_" + number);
            _dataKeys.Add("WonChest_Data_" + number);
        }
    }
}
