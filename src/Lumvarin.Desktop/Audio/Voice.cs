using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>One playing sound. Its position runs on the device's sound time, which stands still while suspended.</summary>
abstract class Voice : IAudioVoice
{
    readonly DesktopAudio _device;
    readonly double _startedAt;
    readonly float _startAt;
    float _volume;

    protected Voice(DesktopAudio device, AudioClip clip, float volume, bool loop, float startAt)
    {
        _device = device;
        Clip = clip;
        Loop = loop;
        _volume = Math.Clamp(volume, 0f, 1f);
        _startAt = startAt;
        _startedAt = device.Time;
        StartedAt = device.Frame;
    }

    /// <summary>The device's frame the voice started in.</summary>
    public long StartedAt { get; }

    public AudioClip Clip { get; }

    public bool Loop { get; }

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

    public abstract void Stop();

    public abstract void Suspend(bool suspended);

    public virtual void Update()
    {
    }

    protected abstract void ApplyVolume(float volume);
}
