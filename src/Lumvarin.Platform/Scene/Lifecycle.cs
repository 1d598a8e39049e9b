/*
 * Drives components through their callbacks, using the flags in each component's Life to decide
 * which call is due. Activated puts a component in the live list and queues its start; RunStarts
 * drains that queue, and RunSteps and RunFrames skip whatever has not started. Disabled and
 * Destroyed only flag that something must go, and Compact later takes it out, so it must not run
 * inside a walk over the live list.
 */
namespace Lumvarin.Platform;

/// <summary>Calls the component callbacks in their defined order and keeps the list of live components.</summary>
public sealed class Lifecycle
{
    readonly Engine _engine;
    readonly List<Component> _live = [];
    readonly List<Component> _pendingStart = [];
    readonly List<Component> _startNow = [];
    bool _removals;

    internal Lifecycle(Engine engine)
    {
        _engine = engine;
    }

    internal IReadOnlyList<Component> Live => _live;

    internal void Attached(Component component)
    {
        if (component.Node.ActiveInHierarchy)
        {
            Activated(component);
        }
    }

    /// <summary>
    /// Creation depends only on the node being active, so a component with Enabled false still gets
    /// OnCreate here and OnEnable later.
    /// </summary>
    internal void Activated(Component component)
    {
        var state = component.Life;
        var node = component.Node;
        if (node.IsDestroyed || !node.ActiveInHierarchy)
        {
            return;
        }

        if (!state.Created)
        {
            state.Created = true;
            _engine.Guard(component, static c => c.OnCreate());
            // OnCreate may have destroyed or deactivated the node, so both are checked again.
            if (node.IsDestroyed || !node.ActiveInHierarchy)
            {
                return;
            }
        }

        if (!component.Enabled || state.Enabled)
        {
            return;
        }

        // Set before OnEnable runs, so a nested activation returns early instead of enabling
        // twice.
        state.Enabled = true;
        // A component switched off and on before Compact is still in the list; Listed keeps it
        // from being added, and stepped, twice.
        if (!state.Listed)
        {
            state.Listed = true;
            _live.Add(component);
        }

        if (!state.Started)
        {
            _pendingStart.Add(component);
        }

        _engine.Guard(component, static c => c.OnEnable());
    }

    internal void Disabled(Component component)
    {
        var state = component.Life;
        // Switching off just the component leaves its routines running; they stop here only when
        // the node is inactive or destroyed.
        if (!component.Node.ActiveInHierarchy || component.Node.IsDestroyed)
        {
            _engine.Routines.StopAll(component);
        }

        if (!state.Enabled)
        {
            return;
        }

        state.Enabled = false;
        _removals = true;
        _engine.Guard(component, static c => c.OnDisable());
    }

    internal void Destroyed(Component component)
    {
        var state = component.Life;
        _engine.Routines.StopAll(component);
        _engine.Tweens.Kill(component.Node);
        // A component whose node was never active got no OnCreate, so it gets no OnDestroy either.
        if (state.Created && !state.DestroyCalled)
        {
            state.DestroyCalled = true;
            _engine.Guard(component, static c => c.OnDestroy());
        }

        _removals = true;
    }

    /// <summary>Start runs once, before a component's first step, for everything enabled so far.</summary>
    internal void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            // The batch is moved out first because OnStart may activate more components, which
            // queue up for the next pass of the loop.
            _startNow.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var component in _startNow)
            {
                var state = component.Life;
                // Started also catches a component queued twice by being re-enabled before its
                // start; one that is disabled now is queued again when next enabled.
                if (state.Started || !state.Enabled || component.IsDestroyed)
                {
                    continue;
                }

                state.Started = true;
                _engine.Guard(component, static c => c.OnStart());
            }

            _startNow.Clear();
        }
    }

    internal void RunSteps()
    {
        // The count is taken once, so components added by a callback wait for the next run.
        var count = _live.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _live[i];
            if (component.Life.Enabled && component.Life.Started)
            {
                _engine.Guard(component, static c => c.OnStep());
            }
        }
    }

    internal void RunFrames()
    {
        var count = _live.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _live[i];
            if (component.Life.Enabled && component.Life.Started)
            {
                _engine.Guard(component, static c => c.OnFrame());
            }
        }
    }

    internal void Broadcast(Action<Component> call)
    {
        // Every live component hears it, in the order it came alive.
        foreach (var component in _live.ToArray())
        {
            if (component.Life.Created && !component.IsDestroyed)
            {
                _engine.Guard(component, call);
            }
        }
    }

    internal void Compact()
    {
        if (!_removals)
        {
            return;
        }

        _removals = false;
        _live.RemoveAll(static c =>
        {
            var keep = c.Life.Enabled && !c.IsDestroyed;
            if (!keep)
            {
                // Lets a later activation add the component again, at the end of the list.
                c.Life.Listed = false;
            }

            return !keep;
        });
    }
}
