namespace Lumvarin.Platform;

public interface IAudioVoice
{
    float Volume { get; set; }

    bool IsPlaying { get; }

    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    /// <summary>Ends the sound and gives the voice back to the device, which may start another sound on it.</summary>
    void Stop();
}
