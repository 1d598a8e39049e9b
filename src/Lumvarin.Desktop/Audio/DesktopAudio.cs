using System.Collections.Concurrent;
using System.Diagnostics;
using Lumvarin.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Lumvarin.Desktop;

/// <summary>
/// The sound card through OpenAL: effects decoded ahead on a background task and kept on the card, music
/// streamed from a background decoder. The card's sources and the effects' voices are kept and handed out
/// again, so that after the first plays a sound makes nothing new. When too many sounds would play at once,
/// or the same effect piles up, a new one is simply not started.
/// </summary>
sealed class DesktopAudio : IAudioDevice, IDisposable
{
    /// <summary>Below the card's own limit, leaving room for the music.</summary>
    public const int MaxVoices = 24;

    /// <summary>More copies of one effect at once only add up to noise and clipping.</summary>
    public const int MaxSameClip = 3;

    readonly IResourceFiles _files;
    readonly IErrorSink _errors;
    readonly ConcurrentDictionary<string, Lazy<DecodedSound?>> _effects = new(StringComparer.Ordinal);
    readonly List<Voice> _voices = new(MaxVoices);
    readonly Stack<EffectVoice> _idle = new(MaxVoices);
    readonly CancellationTokenSource _closing = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();
    Task? _preparing;
    double _suspendedSeconds;
    double _suspendedAt;
    float _listenerVolume = 1f;
    long _frame;
    bool _disposed;

    DesktopAudio(IResourceFiles files, IErrorSink errors, CardSources sources)
    {
        _files = files;
        _errors = errors;
        Sources = sources;

        // As many as can play at once, so that a busier moment than any before still finds one kept.
        for (var i = 0; i < MaxVoices; i++)
        {
            _idle.Push(new EffectVoice(this));
        }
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
            OpenAl.ListenerFloat(OpenAl.Gain, _listenerVolume);
        }
    }

    internal CardSources Sources { get; }

    /// <summary>The device, or null when the machine has no sound output (the game then plays silently).</summary>
    public static DesktopAudio? TryOpen(IResourceFiles files, IErrorSink errors)
    {
        CardSources? sources;
        try
        {
            // The first sound effect opens the device, and throws when there is none.
            new SoundEffect(new byte[4], 22050, AudioChannels.Mono).Dispose();
            sources = CardSources.Borrow(MaxVoices);
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            return null;
        }

        if (sources is null)
        {
            errors.Warn("the sound card's voices cannot be reached; the game plays silently");
            return null;
        }

        return new DesktopAudio(files, errors, sources);
    }

    /// <summary>Decodes the effects among <paramref name="clips"/> on a background task, in their order.</summary>
    public void Prepare(IReadOnlyList<AudioClip> clips)
    {
        var effects = new List<Lazy<DecodedSound?>>(clips.Count);
        foreach (var clip in clips)
        {
            if (!clip.Streamed)
            {
                effects.Add(Decoding(clip));
            }
        }

        var previous = _preparing ?? Task.CompletedTask;
        _preparing = previous.ContinueWith(_ => Decode(effects, _closing.Token), _closing.Token, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop, float startAt)
    {
        Reap();
        if (_disposed || _voices.Count >= MaxVoices || (!clip.Streamed && Crowded(clip)))
        {
            return null;
        }

        if (clip.Streamed)
        {
            var music = new MusicVoice(this, clip, _files, volume, loop, startAt, Sources.Take());
            _voices.Add(music);
            return music;
        }

        if (Decoding(clip).Value is not { } sound)
        {
            return null;
        }

        var voice = _idle.TryPop(out var kept) ? kept : new EffectVoice(this);
        var source = Sources.Take();
        if (!voice.Start(clip, sound, volume, loop, startAt, source))
        {
            Sources.Give(source);
            _idle.Push(voice);
            return null;
        }

        voice.Held = true;
        _voices.Add(voice);
        return voice;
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

    /// <summary>Whoever held the voice is done with it: it goes silent, and an effect's voice is kept for another play.</summary>
    internal void Stopped(Voice voice)
    {
        if (_voices.Remove(voice))
        {
            voice.Finish();
        }

        if (voice is EffectVoice { Held: true } effect)
        {
            effect.Held = false;
            _idle.Push(effect);
        }
    }

    /// <summary>The effect's decoding: done ahead when it was prepared, else started now on the calling thread.</summary>
    Lazy<DecodedSound?> Decoding(AudioClip clip)
    {
        if (_effects.TryGetValue(clip.Path, out var decoding))
        {
            return decoding;
        }

        return _effects.GetOrAdd(clip.Path, path => new Lazy<DecodedSound?>(() => DecodedSound.Load(_files, path, _errors)));
    }

    static void Decode(List<Lazy<DecodedSound?>> effects, CancellationToken closing)
    {
        foreach (var effect in effects)
        {
            if (closing.IsCancellationRequested)
            {
                return;
            }

            // A play that came first may have decoded it already; that is the only other taker.
            _ = effect.Value;
        }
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

    /// <summary>Finished sounds give their source back; the voice itself waits for its holder to stop it.</summary>
    void Reap()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsPlaying)
            {
                _voices[i].Finish();
                _voices.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _closing.Cancel();
        try
        {
            _preparing?.Wait();
        }
        catch (AggregateException)
        {
        }

        foreach (var voice in _voices)
        {
            voice.Finish();
        }

        _voices.Clear();
        Sources.ReturnAll();
        foreach (var decoding in _effects.Values)
        {
            if (decoding.IsValueCreated)
            {
                decoding.Value?.Dispose();
            }
        }

        _effects.Clear();
    }
}
