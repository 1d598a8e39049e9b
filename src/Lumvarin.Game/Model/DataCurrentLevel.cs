using System.Globalization;

namespace Lumvarin.Game.Model;

/// <summary>The run through the player's current level: the next tower and the tower chests already taken.</summary>
public sealed class DataCurrentLevel
{
    const string TakenPrefix = "ChestTaken_";

    DataLevel _dataLevel = null!;
    int _currentTowerIndex;

    public int Level => _dataLevel.Level;

    public DataLevel CurrentDataLevel => _dataLevel;

    public IReadOnlyList<DataTower> ArrayTowers => _dataLevel.ArrayTowers;

    public int TowerCount => _dataLevel.TowerCount;

    public int CurrentTowerIndex => _currentTowerIndex;

    public static DataCurrentLevel Create()
    {
        var current = new DataCurrentLevel();
        current.Init();
        return current;
    }

    void Init()
    {
        // A level the catalogue cannot give (a damaged store) plays as level 1.
        var catalogue = ManagerGame.Instance!;
        _dataLevel = catalogue.GetDataLevel(Env.Preferences.GetInt("PlayerLevel")) ?? catalogue.GetDataLevel(1)!;
        foreach (var tower in _dataLevel.ArrayTowers)
        {
            tower.ChestTaken = tower.HasChest && Env.Preferences.GetInt(Key(tower.TowerIndex)) == 1;
        }
    }

    public void NewGame() => _currentTowerIndex = 0;

    /// <summary>True when the level's last tower has fallen.</summary>
    public bool AddKill()
    {
        _currentTowerIndex++;
        return _currentTowerIndex >= _dataLevel.TowerCount;
    }

    public void TakeTowerChest(int towerIndex)
    {
        if (towerIndex < 0 || towerIndex >= _dataLevel.TowerCount || !_dataLevel.ArrayTowers[towerIndex].HasChest)
        {
            return;
        }

        _dataLevel.ArrayTowers[towerIndex].ChestTaken = true;
        Env.Preferences.SetInt(Key(towerIndex), 1);
    }

    public void ClearAll()
    {
        var towers = _dataLevel.ArrayTowers;
        for (var i = 0; i < towers.Count; i++)
        {
            var tower = towers[i];
            tower.ChestTaken = false;
            if (tower.HasChest)
            {
                Env.Preferences.DeleteKey(Key(tower.TowerIndex));
            }
        }
    }

    public bool SetNewLevel(int level)
    {
        var record = ManagerGame.Instance!.GetDataLevel(level);
        if (record is null)
        {
            return false;
        }

        ClearAll();
        _dataLevel = record;
        return true;
    }

    /// <summary>The keys of the usual towers, made once: a level passed mid-run clears them without making a string.</summary>
    static readonly string[] TakenKeys = [.. Enumerable.Range(0, 64).Select(static i => TakenPrefix + i.ToString(CultureInfo.InvariantCulture))];

    static string Key(int towerIndex) =>
        (uint)towerIndex < (uint)TakenKeys.Length ? TakenKeys[towerIndex] : TakenPrefix + towerIndex.ToString(CultureInfo.InvariantCulture);
}
