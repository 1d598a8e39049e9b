namespace Lumvarin.Platform;

/// <summary>Runs every component's routines after the frame callbacks.</summary>
public sealed class RoutineRunner
{
    readonly Engine _engine;
    readonly List<Routine> _running = [];
    readonly List<Routine> _added = [];

    internal RoutineRunner(Engine engine)
    {
        _engine = engine;
    }

    public int Count => _running.Count + _added.Count;

    internal Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Node.ActiveInHierarchy)
        {
            // A routine cannot run on an inactive node.
            routine.Stop();
            return routine;
        }

        // The first stretch runs at once, up to the first wait.
        try
        {
            if (routine.Advance(_engine.Time))
            {
                _added.Add(routine);
            }
        }
        catch (Exception error)
        {
            _engine.Report(owner, error);
        }

        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in _running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }

        foreach (var routine in _added)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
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
            var routine = _running[i];
            try
            {
                routine.Advance(_engine.Time);
            }
            catch (Exception error)
            {
                _engine.Report(routine.Owner, error);
            }
        }

        _running.RemoveAll(static r => !r.IsRunning);
    }
}
