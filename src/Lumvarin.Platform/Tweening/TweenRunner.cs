using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Advances every tween once per rendered frame, after the routines. Tweens are kept in storage that is
/// handed out again once they end, so a game whose tweens come and go makes no garbage with them.
/// </summary>
public sealed class TweenRunner
{
    /// <summary>Room for more tweens at once than a busy battle runs, made with the engine, so play never grows it.</summary>
    const int Room = 256;

    readonly Engine _engine;
    readonly List<TweenSlot> _running = new(Room);
    readonly List<TweenSlot> _added = new(Room);
    readonly Stack<TweenSlot> _free = new(Room);

    internal TweenRunner(Engine engine)
    {
        _engine = engine;
        for (var i = 0; i < Room; i++)
        {
            _free.Push(new TweenSlot());
        }
    }

    public int Count => _running.Count + _added.Count;

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/>; the default ease is out-expo.</summary>
    public Tween Value(Node target, float from, float to, float seconds, Action<float>? step, Ease ease = Ease.OutExpo)
    {
        var slot = Begin(target, from, to, seconds, ease);
        slot.Calls(step);
        return new Tween(slot);
    }

    /// <summary>A value handed with <paramref name="state"/> to <paramref name="step"/>: with a static lambda, no closure is made.</summary>
    public Tween Value<TState>(Node target, float from, float to, float seconds, TState state, Action<TState, float> step, Ease ease = Ease.OutExpo)
        where TState : class
    {
        var slot = Begin(target, from, to, seconds, ease);
        slot.Calls(state, step);
        return new Tween(slot);
    }

    public Tween Move(Node target, Vector3 to, float seconds, Ease ease = Ease.OutExpo, bool local = false)
    {
        var slot = Begin(target, 0f, 1f, seconds, ease);
        if (local)
        {
            slot.Places(TweenKind.MoveLocal, target.LocalPosition, to);
        }
        else
        {
            slot.Places(TweenKind.Move, target.Position, to);
        }

        return new Tween(slot);
    }

    public Tween Scale(Node target, Vector3 to, float seconds, Ease ease = Ease.OutExpo)
    {
        var slot = Begin(target, 0f, 1f, seconds, ease);
        slot.Places(TweenKind.Scale, target.LocalScale, to);
        return new Tween(slot);
    }

    /// <summary>Stops every tween on the node, also one begun earlier in this frame; none completes.</summary>
    public void Kill(Node target)
    {
        foreach (var slot in _running)
        {
            if (slot.Target == target)
            {
                slot.IsPlaying = false;
            }
        }

        foreach (var slot in _added)
        {
            if (slot.Target == target)
            {
                slot.IsPlaying = false;
            }
        }
    }

    TweenSlot Begin(Node target, float from, float to, float seconds, Ease ease)
    {
        var slot = _free.Count > 0 ? _free.Pop() : new TweenSlot();
        slot.Begin(target, from, to, seconds, ease);
        _added.Add(slot);
        return slot;
    }

    internal void Run(EngineTime time)
    {
        _running.AddRange(_added);
        _added.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var slot = _running[i];
            try
            {
                slot.Advance(slot.IgnoresTimeScale ? time.UnscaledDelta : time.Delta, out var completed);
                if (completed)
                {
                    slot.Complete();
                }
            }
            catch (Exception error)
            {
                slot.IsPlaying = false;
                _engine.Report(slot.Target, error);
            }
        }

        // Ended tweens go back to the free storage; the rest keep their order.
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var slot = _running[i];
            if (slot.IsPlaying)
            {
                _running[kept++] = slot;
            }
            else
            {
                slot.Release();
                _free.Push(slot);
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
