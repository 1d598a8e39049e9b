namespace Lumvarin.Platform;

/// <summary>
/// A running tween, as its maker holds it: set its delay, loops and completion in the statement that makes
/// it, kill it later. The engine reuses a tween's storage once it has ended, so a handle kept past that
/// end stays harmless: it reads as not playing and its calls do nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenSlot? _slot;
    readonly int _generation;

    internal Tween(TweenSlot slot)
    {
        _slot = slot;
        _generation = slot.Generation;
    }

    public bool IsPlaying => Live is { IsPlaying: true };

    /// <summary>Seconds before it starts moving; 0 once it has ended.</summary>
    public float DelaySeconds => Live?.DelaySeconds ?? 0f;

    TweenSlot? Live => _slot is { } slot && slot.Generation == _generation ? slot : null;

    public Tween Delay(float seconds)
    {
        if (Live is { } slot)
        {
            slot.DelaySeconds = Math.Max(0f, seconds);
        }

        return this;
    }

    public Tween OnComplete(Action action)
    {
        if (Live is { } slot)
        {
            slot.Completed += action;
        }

        return this;
    }

    /// <summary>On completion calls <paramref name="action"/> with <paramref name="state"/>: a static lambda then allocates nothing.</summary>
    public Tween OnComplete<TState>(TState state, Action<TState> action)
        where TState : class
    {
        if (Live is { } slot)
        {
            slot.CompletedWith = new StateCall(state, action, StateCall.Of<TState>.Invoke);
        }

        return this;
    }

    /// <summary>Runs <paramref name="count"/> times (-1: without end), back and forth when asked.</summary>
    public Tween Loop(int count, bool backAndForth = true, Action? onLoopEnd = null)
    {
        if (Live is { } slot)
        {
            slot.Loops = count;
            slot.BackAndForth = backAndForth;
            slot.LoopEnded = onLoopEnd;
        }

        return this;
    }

    public Tween Unscaled()
    {
        if (Live is { } slot)
        {
            slot.IgnoresTimeScale = true;
        }

        return this;
    }

    public void Kill()
    {
        if (Live is { } slot)
        {
            slot.IsPlaying = false;
        }
    }
}
