using Lumvarin.Game.Services;

namespace Lumvarin.Game.Model;

public sealed partial class DataPlayer
{
    const string CountKey = "WonChests";

    readonly List<DataWonChest> _arrayDataWonChest = [];

    public void AddChestForAds(Chests chestID)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "video");
        Queue(DataWonChest.CreateDataWonChestAd(_arrayDataWonChest.Count, chestID));
    }

    public void AddChestForBuy(Chests chestID)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "shop");
        Queue(DataWonChest.CreateDataWonChestBuy(_arrayDataWonChest.Count, chestID));
    }

    public void AddChestForTask(DataTaskLive dataTask)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(dataTask.ChestID)!, "task");
        Queue(DataWonChest.CreateDataWonChestForTask(_arrayDataWonChest.Count, dataTask));
    }

    public void AddChestForLevel(Chests chestID, int level, float chestPercent)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "pickup");
        Queue(DataWonChest.CreateDataWonChestForLevel(_arrayDataWonChest.Count, chestID, level, chestPercent));
    }

    public DataWonChest? GetLastChest() => _arrayDataWonChest.Count > 0 ? _arrayDataWonChest[^1] : null;

    public DataWonChest? GetChestAt(int index) => index >= 0 && index < _arrayDataWonChest.Count ? _arrayDataWonChest[index] : null;

    public int GetWonChestsCount() => _arrayDataWonChest.Count;

    /// <summary>Removes a chest; the chests above it move down a slot, so the stored queue keeps no gap.</summary>
    public void RemoveWonChest(DataWonChest dataWonChest)
    {
        var position = _arrayDataWonChest.IndexOf(dataWonChest);
        if (position < 0)
        {
            return;
        }

        dataWonChest.ClearAll();
        _arrayDataWonChest.RemoveAt(position);
        for (var i = position; i < _arrayDataWonChest.Count; i++)
        {
            _arrayDataWonChest[i].MoveTo(i);
        }

        Env.Preferences.SetInt(CountKey, _arrayDataWonChest.Count);
        ManagerGame.RaiseUpdateChestCount();
    }

    void Queue(DataWonChest chest)
    {
        _arrayDataWonChest.Add(chest);
        Env.Preferences.SetInt(CountKey, _arrayDataWonChest.Count);
    }

    /// <summary>A stored chest that names no member is dropped alone, and the rest close ranks.</summary>
    void RestoreWonChests()
    {
        _arrayDataWonChest.Clear();
        var stored = Env.Preferences.GetInt(CountKey);
        for (var index = 0; index < stored; index++)
        {
            if (DataWonChest.CreateDataWonChestWithIndex(index) is { } chest)
            {
                chest.MoveTo(_arrayDataWonChest.Count);
                _arrayDataWonChest.Add(chest);
            }
            else
            {
                DataWonChest.ClearKeys(index);
            }
        }

        if (_arrayDataWonChest.Count != stored)
        {
            Env.Preferences.SetInt(CountKey, _arrayDataWonChest.Count);
        }
    }
}
