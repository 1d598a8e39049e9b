namespace Lumvarin.Platform;

/// <summary>The sound card. Without one the game behaves the same, silently.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null when the device has no voice free (the caller carries on silently).</summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt);

    /// <summary>Scales every voice: 0 while an advert is on screen.</summary>
    float ListenerVolume { get; set; }

    /// <summary>A paused game is silent and resumes where it was.</summary>
    void Suspend(bool suspended);
}

public interface IAudioVoice
{
    float Volume { get; set; }

    bool IsPlaying { get; }

    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    void Stop();
}

/// <summary>No device: nothing is heard and no voice is handed out.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public float ListenerVolume { get; set; } = 1f;

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt) => null;

    public void Suspend(bool suspended)
    {
    }
}
