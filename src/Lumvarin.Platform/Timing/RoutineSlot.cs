namespace Lumvarin.Platform;

/// <summary>
/// The storage of one routine: a timed step running on a component, resumed once per rendered frame, or a
/// single call made once a wait is over. The runner hands it out again once the routine has ended, with a
/// new generation so that the handles of the earlier routine fall silent.
/// </summary>
sealed class RoutineSlot
{
    IEnumerator<Wait>? _steps;
    Action? _call;
    StateCall _callWith;
    Wait _current;
    double _until;
    bool _real;

    public int Generation { get; private set; }

    public Component Owner { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    public void Begin(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        IsRunning = true;
    }

    /// <summary>Waits <paramref name="seconds"/> of game time from <paramref name="time"/>, then makes the call.</summary>
    public void BeginCall(Component owner, float seconds, Action? call, StateCall callWith, EngineTime time)
    {
        Owner = owner;
        _call = call;
        _callWith = callWith;
        IsRunning = true;
        WaitFor(Wait.Seconds(seconds), time);
    }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _steps?.Dispose();
    }

    /// <summary>Forgets the ended routine, so that nothing it referred to is held, and silences its handles.</summary>
    public void Release()
    {
        Generation++;
        Owner = null!;
        _steps = null;
        _call = null;
        _callWith = default;
        _current = default;
    }

    /// <summary>Runs the routine up to its next wait; false once it has ended.</summary>
    public bool Advance(EngineTime time)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (!Ready(time))
        {
            return true;
        }

        if (_steps is null)
        {
            Stop();
            _call?.Invoke();
            _callWith.Invoke();
            return false;
        }

        bool more;
        try
        {
            more = _steps.MoveNext();
        }
        catch
        {
            Stop();
            throw;
        }

        if (!more)
        {
            Stop();
            return false;
        }

        WaitFor(_steps.Current, time);
        return IsRunning;
    }

    void WaitFor(Wait wait, EngineTime time)
    {
        _current = wait;
        switch (wait.Kind)
        {
            case Wait.Kinds.Seconds:
                _real = false;
                _until = time.Time + wait.Duration;
                break;
            case Wait.Kinds.RealSeconds:
                _real = true;
                _until = time.RealTime + wait.Duration;
                break;
            default:
                break;
        }
    }

    bool Ready(EngineTime time) => _current.Kind switch
    {
        Wait.Kinds.Seconds or Wait.Kinds.RealSeconds => (_real ? time.RealTime : time.Time) >= _until,
        Wait.Kinds.Until => _current.Condition!(),
        Wait.Kinds.Routine => !_current.Inner.IsRunning,
        _ => true,
    };
}
