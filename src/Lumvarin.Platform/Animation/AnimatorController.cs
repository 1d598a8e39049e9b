namespace Lumvarin.Platform;

/// <summary>
/// The states of an animator and the ways between them. A transition leaves its state (or any state) when
/// its trigger is set, or, without a trigger, when the state's clip has played to its end.
/// </summary>
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    readonly List<AnimatorTransition> _transitions = [];

    public AnimatorController(string defaultState)
    {
        DefaultState = defaultState;
    }

    public string DefaultState { get; }

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorController State(string name, AnimationClip clip, float speed = 1f)
    {
        _states[name] = new AnimatorState(name, clip, speed);
        return this;
    }

    /// <summary>From <paramref name="from"/> (null: any state) to <paramref name="to"/> when the trigger is set, or at the clip's end when it is null.</summary>
    public AnimatorController Transition(string? from, string to, string? trigger)
    {
        _transitions.Add(new AnimatorTransition(from, to, trigger));
        return this;
    }

    public AnimatorState? Find(string name) => _states.GetValueOrDefault(name);

    internal IEnumerable<AnimatorState> States => _states.Values;

    /// <summary>Every trigger name a transition listens for.</summary>
    public IEnumerable<string> Triggers => _transitions.Where(static t => t.Trigger is not null).Select(static t => t.Trigger!).Distinct();
}
