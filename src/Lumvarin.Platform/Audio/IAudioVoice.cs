namespace Lumvarin.Platform;

public interface IAudioVoice
{
    float Volume { get; set; }

    bool IsPlaying { get; }

    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    void Stop();
}
