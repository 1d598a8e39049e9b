using Lumvarin.Platform;

namespace Lumvarin.Tests.Audio;

/// <summary>A voice of the fake card; a test ends it by hand.</summary>
sealed class FakeVoice(AudioClip clip, bool loop) : IAudioVoice
{
    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public float Volume { get; set; }

    public bool IsPlaying { get; set; } = true;

    public float Position => 0f;

    public void Stop() => IsPlaying = false;
}
