using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>Runs an action after a delay of game time; the first live instance serves everyone.</summary>
public sealed class ManagerTime : Component
{
    static ManagerTime? _instance;

    // Every waiting action in one list walked by one routine, so that a delay asked for mid-battle makes no routine of its own.
    readonly List<Waiting> _waiting = new(capacity: 16);
    Routine? _clock;

    public static ManagerTime? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance = this;
        }
    }

    protected override void OnEnable()
    {
        if (_clock is not { IsRunning: true })
        {
            _clock = StartRoutine(Clock());
        }
    }

    /// <summary>
    /// Runs the action once after that many seconds of game time, never within the call's own frame. The
    /// action of a component destroyed meanwhile is dropped (a battle left for the menu at once would have
    /// its panels reached after they are gone); a lambda using only its component's members counts as the
    /// component's own. An action held in a field is run as often as it is asked for, with nothing made.
    /// </summary>
    public void Delay(float delayTime, Action action) => _waiting.Add(new Waiting(Time.Time + delayTime, Time.Frame, action));

    IEnumerable<Wait> Clock()
    {
        while (true)
        {
            RunDue();
            yield return Wait.Frame;
        }
    }

    void RunDue()
    {
        // Those asked for by a running action wait for a later frame; the rest keep their order.
        var count = _waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiting = _waiting[i];
            if (Time.Time < waiting.At || Time.Frame == waiting.Frame)
            {
                _waiting[kept++] = waiting;
                continue;
            }

            if (waiting.Action.Target is Component owner && !IsAlive(owner))
            {
                continue;
            }

            try
            {
                waiting.Action();
            }
            catch (Exception error)
            {
                Engine.Host.Errors.Report(Node.Name, error);
            }
        }

        var added = _waiting.Count - count;
        for (var i = 0; i < added; i++)
        {
            _waiting[kept + i] = _waiting[count + i];
        }

        _waiting.RemoveRange(kept + added, count - kept);
    }

    readonly record struct Waiting(double At, long Frame, Action Action);
}
