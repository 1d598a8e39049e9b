namespace Lumvarin.Platform;

/// <summary>
/// Plays the states of a controller on the node and its children: keyframe tracks applied every frame,
/// events told to the node's handlers, triggers that move it along the transitions.
/// </summary>
public sealed class Animator : Component
{
    readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    readonly Dictionary<AnimationClip, ClipTargets> _targets = [];
    Node?[] _current = [];
    float _time;
    bool _ended;

    public required AnimatorController Controller { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real frames, not game time, for screens that animate while the game stands still.</summary>
    public bool Unscaled { get; set; }

    public AnimatorState? State { get; private set; }

    /// <summary>How far the state's clip has played, 1 at its end (more for a looping clip that went round).</summary>
    public float NormalizedTime => State is null ? 0f : _time / State.Clip.Length;

    public bool IsInState(string name) => State?.Name == name;

    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Jumps to a state at once, from its start.</summary>
    public void Play(string name)
    {
        var state = Controller.Find(name) ?? throw new ArgumentException($"{Node.Name} has no animation state {name}.", nameof(name));
        Enter(state);
        Apply();
    }

    /// <summary>Back to the controller's first state with no trigger waiting, as a new animator starts: a reused copy plays as a new one.</summary>
    public void Restart()
    {
        _triggers.Clear();
        if (Controller.Find(Controller.DefaultState) is { } start)
        {
            Enter(start);
            Apply();
        }
    }

    /// <summary>Stores every clip's targets and room for every trigger when the animator is made, so that a first shot allocates nothing.</summary>
    protected internal override void OnCreate()
    {
        _triggers.EnsureCapacity(Controller.Transitions.Count);
        foreach (var state in Controller.States)
        {
            _targets.TryAdd(state.Clip, new ClipTargets(state.Clip.Tracks.Count));
        }
    }

    protected internal override void OnEnable()
    {
        if (State is null)
        {
            var start = Controller.Find(Controller.DefaultState);
            if (start is not null)
            {
                Enter(start);
                Apply();
            }
        }
    }

    protected internal override void OnFrame()
    {
        if (State is null)
        {
            return;
        }

        var delta = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed * State.Speed;
        var before = _time;
        _time += delta;
        FireEvents(before, _time);
        if (!State.Clip.Loop && _time >= State.Clip.Length)
        {
            _ended = true;
        }

        if (Follow())
        {
            // Entering a state shows its first frame now.
            Apply();
            return;
        }

        Apply();
    }

    // The lists are walked by index: a foreach over their interfaces may allocate an enumerator every frame.
    bool Follow()
    {
        var transitions = Controller.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (transition.From is not null && transition.From != State!.Name)
            {
                continue;
            }

            if (transition.Trigger is null)
            {
                if (transition.From is null || !_ended)
                {
                    continue;
                }
            }
            else if (!_triggers.Remove(transition.Trigger))
            {
                continue;
            }

            var next = Controller.Find(transition.To);
            if (next is null)
            {
                continue;
            }

            Enter(next);
            return true;
        }

        return false;
    }

    void Enter(AnimatorState state)
    {
        State = state;
        _time = 0f;
        _ended = false;
        if (!_targets.TryGetValue(state.Clip, out var targets))
        {
            targets = new ClipTargets(state.Clip.Tracks.Count);
            _targets[state.Clip] = targets;
        }

        // Looked up at the clip's first play, not when stored: a piece may join the node after it was made.
        if (!targets.Found)
        {
            for (var i = 0; i < targets.Nodes.Length; i++)
            {
                var path = state.Clip.Tracks[i].Path;
                targets.Nodes[i] = path.Length == 0 ? Node : Node.Child(path);
            }

            targets.Found = true;
        }

        _current = targets.Nodes;
    }

    void Apply()
    {
        var clip = State!.Clip;
        var time = clip.Loop ? _time % clip.Length : Math.Min(_time, clip.Length);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = _current[i];
            if (target is not null && !target.IsDestroyed)
            {
                tracks[i].Apply(target, tracks[i].Sample(time));
            }
        }
    }

    void FireEvents(float from, float to)
    {
        var clip = State!.Clip;
        if (clip.Events.Count == 0 || to <= from)
        {
            return;
        }

        var length = clip.Length;
        var lap = clip.Loop ? MathF.Floor(from / length) : 0f;
        var lastLap = clip.Loop ? MathF.Floor(to / length) : 0f;
        var events = clip.Events;
        for (; lap <= lastLap; lap++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = (lap * length) + e.Time;
                if (at > from && at <= to)
                {
                    Tell(e.Name);
                }
                else if (from == 0f && at == 0f && lap == 0f)
                {
                    Tell(e.Name);
                }
            }
        }
    }

    void Tell(string name)
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEventHandler handler)
            {
                handler.OnAnimationEvent(name);
            }
        }
    }
}
