/*
 * Keeps the queue of won chests both in memory and in preferences, where a chest's slot number
 * equals its list index and a stored count tells how many slots to read back. The AddChestFor
 * methods report the gain and hand over to Queue, which appends; RemoveWonChest closes the gap,
 * and RestoreWonChests rebuilds the list when the profile is loaded. Removed chest objects are
 * reused for later wins, so a reference to one must not be kept after its removal.
 */
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Model;

public sealed partial class DataPlayer
{
    const string CountKey = "WonChests";

    readonly List<DataWonChest> _arrayDataWonChest = new(capacity: 32);

    /// <summary>Chests to hold the next ones won: a few made with the player, then those opened.</summary>
    readonly Stack<DataWonChest> _spareChests = new([new(), new(), new(), new(), new(), new(), new(), new()]);

    /// <summary>What won chests are stored under and with.</summary>
    public ChestRecordTexts ChestTexts { get; } = new();

    public void AddChestForAds(Chests chestID)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "video");
        Queue(ChestWonType.Ads, chestID);
    }

    public void AddChestForBuy(Chests chestID)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "shop");
        Queue(ChestWonType.Buy, chestID);
    }

    public void AddChestForTask(DataTaskLive dataTask)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(dataTask.ChestID)!, "task");
        Queue(ChestWonType.Task, dataTask.ChestID, dataTask);
    }

    public void AddChestForLevel(Chests chestID, int level, float chestPercent)
    {
        ManagerAnalytics.Analytics_ChestGained(Enum.GetName(chestID)!, "pickup");
        Queue(ChestWonType.Level, chestID, level: level, chestPercent: chestPercent);
    }

    /// <summary>
    /// The newest chest, since Queue appends at the end.
    /// </summary>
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

        // Cleared before the others move down, because afterwards its slot number belongs to the
        // chest that followed it.
        dataWonChest.ClearAll();
        _arrayDataWonChest.RemoveAt(position);
        _spareChests.Push(dataWonChest);
        // Goes upwards so that each chest moves into a slot already vacated: with four chests and
        // slot 1 removed, 2 moves to 1, then 3 to 2.
        for (var i = position; i < _arrayDataWonChest.Count; i++)
        {
            _arrayDataWonChest[i].MoveTo(i);
        }

        Env.Preferences.SetInt(CountKey, _arrayDataWonChest.Count);
        ManagerGame.RaiseUpdateChestCount();
    }

    void Queue(ChestWonType wonType, Chests chestID, DataTaskLive? task = null, int level = 0, float chestPercent = 0f)
    {
        _spareChests.TryPop(out var reused);
        // The count is read before the Add, so it is the new chest's own index: with three chests
        // queued, the next takes slot 3. With no spare left, reused is null.
        var chest = DataWonChest.Won(reused, ChestTexts, _arrayDataWonChest.Count, wonType, chestID, task, level, chestPercent);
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
            if (DataWonChest.CreateDataWonChestWithIndex(ChestTexts, index) is { } chest)
            {
                // The count so far is the next free slot: if slot 1 of 0 to 2 is unreadable, chest
                // 2 moves to slot 1. It never exceeds index, so no unread slot is overwritten.
                chest.MoveTo(_arrayDataWonChest.Count);
                _arrayDataWonChest.Add(chest);
            }
            else
            {
                DataWonChest.ClearKeys(ChestTexts, index);
            }
        }

        if (_arrayDataWonChest.Count != stored)
        {
            Env.Preferences.SetInt(CountKey, _arrayDataWonChest.Count);
        }
    }
}
