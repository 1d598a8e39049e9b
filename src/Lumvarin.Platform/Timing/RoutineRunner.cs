namespace Lumvarin.Platform;

/// <summary>
/// Runs every component's routines after the frame callbacks. Routines are kept in storage that is handed
/// out again once they end; a delayed call made with a kept delegate makes no garbage at all.
/// </summary>
public sealed class RoutineRunner
{
    /// <summary>Room for more routines at once than a busy battle runs, made with the engine, so play never grows it.</summary>
    const int Room = 128;

    readonly Engine _engine;
    readonly List<RoutineSlot> _running = new(Room);
    readonly List<RoutineSlot> _added = new(Room);
    readonly Stack<RoutineSlot> _free = new(Room);

    internal RoutineRunner(Engine engine)
    {
        _engine = engine;
        for (var i = 0; i < Room; i++)
        {
            _free.Push(new RoutineSlot());
        }
    }

    public int Count => _running.Count + _added.Count;

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var enumerator = steps.GetEnumerator();
        if (!owner.Node.ActiveInHierarchy)
        {
            // A routine cannot run on an inactive node.
            enumerator.Dispose();
            return default;
        }

        var slot = Rent();
        slot.Begin(owner, enumerator);
        var routine = new Routine(slot);

        // The first stretch runs at once, up to the first wait.
        try
        {
            if (slot.Advance(_engine.Time))
            {
                _added.Add(slot);
                return routine;
            }
        }
        catch (Exception error)
        {
            _engine.Report(owner, error);
        }

        Return(slot);
        return routine;
    }

    /// <summary>As a routine that waits <paramref name="seconds"/> of game time and then calls, without one.</summary>
    internal Routine CallAfter(Component owner, float seconds, Action? call, StateCall callWith)
    {
        if (!owner.Node.ActiveInHierarchy)
        {
            return default;
        }

        var slot = Rent();
        slot.BeginCall(owner, seconds, call, callWith, _engine.Time);
        _added.Add(slot);
        return new Routine(slot);
    }

    internal void StopAll(Component owner)
    {
        foreach (var slot in _running)
        {
            if (slot.Owner == owner)
            {
                slot.Stop();
            }
        }

        foreach (var slot in _added)
        {
            if (slot.Owner == owner)
            {
                slot.Stop();
            }
        }
    }

    internal void Run()
    {
        _running.AddRange(_added);
        _added.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = _running[i];
            try
            {
                slot.Advance(_engine.Time);
            }
            catch (Exception error)
            {
                _engine.Report(slot.Owner, error);
            }
        }

        // Ended routines go back to the free storage; the rest keep their order.
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var slot = _running[i];
            if (slot.IsRunning)
            {
                _running[kept++] = slot;
            }
            else
            {
                Return(slot);
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    RoutineSlot Rent() => _free.Count > 0 ? _free.Pop() : new RoutineSlot();

    void Return(RoutineSlot slot)
    {
        slot.Release();
        _free.Push(slot);
    }
}
