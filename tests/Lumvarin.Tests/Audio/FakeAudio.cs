using Lumvarin.Platform;

namespace Lumvarin.Tests.Audio;

/// <summary>A sound card that records what it is asked to play; it can run out of voices or fail.</summary>
sealed class FakeAudio : IAudioDevice
{
    public List<FakeVoice> Voices { get; } = [];

    /// <summary>How many voices may play at once; more are refused.</summary>
    public int VoiceLimit { get; init; } = int.MaxValue;

    public bool Throws { get; init; }

    public float ListenerVolume { get; set; } = 1f;

    public IEnumerable<FakeVoice> Playing => Voices.Where(v => v.IsPlaying);

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt)
    {
        if (Throws)
        {
            throw new InvalidOperationException("device lost");
        }

        if (Playing.Count() >= VoiceLimit)
        {
            return null;
        }

        var voice = new FakeVoice(clip, loop) { Volume = volume };
        Voices.Add(voice);
        return voice;
    }

    public void Prepare(IReadOnlyList<AudioClip> clips)
    {
    }

    public void Suspend(bool suspended)
    {
    }
}
