using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>A decoded effect playing from the card's buffer. The device keeps these and starts them again.</summary>
sealed class EffectVoice : Voice
{
    uint _source;

    /// <summary>Started while the device was suspended: it plays once the device resumes.</summary>
    bool _waiting;

    public EffectVoice(DesktopAudio device)
        : base(device)
    {
    }

    /// <summary>Handed out and not yet stopped by whoever holds it.</summary>
    public bool Held { get; set; }

    public override bool IsPlaying => _source != 0 && (_waiting || OpenAl.State(_source) is OpenAl.Playing or OpenAl.Paused);

    /// <summary>False, leaving the source untouched, when <paramref name="startAt"/> is past the end.</summary>
    public bool Start(AudioClip clip, DecodedSound sound, float volume, bool loop, float startAt, uint source)
    {
        var skip = (int)(startAt * sound.SampleRate);
        if (skip > 0 && skip >= sound.Frames)
        {
            return false;
        }

        Begin(clip, volume, loop, startAt);
        _source = source;
        OpenAl.SourceRewind(source);
        OpenAl.SourceInt(source, OpenAl.Buffer, (int)sound.Buffer);
        OpenAl.SourceInt(source, OpenAl.Looping, loop ? 1 : 0);
        OpenAl.SourceFloat(source, OpenAl.Gain, Volume);
        if (skip > 0)
        {
            OpenAl.SourceInt(source, OpenAl.SampleOffset, skip);
        }

        _waiting = Device.IsSuspended;
        if (!_waiting)
        {
            OpenAl.SourcePlay(source);
        }

        return true;
    }

    public override void Finish()
    {
        if (_source == 0)
        {
            return;
        }

        Device.Sources.Give(_source);
        _source = 0;
        _waiting = false;
    }

    public override void Suspend(bool suspended)
    {
        if (_source == 0)
        {
            return;
        }

        if (suspended)
        {
            if (OpenAl.State(_source) == OpenAl.Playing)
            {
                OpenAl.SourcePause(_source);
            }
        }
        else if (_waiting || OpenAl.State(_source) == OpenAl.Paused)
        {
            _waiting = false;
            OpenAl.SourcePlay(_source);
        }
    }

    protected override void ApplyVolume(float volume)
    {
        if (_source != 0)
        {
            OpenAl.SourceFloat(_source, OpenAl.Gain, volume);
        }
    }
}
