namespace Lumvarin.Platform;

/// <summary>A timed step running on a component, resumed once per rendered frame.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _steps;
    double _until;
    bool _real;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait Current { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _steps.Dispose();
    }

    /// <summary>Runs the routine up to its next wait; false once it has ended.</summary>
    internal bool Advance(EngineTime time)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (!Ready(time))
        {
            return true;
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

        Current = _steps.Current;
        switch (Current.Kind)
        {
            case Wait.Kinds.Seconds:
                _real = false;
                _until = time.Time + Current.Duration;
                break;
            case Wait.Kinds.RealSeconds:
                _real = true;
                _until = time.RealTime + Current.Duration;
                break;
            default:
                break;
        }

        return IsRunning;
    }

    bool Ready(EngineTime time) => Current.Kind switch
    {
        Wait.Kinds.Seconds or Wait.Kinds.RealSeconds => (_real ? time.RealTime : time.Time) >= _until,
        Wait.Kinds.Until => Current.Condition!(),
        Wait.Kinds.Routine => !Current.Inner!.IsRunning,
        _ => true,
    };
}
