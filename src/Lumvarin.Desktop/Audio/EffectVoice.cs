using Lumvarin.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Lumvarin.Desktop;

/// <summary>A decoded effect playing on one of the card's voices.</summary>
sealed class EffectVoice : Voice
{
    readonly SoundEffectInstance _instance;
    readonly SoundEffect? _ownEffect;
    bool _stopped;

    EffectVoice(DesktopAudio device, AudioClip clip, SoundEffectInstance instance, SoundEffect? ownEffect, float volume, bool loop, float startAt)
        : base(device, clip, volume, loop, startAt)
    {
        _instance = instance;
        _ownEffect = ownEffect;
        _instance.IsLooped = loop;
        _instance.Volume = Volume;
        if (device.IsSuspended)
        {
            _instance.Play();
            _instance.Pause();
        }
        else
        {
            _instance.Play();
        }
    }

    public override bool IsPlaying => !_stopped && _instance.State != SoundState.Stopped;

    public static EffectVoice? Start(DesktopAudio device, AudioClip clip, DecodedSound sound, float volume, bool loop, float startAt)
    {
        var skip = (int)(startAt * sound.SampleRate) * sound.FrameBytes;
        if (skip <= 0)
        {
            return new EffectVoice(device, clip, sound.Effect.CreateInstance(), null, volume, loop, startAt);
        }

        if (skip >= sound.Samples.Length)
        {
            return null;
        }

        // Starting part-way needs the card's own copy of the rest; it goes when the voice does.
        var rest = new SoundEffect(sound.Samples, skip, sound.Samples.Length - skip, sound.SampleRate, sound.Channels, 0, 0);
        return new EffectVoice(device, clip, rest.CreateInstance(), rest, volume, loop, startAt);
    }

    public override void Stop()
    {
        if (_stopped)
        {
            return;
        }

        _stopped = true;

        // At exit the window library may have let go of its voices first.
        if (!_instance.IsDisposed)
        {
            _instance.Stop();
            _instance.Dispose();
        }

        if (_ownEffect is { IsDisposed: false })
        {
            _ownEffect.Dispose();
        }
    }

    public override void Suspend(bool suspended)
    {
        if (_stopped)
        {
            return;
        }

        if (suspended && _instance.State == SoundState.Playing)
        {
            _instance.Pause();
        }
        else if (!suspended && _instance.State == SoundState.Paused)
        {
            _instance.Resume();
        }
    }

    protected override void ApplyVolume(float volume)
    {
        if (!_stopped)
        {
            _instance.Volume = volume;
        }
    }
}
