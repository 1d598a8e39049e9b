namespace Lumvarin.Platform;

/// <summary>The sound card. Without one the game behaves the same, silently.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null when the device has no voice free (the caller carries on silently).</summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt);

    /// <summary>
    /// The clips the game may play, made ready ahead of their first play, away from the game's frames; a play
    /// that comes first waits for its own clip.
    /// </summary>
    void Prepare(IReadOnlyList<AudioClip> clips);

    /// <summary>Scales every voice: 0 while an advert is on screen.</summary>
    float ListenerVolume { get; set; }

    /// <summary>A paused game is silent and resumes where it was.</summary>
    void Suspend(bool suspended);
}
