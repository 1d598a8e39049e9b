namespace Lumvarin.Platform;

/// <summary>One animated value: the node at a path below the animator, the keys, and how the value is applied.</summary>
public sealed class AnimationTrack
{
    readonly Keyframe[] _keys;

    public AnimationTrack(string path, Action<Node, float> apply, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        Path = path;
        Apply = apply;
        _keys = [.. keys.OrderBy(static k => k.Time)];
    }

    /// <summary>Child names separated by '/', or "" for the animator's own node.</summary>
    public string Path { get; }

    public Action<Node, float> Apply { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float End => _keys[^1].Time;

    public float Sample(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var next = _keys[i];
            if (time < next.Time)
            {
                var previous = _keys[i - 1];
                if (previous.Stepped)
                {
                    return previous.Value;
                }

                var t = (time - previous.Time) / (next.Time - previous.Time);
                return previous.Value + ((next.Value - previous.Value) * Easing.Apply(next.Ease, t));
            }
        }

        return _keys[^1].Value;
    }

    public static AnimationTrack X(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalPosition = n.LocalPosition with { X = v }, keys);

    public static AnimationTrack Y(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalPosition = n.LocalPosition with { Y = v }, keys);

    public static AnimationTrack Rotation(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalRotation = v, keys);

    public static AnimationTrack ScaleX(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalScale = n.LocalScale with { X = v }, keys);

    public static AnimationTrack ScaleY(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalScale = n.LocalScale with { Y = v }, keys);

    /// <summary>Both axes of the scale together.</summary>
    public static AnimationTrack Scale(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.LocalScale = n.LocalScale with { X = v, Y = v }, keys);

    /// <summary>Shows the node while the value is above one half; use stepped keys.</summary>
    public static AnimationTrack Active(string path, params Keyframe[] keys) =>
        new(path, static (n, v) => n.SetActive(v > 0.5f), keys);

    /// <summary>The alpha of every tintable component on the node.</summary>
    public static AnimationTrack Alpha(string path, params Keyframe[] keys) =>
        new(path, static (n, v) =>
        {
            // By index: a foreach over the interface would allocate its enumerator on every key.
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is ITintable tint)
                {
                    tint.Color = tint.Color.WithAlpha(v);
                }
            }
        }, keys);
}
