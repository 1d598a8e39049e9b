using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// The storage of one tween: a value running from a start to an end over a number of seconds of game time,
/// after an optional delay, with an ease. The runner hands it out again once the tween has ended, with a new
/// generation so that the handles of the earlier tween fall silent.
/// </summary>
sealed class TweenSlot
{
    float _elapsed;
    int _loopsDone;
    float _from;
    float _to;
    float _seconds;
    Ease _ease;
    TweenKind _kind;
    Action<float>? _step;
    object? _stepState;
    Delegate? _stepAction;
    Action<Delegate, object, float>? _stepInvoke;
    Vector3 _start;
    Vector3 _end;

    public int Generation { get; private set; }

    public Node Target { get; private set; } = null!;

    public float DelaySeconds { get; set; }

    /// <summary>How many times it runs; -1 runs without end.</summary>
    public int Loops { get; set; }

    public bool BackAndForth { get; set; }

    public bool IgnoresTimeScale { get; set; }

    public bool IsPlaying { get; set; }

    public Action? Completed { get; set; }

    public StateCall CompletedWith { get; set; }

    public Action? LoopEnded { get; set; }

    public void Begin(Node target, float from, float to, float seconds, Ease ease)
    {
        Target = target;
        _from = from;
        _to = to;
        _seconds = Math.Max(0f, seconds);
        _ease = ease;
        _kind = TweenKind.Value;
        Loops = 1;
        IsPlaying = true;
    }

    public void Calls(Action<float>? step)
    {
        _kind = TweenKind.Value;
        _step = step;
    }

    public void Calls<TState>(TState state, Action<TState, float> step)
        where TState : class
    {
        _kind = TweenKind.ValueWithState;
        _stepState = state;
        _stepAction = step;
        _stepInvoke = StateCall.Of<TState>.InvokeWithValue;
    }

    /// <summary>Moves or scales the target itself from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void Places(TweenKind kind, Vector3 start, Vector3 end)
    {
        _kind = kind;
        _start = start;
        _end = end;
    }

    /// <summary>Forgets the ended tween, so that nothing it referred to is held, and silences its handles.</summary>
    public void Release()
    {
        Generation++;
        Target = null!;
        _elapsed = 0f;
        _loopsDone = 0;
        _step = null;
        _stepState = null;
        _stepAction = null;
        _stepInvoke = null;
        DelaySeconds = 0f;
        BackAndForth = false;
        IgnoresTimeScale = false;
        IsPlaying = false;
        Completed = null;
        CompletedWith = default;
        LoopEnded = null;
    }

    public void Complete()
    {
        Completed?.Invoke();
        CompletedWith.Invoke();
    }

    /// <summary>Advances by the frame's time; false once it has ended or was killed.</summary>
    public bool Advance(float delta, out bool completed)
    {
        completed = false;
        if (!IsPlaying || Target.IsDestroyed)
        {
            IsPlaying = false;
            return false;
        }

        _elapsed += delta;
        if (_elapsed < DelaySeconds)
        {
            return true;
        }

        var run = _elapsed - DelaySeconds;
        var progress = _seconds <= 0f ? 1f : run / _seconds;
        while (progress >= 1f)
        {
            var finalLoop = Loops >= 0 && _loopsDone + 1 >= Loops;
            if (finalLoop)
            {
                Apply(1f, _loopsDone);
                IsPlaying = false;
                completed = true;
                return false;
            }

            _loopsDone++;
            LoopEnded?.Invoke();
            if (!IsPlaying)
            {
                return false;
            }

            _elapsed -= _seconds <= 0f ? _elapsed : _seconds;
            run = _elapsed - DelaySeconds;
            progress = _seconds <= 0f ? 1f : run / _seconds;
            if (_seconds <= 0f)
            {
                // A zero-length loop would spin; it shows its end once per frame instead.
                Apply(1f, _loopsDone);
                return true;
            }
        }

        Apply(progress, _loopsDone);
        return IsPlaying;
    }

    void Apply(float progress, int loop)
    {
        var forward = !BackAndForth || loop % 2 == 0;
        var eased = Easing.Apply(_ease, forward ? progress : 1f - progress);
        var value = _from + ((_to - _from) * eased);
        switch (_kind)
        {
            case TweenKind.Value:
                _step?.Invoke(value);
                break;
            case TweenKind.ValueWithState:
                _stepInvoke!(_stepAction!, _stepState!, value);
                break;
            case TweenKind.Move:
                Target.Position = Vector3.Lerp(_start, _end, value);
                break;
            case TweenKind.MoveLocal:
                Target.LocalPosition = Vector3.Lerp(_start, _end, value);
                break;
            case TweenKind.Scale:
                Target.LocalScale = Vector3.Lerp(_start, _end, value);
                break;
        }
    }
}
