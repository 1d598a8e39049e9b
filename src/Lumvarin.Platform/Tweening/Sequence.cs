namespace Lumvarin.Platform;

/// <summary>Tweens placed on one time line; killing the sequence kills them all.</summary>
public sealed class Sequence
{
    readonly List<Tween> _tweens = [];

    public IReadOnlyList<Tween> Tweens => _tweens;

    public bool IsPlaying => _tweens.Exists(static t => t.IsPlaying);

    /// <summary>Starts the tween <paramref name="at"/> seconds after the sequence began.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Delay(at + tween.DelaySeconds);
        _tweens.Add(tween);
        return this;
    }

    public void Kill()
    {
        foreach (var tween in _tweens)
        {
            tween.Kill();
        }
    }
}
