namespace Lumvarin.Platform;

/// <summary>No device: nothing is heard and no voice is handed out.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public float ListenerVolume { get; set; } = 1f;

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt) => null;

    public void Prepare(IReadOnlyList<AudioClip> clips)
    {
    }

    public void Suspend(bool suspended)
    {
    }
}
