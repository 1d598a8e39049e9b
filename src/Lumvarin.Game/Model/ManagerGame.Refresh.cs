namespace Lumvarin.Game.Model;

public sealed partial class ManagerGame
{
    const int DayStartsAtHour = 4;
    const int TasksPerDeal = 3;
    const int MostTasksUnderWay = 4;

    /// <summary>Seconds from 1970-01-01 to the local date and time as they stand, with no zone conversion.</summary>
    public static double LocalSeconds(DateTime local) => (local - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The game day begins at 04:00 local time: the first launch after it (and the very first launch)
    /// deals new location tasks; every launch stamps "LastTimeStemp".
    /// </summary>
    public void CheckContentRefresh()
    {
        var prefs = Engine.Preferences;
        var clock = Engine.Host.Clock;

        // Converted from the instant itself, whatever offset the clock hands it with.
        var now = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone).DateTime;
        var nowSec = LocalSeconds(now);
        var stamp = prefs.GetInt("LastTimeStemp");
        if (stamp == 0)
        {
            SetTasks();
        }
        else
        {
            var boundarySec = LocalSeconds(now.Date.AddHours(DayStartsAtHour));
            if (stamp < boundarySec && boundarySec < nowSec)
            {
                SetTasks();
                _dataCurrentLevel.ClearAll();
            }
        }

        prefs.SetInt("LastTimeStemp", Saturating.Clamp(nowSec));
    }

    /// <summary>
    /// Keeps tasks under way, replaces the rest: one task for the first locked location that can take one
    /// and the others for random open locations. A location with no template for the player's level gets none.
    /// </summary>
    public void SetTasks()
    {
        var underWay = 0;
        foreach (var location in arrayLocations)
        {
            switch (location.DataLiveTask.State)
            {
                case TaskState.ACTIVE:
                    underWay++;
                    break;
                case TaskState.IDLE or TaskState.FINISHED:
                    location.ClearLiveTask();
                    break;
                default:
                    break;
            }
        }

        var n = underWay == 0 ? TasksPerDeal : MostTasksUnderWay - underWay;
        if (n <= 0)
        {
            return;
        }

        var level = _dataPlayer.Level;
        var candidates = new List<DataLocation>();
        var lockedDealt = false;
        foreach (var location in arrayLocations)
        {
            if (location.DataLiveTask.State != TaskState.PASSIVE)
            {
                continue;
            }

            if (location.ProductState == ProductStates.Opened)
            {
                candidates.Add(location);
            }
            else if (location.ProductState == ProductStates.Closed && !lockedDealt && location.ActivateNewTask(level))
            {
                lockedDealt = true;
                n--;
            }
        }

        while (n > 0 && candidates.Count > 0)
        {
            var pick = Env.Random.Next(candidates.Count);
            var location = candidates[pick];
            candidates.RemoveAt(pick);
            if (location.ActivateNewTask(level))
            {
                n--;
            }
        }
    }
}
