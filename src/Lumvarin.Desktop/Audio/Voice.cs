using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>
/// One playing sound on one of the card's sources. Its position runs on the device's sound time, which stands
/// still while suspended. Stopping it hands it back to the device, which may start another sound on it.
/// </summary>
abstract class Voice : IAudioVoice
{
    readonly DesktopAudio _device;
    double _startedAt;
    float _startAt;
    float _volume;

    protected Voice(DesktopAudio device)
    {
        _device = device;
        Clip = null!;
    }

    /// <summary>The device's frame the voice started in.</summary>
    public long StartedAt { get; private set; }

    public AudioClip Clip { get; private set; }

    public bool Loop { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume(_volume);
        }
    }

    public abstract bool IsPlaying { get; }

    public float Position
    {
        get
        {
            var played = _startAt + (float)(_device.Time - _startedAt);
            var length = Clip.Length;
            return length <= 0 ? played : Loop ? played % length : Math.Min(played, length);
        }
    }

    protected DesktopAudio Device => _device;

    public void Stop() => _device.Stopped(this);

    /// <summary>Lets go of the card's source; the sound is silent from here on.</summary>
    public abstract void Finish();

    public abstract void Suspend(bool suspended);

    public virtual void Update()
    {
    }

    protected void Begin(AudioClip clip, float volume, bool loop, float startAt)
    {
        Clip = clip;
        Loop = loop;
        _volume = Math.Clamp(volume, 0f, 1f);
        _startAt = startAt;
        _startedAt = _device.Time;
        StartedAt = _device.Frame;
    }

    protected abstract void ApplyVolume(float volume);
}
