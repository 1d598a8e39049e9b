using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// One source of the sound pool: it waits out a start delay, fades in and out, and goes back to the
/// pool once its sound has ended or been stopped.
/// </summary>
public sealed class ItemAudioSource : Component
{
    public const string NodeName = "ItemAudioSource";

    // A delayed start waits here rather than in a routine of its own, so a delayed sound makes nothing new.
    bool _delayed;
    double _startAt;
    float _fadeIn;
    bool _loop;

    public int soundID;
    public AUDIO_ACTION_TYPE actionType;
    public SOURCE_STATE state;
    public AUDIO_TYPE audioType;
    public float _timeDelay;
    public AudioSource source = null!;
    public DataSound? dataSound;
    public float volume;
    public float _volumeFrom;
    public float _volumeTo;
    public float _timeTotal;
    public float _timeValue;
    public bool _isPaused;

    /// <summary>A pool entry on a child object of its own.</summary>
    public static ItemAudioSource CreateUnder(Node parent)
    {
        var item = new ItemAudioSource();
        var node = new Node(NodeName);
        item.source = node.Add(new AudioSource());
        node.Add(item);
        parent.Add(node);
        return item;
    }

    float SwitchVolume => audioType == AUDIO_TYPE.BACKGROUND ? ManagerSounds.volumeGlobalBackgrounds : ManagerSounds.volumeGlobalEffects;

    /// <summary>Takes a sound; the id is handed out at once even when the start is delayed.</summary>
    public int Play(DataSound record, float fadeIn, float delay, bool loop, AUDIO_TYPE type)
    {
        if (record.sound is null)
        {
            return -1;
        }

        soundID = ManagerSounds.NextSoundID();
        dataSound = record;
        state = SOURCE_STATE.IN_PROCESS;
        audioType = type;
        actionType = AUDIO_ACTION_TYPE.NONE;
        volume = 0f;
        _volumeFrom = 0f;
        _volumeTo = record.volume;
        _timeTotal = fadeIn;
        _timeValue = fadeIn;
        _timeDelay = delay;
        _fadeIn = fadeIn;
        _loop = loop || type == AUDIO_TYPE.BACKGROUND;

        _delayed = delay > 0f;
        if (_delayed)
        {
            _startAt = Time.Time + delay;
        }
        else
        {
            StartSound();
        }

        return soundID;
    }

    void StartSound()
    {
        state = SOURCE_STATE.ACTIVE;
        float start;
        if (_fadeIn > 0f)
        {
            actionType = AUDIO_ACTION_TYPE.FADE_IN;
            start = _volumeFrom;
        }
        else
        {
            start = _volumeTo;
        }

        volume = start;
        try
        {
            source.Volume = volume * SwitchVolume;
            source.Loop = _loop;
            source.Clip = dataSound!.sound;
            source.Play();
        }
        catch (Exception)
        {
            // A device that fails to start a clip leaves the sound silent; its state stands.
        }
    }

    /// <summary>Ends the sound, at once or after a fade; the id is given up at once either way.</summary>
    public void StopSound(float fade)
    {
        if (dataSound is null)
        {
            return;
        }

        _delayed = false;
        soundID = -1;
        if (fade > 0f)
        {
            state = SOURCE_STATE.ACTIVE;
            actionType = AUDIO_ACTION_TYPE.FADE_OUT;
            _volumeFrom = volume;
            _volumeTo = 0f;
            _timeTotal = fade;
            _timeValue = fade;
            return;
        }

        actionType = AUDIO_ACTION_TYPE.OFF;
        state = SOURCE_STATE.PASSIVE;
        dataSound = null;
        volume = 0f;
        try
        {
            source.Stop();
            source.Clip = null;
        }
        catch (Exception)
        {
            // Stopping a voice the device already lost changes nothing for the pool.
        }
    }

    /// <summary>Moves the volume to a target; any fade, even downwards, cancels a fade-out, so the sound stays.</summary>
    public void ChangeVolume(float target, float fade)
    {
        if (dataSound is null || state == SOURCE_STATE.PASSIVE)
        {
            return;
        }

        if (fade != 0f)
        {
            actionType = AUDIO_ACTION_TYPE.FADE_IN;
            _volumeFrom = volume;
            _volumeTo = target;
            _timeTotal = fade;
            _timeValue = fade;
            return;
        }

        volume = target;
        source.Volume = volume * SwitchVolume;
        actionType = AUDIO_ACTION_TYPE.NONE;
    }

    /// <summary>Applies the switch of this sound's kind to what is heard.</summary>
    public void UpdateVolume()
    {
        if (dataSound is { isNative: false } && source.Clip is not null)
        {
            source.Volume = volume * SwitchVolume;
        }
    }

    protected override void OnFrame()
    {
        if (state == SOURCE_STATE.PASSIVE)
        {
            return;
        }

        if (_delayed)
        {
            if (Time.Time >= _startAt)
            {
                _delayed = false;
                StartSound();
            }

            return;
        }

        if (state == SOURCE_STATE.ACTIVE && !source.IsPlaying && !_isPaused)
        {
            StopSound(0f);
            return;
        }

        if (actionType is not (AUDIO_ACTION_TYPE.FADE_IN or AUDIO_ACTION_TYPE.FADE_OUT))
        {
            return;
        }

        _timeValue -= Time.Delta;
        var done = _timeValue <= 0f;
        if (done)
        {
            _timeValue = 0f;
        }

        if (done && actionType == AUDIO_ACTION_TYPE.FADE_OUT)
        {
            StopSound(0f);
            return;
        }

        // The last step of a fade lands exactly on its target.
        var fraction = _timeTotal > 0f ? Math.Clamp(1f - _timeValue / _timeTotal, 0f, 1f) : 1f;
        volume = _volumeFrom + (_volumeTo - _volumeFrom) * fraction;
        source.Volume = volume * SwitchVolume;
        if (done)
        {
            actionType = AUDIO_ACTION_TYPE.PLAYING;
        }
    }

    protected override void OnPause(bool paused) => _isPaused = paused;
}
