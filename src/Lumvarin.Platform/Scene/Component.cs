namespace Lumvarin.Platform;

/// <summary>
/// Behaviour attached to a node. The engine calls, in this order: <see cref="OnCreate"/> once when the
/// node is first active in a scene (fields set by a layout are already there), <see cref="OnEnable"/>
/// each time it becomes active and enabled, <see cref="OnStart"/> once before its first step,
/// then <see cref="OnStep"/> (physics) and <see cref="OnFrame"/> each frame, <see cref="OnDisable"/>
/// and finally <see cref="OnDestroy"/>. Routines run after the frame callbacks and stop when the node
/// goes inactive or is destroyed.
/// </summary>
public abstract class Component
{
    bool _enabled = true;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            var engine = Node?.Engine;
            if (engine is null)
            {
                return;
            }

            if (value)
            {
                engine.Lifecycle.Activated(this);
            }
            else
            {
                engine.Lifecycle.Disabled(this);
            }
        }
    }

    /// <summary>Enabled, on an active node, in a live scene.</summary>
    public bool IsActiveAndEnabled => Life.Enabled;

    public bool IsDestroyed => Node is null || Node.IsDestroyed;

    public Engine Engine => Node.Engine ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene.");

    public EngineTime Time => Engine.Time;

    internal LifecycleState Life { get; } = new();

    public static bool IsAlive(Component? component) => component is not null && !component.IsDestroyed;

    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Routines.Start(this, steps);

    /// <summary>
    /// Calls <paramref name="action"/> once after that many seconds of game time, as a routine that waits and
    /// then calls would, and stops with the component's routines. With a delegate kept in a field it makes
    /// no garbage, where an iterator is made anew at every start.
    /// </summary>
    public Routine CallAfter(float seconds, Action action) => Engine.Routines.CallAfter(this, seconds, action, default);

    /// <summary>As <see cref="CallAfter(float, Action)"/>, with <paramref name="state"/> handed to a static lambda instead of a closure.</summary>
    public Routine CallAfter<TState>(float seconds, TState state, Action<TState> action)
        where TState : class =>
        Engine.Routines.CallAfter(this, seconds, null, new StateCall(state, action, StateCall.Of<TState>.Invoke));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application was paused (minimised) or resumed.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The application lost or regained the focus.</summary>
    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The node was moved under another parent (its local transform kept, or its world one when asked).</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    internal sealed class LifecycleState
    {
        public bool Created;
        public bool Enabled;
        public bool Started;
        public bool Listed;
        public bool DestroyCalled;
    }
}
