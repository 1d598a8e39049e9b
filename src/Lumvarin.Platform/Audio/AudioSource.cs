/*
 * Starts a clip on the host's audio device and tracks it until it ends. Play notes a start time
 * and asks for a voice; when none is given, PlayTime and OnFrame count from the engine's real time
 * instead. OnFrame leaves a looping source alone, so it runs until Stop, another Play or disabling
 * ends it.
 */
namespace Lumvarin.Platform;

/// <summary>
/// Plays one clip. It keeps its own time, so that it ends after its clip's length whether or not
/// a device is there to be heard.
/// </summary>
public sealed class AudioSource : Component
{
    IAudioVoice? _voice;
    float _volume = 1f;
    double _startedAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice is not null)
            {
                _voice.Volume = _volume;
            }
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayTime
    {
        get
        {
            if (!IsPlaying || Clip is null)
            {
                return 0f;
            }

            if (_voice is not null)
            {
                return _voice.Position;
            }

            var played = (float)(Engine.Time.RealTime - _startedAt);
            // Without a voice, 4 s into a 3 s clip reads 1 s when looping, otherwise 3 s.
            return Loop && Clip.Length > 0 ? played % Clip.Length : Math.Min(played, Clip.Length);
        }
    }

    public void Play(float startAt = 0f)
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        IsPlaying = true;
        // Backdated by startAt, so the silent clock also begins that far into the clip.
        _startedAt = Engine.Time.RealTime - startAt;
        _voice = Engine.Host.Audio.Play(Clip, _volume, Loop, startAt);
    }

    public void Stop()
    {
        _voice?.Stop();
        // Dropped because the device may start another sound on a stopped voice.
        _voice = null;
        IsPlaying = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null || Loop)
        {
            return;
        }

        var ended = _voice is not null ? !_voice.IsPlaying : Engine.Time.RealTime - _startedAt >= Clip.Length;
        if (ended)
        {
            Stop();
        }
    }

    protected internal override void OnDisable() => Stop();
}
