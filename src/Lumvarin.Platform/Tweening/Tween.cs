namespace Lumvarin.Platform;

/// <summary>
/// A value running from a start to an end over a number of seconds of game time, after an optional
/// delay, with an ease; each step hands the value to a callback. Killing it skips the completion.
/// </summary>
public sealed class Tween
{
    float _elapsed;
    int _loopsDone;

    internal Tween(Node target, float from, float to, float seconds, Ease ease, Action<float>? step)
    {
        Target = target;
        From = from;
        To = to;
        Seconds = Math.Max(0f, seconds);
        EaseType = ease;
        Step = step;
    }

    public Node Target { get; }

    public float From { get; }

    public float To { get; }

    public float Seconds { get; }

    public Ease EaseType { get; private set; }

    public float DelaySeconds { get; private set; }

    /// <summary>How many times it runs; -1 runs without end.</summary>
    public int Loops { get; private set; } = 1;

    public bool BackAndForth { get; private set; }

    public bool IgnoresTimeScale { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public float Value { get; private set; }

    internal Action<float>? Step { get; }

    internal Action? Completed { get; private set; }

    internal Action? LoopEnded { get; private set; }

    public Tween Delay(float seconds)
    {
        DelaySeconds = Math.Max(0f, seconds);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> times (-1: without end), back and forth when asked.</summary>
    public Tween Loop(int count, bool backAndForth = true, Action? onLoopEnd = null)
    {
        Loops = count;
        BackAndForth = backAndForth;
        LoopEnded = onLoopEnd;
        return this;
    }

    public Tween Unscaled()
    {
        IgnoresTimeScale = true;
        return this;
    }

    public void Kill() => IsPlaying = false;

    /// <summary>Advances by the frame's time; false once it has ended or was killed.</summary>
    internal bool Advance(float delta, out bool completed)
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
        var progress = Seconds <= 0f ? 1f : run / Seconds;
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

            _elapsed -= Seconds <= 0f ? _elapsed : Seconds;
            run = _elapsed - DelaySeconds;
            progress = Seconds <= 0f ? 1f : run / Seconds;
            if (Seconds <= 0f)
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
        var eased = Easing.Apply(EaseType, forward ? progress : 1f - progress);
        Value = From + ((To - From) * eased);
        Step?.Invoke(Value);
    }
}
