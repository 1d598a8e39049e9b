namespace Lumvarin.Game.Model;

/// <summary>A player level: a line of towers, some of which carry chests.</summary>
public sealed class DataLevel
{
    const float PercentScale = 100f;

    int _level;
    int _towerCount;
    List<DataTower> _arrayTowers = [];
    List<DataLineChest> _arrayDataChest = [];

    public int Level => _level;

    public int TowerCount => _towerCount;

    public IReadOnlyList<DataTower> ArrayTowers => _arrayTowers;

    public IReadOnlyList<DataLineChest> ArrayDataChest => _arrayDataChest;

    public static DataLevel Create(int level, int towerCount, IEnumerable<DataLineChest> chests)
    {
        var record = new DataLevel { _level = level };
        record.SetData(towerCount, chests);
        return record;
    }

    /// <summary>A level past the content's last: one tower more per level, the same chest line.</summary>
    public static DataLevel CreateCopyNext(int level, DataLevel dataLevel)
    {
        var record = new DataLevel { _level = level };
        record.SetDataCopy(Saturating.Clamp((long)level + dataLevel._towerCount - dataLevel._level), dataLevel._arrayDataChest);
        return record;
    }

    public void SetData(int towerCount, IEnumerable<DataLineChest> chests)
    {
        MakeTowers(towerCount);
        var list = chests.ToList();

        // Neighbours swap only when the right one is strictly smaller, so equal percents keep their order.
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var i = 0; i + 1 < list.Count; i++)
            {
                if (list[i + 1].Percent < list[i].Percent)
                {
                    (list[i], list[i + 1]) = (list[i + 1], list[i]);
                    swapped = true;
                }
            }
        }

        _arrayDataChest = list;
        PlaceChests();
    }

    public void SetDataCopy(int towerCount, List<DataLineChest> arrayDataChest)
    {
        MakeTowers(towerCount);
        _arrayDataChest = arrayDataChest;
        PlaceChests();
    }

    /// <summary>Gives the chest to the first free tower from the one whose stretch of the line holds its place.</summary>
    public void SetChest(DataLineChest dataLineChest)
    {
        var n = _towerCount;
        if (n <= 0)
        {
            return;
        }

        var p = dataLineChest.Percent / PercentScale;
        var step = 1f / n;
        for (var i = 0; i < n; i++)
        {
            if (step * i < p && p <= step * (i + 1))
            {
                var free = _arrayTowers.Skip(i).FirstOrDefault(t => !t.HasChest);
                free?.SetChest(dataLineChest.ChestID);
                return;
            }
        }
    }

    void MakeTowers(int towerCount)
    {
        _towerCount = Math.Max(0, towerCount);
        _arrayTowers = [.. Enumerable.Range(0, _towerCount).Select(static i => new DataTower(i))];
    }

    void PlaceChests()
    {
        foreach (var chest in _arrayDataChest)
        {
            SetChest(chest);
        }
    }
}
