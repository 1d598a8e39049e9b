using System.Diagnostics;
using Lumvarin.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Lumvarin.Desktop;

/// <summary>
/// The sound card through OpenAL: effects decoded once and kept, music streamed from a background decoder.
/// When too many sounds would play at once, or the same effect piles up, a new one is simply not started.
/// </summary>
sealed class DesktopAudio : IAudioDevice, IDisposable
{
    /// <summary>Below the card's own limit, leaving room for the music.</summary>
    public const int MaxVoices = 24;

    /// <summary>More copies of one effect at once only add up to noise and clipping.</summary>
    public const int MaxSameClip = 3;

    readonly IResourceFiles _files;
    readonly IErrorSink _errors;
    readonly Dictionary<string, DecodedSound?> _effects = new(StringComparer.Ordinal);
    readonly List<Voice> _voices = [];
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _suspendedSeconds;
    double _suspendedAt;
    float _listenerVolume = 1f;
    long _frame;

    DesktopAudio(IResourceFiles files, IErrorSink errors)
    {
        _files = files;
        _errors = errors;
    }

    public bool IsSuspended { get; private set; }

    /// <summary>Counts the frames, so that a voice knows which one it started in.</summary>
    public long Frame => _frame;

    /// <summary>Seconds of sound time: real time, standing still while suspended.</summary>
    public double Time => (IsSuspended ? _suspendedAt : _clock.Elapsed.TotalSeconds) - _suspendedSeconds;

    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Math.Clamp(value, 0f, 1f);
            SoundEffect.MasterVolume = _listenerVolume;
        }
    }

    /// <summary>The device, or null when the machine has no sound output (the game then plays silently).</summary>
    public static DesktopAudio? TryOpen(IResourceFiles files, IErrorSink errors)
    {
        try
        {
            // The first sound effect opens the device, and throws when there is none.
            new SoundEffect(new byte[4], 22050, AudioChannels.Mono).Dispose();
            return new DesktopAudio(files, errors);
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            return null;
        }
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt)
    {
        Reap();
        if (_voices.Count >= MaxVoices || (!clip.Streamed && Crowded(clip)))
        {
            return null;
        }

        try
        {
            Voice? voice = clip.Streamed
                ? new MusicVoice(this, clip, _files, volume, loop, startAt)
                : Effect(clip) is { } sound ? EffectVoice.Start(this, clip, sound, volume, loop, startAt) : null;
            if (voice is not null)
            {
                _voices.Add(voice);
            }

            return voice;
        }
        catch (InstancePlayLimitException)
        {
            return null;
        }
    }

    public void Suspend(bool suspended)
    {
        if (suspended == IsSuspended)
        {
            return;
        }

        if (suspended)
        {
            _suspendedAt = _clock.Elapsed.TotalSeconds;
        }
        else
        {
            _suspendedSeconds += _clock.Elapsed.TotalSeconds - _suspendedAt;
        }

        IsSuspended = suspended;
        foreach (var voice in _voices)
        {
            voice.Suspend(suspended);
        }
    }

    /// <summary>Once a frame: feeds the music and lets go of finished sounds.</summary>
    public void Update()
    {
        _frame++;
        foreach (var voice in _voices)
        {
            voice.Update();
        }

        Reap();
    }

    internal void Warn(string message) => _errors.Warn(message);

    DecodedSound? Effect(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip.Path, out var sound))
        {
            sound = DecodedSound.Load(_files, clip.Path, _errors);
            _effects[clip.Path] = sound;
        }

        return sound;
    }

    /// <summary>
    /// Copies of one effect started in the same frame play in step and only add up to a louder, clipped
    /// copy; beyond a few at once they only add noise.
    /// </summary>
    bool Crowded(AudioClip clip)
    {
        var count = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.IsPlaying)
            {
                if (voice.StartedAt == _frame)
                {
                    return true;
                }

                count++;
            }
        }

        return count >= MaxSameClip;
    }

    void Reap()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsPlaying)
            {
                _voices[i].Stop();
                _voices.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices)
        {
            voice.Stop();
        }

        _voices.Clear();
        foreach (var sound in _effects.Values)
        {
            sound?.Dispose();
        }

        _effects.Clear();
    }
}
