using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>Advances every tween once per rendered frame, after the routines.</summary>
public sealed class TweenRunner
{
    readonly Engine _engine;
    readonly List<Tween> _running = [];
    readonly List<Tween> _added = [];

    internal TweenRunner(Engine engine)
    {
        _engine = engine;
    }

    public int Count => _running.Count + _added.Count;

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/>; the default ease is out-expo.</summary>
    public Tween Value(Node target, float from, float to, float seconds, Action<float>? step, Ease ease = Ease.OutExpo)
    {
        var tween = new Tween(target, from, to, seconds, ease, step);
        _added.Add(tween);
        return tween;
    }

    public Tween Move(Node target, Vector3 to, float seconds, Ease ease = Ease.OutExpo, bool local = false)
    {
        var start = local ? target.LocalPosition : target.Position;
        return Value(target, 0f, 1f, seconds, v =>
        {
            var p = Vector3.Lerp(start, to, v);
            if (local)
            {
                target.LocalPosition = p;
            }
            else
            {
                target.Position = p;
            }
        }, ease);
    }

    public Tween Scale(Node target, Vector3 to, float seconds, Ease ease = Ease.OutExpo)
    {
        var start = target.LocalScale;
        return Value(target, 0f, 1f, seconds, v => target.LocalScale = Vector3.Lerp(start, to, v), ease);
    }

    /// <summary>Stops every tween on the node, also one begun earlier in this frame; none completes.</summary>
    public void Kill(Node target)
    {
        foreach (var tween in _running)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }

        foreach (var tween in _added)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Run(EngineTime time)
    {
        _running.AddRange(_added);
        _added.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            try
            {
                tween.Advance(tween.IgnoresTimeScale ? time.UnscaledDelta : time.Delta, out var completed);
                if (completed)
                {
                    tween.Completed?.Invoke();
                }
            }
            catch (Exception error)
            {
                tween.Kill();
                _engine.Report(tween.Target, error);
            }
        }

        _running.RemoveAll(static t => !t.IsPlaying);
    }
}
