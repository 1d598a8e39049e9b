namespace Lumvarin.Platform;

/// <summary>Tracks and events over a stretch of time; a looping clip starts again at its end.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, IReadOnlyList<AnimationTrack> tracks, IReadOnlyList<AnimationEvent>? events = null)
    {
        Name = name;
        Length = Math.Max(length, 1e-4f);
        Loop = loop;
        Tracks = tracks;
        Events = events ?? [];
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks { get; }

    public IReadOnlyList<AnimationEvent> Events { get; }
}
