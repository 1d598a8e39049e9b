using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// The game's one sound service: effects and looping backgrounds by name, on a pool of sources that
/// grows on demand and is never shrunk, with a stored switch for effects and one for music.
/// </summary>
public sealed class ManagerSounds : Component
{
    public const string KeySoundOn = "SoundOn";
    public const string KeySoundOnEffects = "SoundOnEffects";
    public const string KeySoundOnBackgrounds = "SoundOnBackgrounds";
    public const string NodeName = "ManagerSounds";

    /// <summary>Battle music is loaded by path, so it stays out of the registry.</summary>
    public const string MusicFolder = "Music/";

    const int StoredOn = 1;
    const int StoredOff = 2;

    static ManagerSounds? _instance;

    /// <summary>The last id handed out; the first sound of a launch gets 1.</summary>
    public static int soundID;

    public static float volumeGlobal = 1f;
    public static float volumeGlobalEffects = 1f;
    public static float volumeGlobalBackgrounds = 1f;
    static bool _soundOn = true;
    static bool _soundOnEffects = true;
    static bool _soundOnBackgrounds = true;

    /// <summary>The clips the service knows, set where the manager object is laid out.</summary>
    public List<AudioClip> arrayJustClips = [];

    /// <summary>The registry; records laid out with the service come before those made from the clips.</summary>
    public List<DataSound> arraySounds = [];

    public readonly List<ItemAudioSource> arrayItemAudioSource = [];

    /// <summary>The live service of this launch, or null.</summary>
    public static ManagerSounds? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Every clip of the resources that the registry holds: all but the battle music.</summary>
    public static List<AudioClip> ClipsOf(ResourceStore resources) =>
        [.. resources.ClipNames.Where(n => !n.StartsWith(MusicFolder, StringComparison.Ordinal)).Select(n => resources.Clip(n)!)];

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;

        var preferences = Engine.Preferences;
        if (preferences.GetInt(KeySoundOn) == 0)
        {
            preferences.SetInt(KeySoundOn, StoredOn);
            preferences.SetInt(KeySoundOnEffects, StoredOn);
            preferences.SetInt(KeySoundOnBackgrounds, StoredOn);
        }

        _soundOn = preferences.GetInt(KeySoundOn) == StoredOn;
        _soundOnEffects = preferences.GetInt(KeySoundOnEffects) == StoredOn;
        _soundOnBackgrounds = preferences.GetInt(KeySoundOnBackgrounds) == StoredOn;
        volumeGlobal = _soundOn ? 1f : 0f;
        volumeGlobalEffects = _soundOnEffects ? 1f : 0f;
        volumeGlobalBackgrounds = _soundOnBackgrounds ? 1f : 0f;

        arrayItemAudioSource.Clear();

        // Sources for the sounds a busy battle plays at once, so that a crowded moment adds none mid-shot.
        for (var i = 0; i < KeptSources; i++)
        {
            arrayItemAudioSource.Add(ItemAudioSource.CreateUnder(Node));
        }

        foreach (var clip in arrayJustClips)
        {
            arraySounds.Add(DataSound.Create(clip, 1f));
        }

        // Decoding an effect is megabytes and milliseconds: done now, in the background, not at its first play.
        Engine.Host.Audio.Prepare(arrayJustClips);
    }

    internal static int NextSoundID() => ++soundID;

    internal static void ResetStatics()
    {
        _instance = null;
        soundID = 0;
        volumeGlobal = volumeGlobalEffects = volumeGlobalBackgrounds = 1f;
        _soundOn = _soundOnEffects = _soundOnBackgrounds = true;
    }

    public static bool SoundOnEffects
    {
        get => _soundOnEffects;
        set
        {
            Store(KeySoundOnEffects, value);
            _soundOnEffects = value;
            volumeGlobalEffects = value ? 1f : 0f;
            UpdateVolumes(AUDIO_TYPE.EFFECT);
        }
    }

    public static bool SoundOnBackgrounds
    {
        get => _soundOnBackgrounds;
        set
        {
            Store(KeySoundOnBackgrounds, value);
            _soundOnBackgrounds = value;
            volumeGlobalBackgrounds = value ? 1f : 0f;
            UpdateVolumes(AUDIO_TYPE.BACKGROUND);
        }
    }

    /// <summary>The master switch sets both others to its value.</summary>
    public static bool SoundsOn
    {
        get => _soundOn;
        set
        {
            Store(KeySoundOn, value);
            _soundOn = value;
            volumeGlobal = value ? 1f : 0f;
            SoundOnEffects = value;
            SoundOnBackgrounds = value;
        }
    }

    public static int PlayEffect(string name, float fadeIn = 0f, float delay = 0f, bool loop = false)
    {
        var source = Take(name, out var record);
        return source is null ? -1 : source.Play(record!, fadeIn, delay, loop, AUDIO_TYPE.EFFECT);
    }

    /// <summary>As <see cref="PlayEffect"/>, handing back the source, which stays the pool's.</summary>
    public static ItemAudioSource? PlayEffect2(string name, float fadeIn = 0f, float delay = 0f, bool loop = false)
    {
        var source = Take(name, out var record);
        source?.Play(record!, fadeIn, delay, loop, AUDIO_TYPE.EFFECT);
        return source;
    }

    /// <summary>A background always loops.</summary>
    public static int PlayBackground(string name, float fadeIn = 0f, float delay = 0f)
    {
        var source = Take(name, out var record);
        return source is null ? -1 : source.Play(record!, fadeIn, delay, true, AUDIO_TYPE.BACKGROUND);
    }

    public static void StopSound(int id, float fade = 0f) => GetItemAudioSource(id)?.StopSound(fade);

    public static void StopSound(string name, float fade = 0f) => GetItemAudioSource(name)?.StopSound(fade);

    // The lookups below walk their lists by hand: a predicate holding the id or name would be a new closure on every sound.
    public static ItemAudioSource? GetItemAudioSource(int id)
    {
        var sources = Instance?.arrayItemAudioSource;
        for (var i = 0; i < (sources?.Count ?? 0); i++)
        {
            if (sources![i].soundID == id)
            {
                return sources[i];
            }
        }

        return null;
    }

    public static ItemAudioSource? GetItemAudioSource(string name)
    {
        var sources = Instance?.arrayItemAudioSource;
        for (var i = 0; i < (sources?.Count ?? 0); i++)
        {
            if (sources![i].dataSound is { sound: not null } d && (d.sound.Name == name || d.soundName == name))
            {
                return sources[i];
            }
        }

        return null;
    }

    public static DataSound? GetAudioClip(string name)
    {
        var sounds = Instance?.arraySounds;
        for (var i = 0; i < (sounds?.Count ?? 0); i++)
        {
            var d = sounds![i];
            if ((d.sound is not null && d.sound.Name == name) || d.soundName == name)
            {
                return d;
            }
        }

        return null;
    }

    const int KeptSources = 12;

    static ItemAudioSource? Take(string name, out DataSound? record)
    {
        var service = Instance;
        record = GetAudioClip(name);
        if (service is null || record is null)
        {
            return null;
        }

        var pool = service.arrayItemAudioSource;
        ItemAudioSource? free = null;
        foreach (var source in pool)
        {
            if (source.state == SOURCE_STATE.PASSIVE)
            {
                free = source;
                break;
            }
        }

        if (free is null)
        {
            free = ItemAudioSource.CreateUnder(service.Node);
            pool.Add(free);
        }

        return free;
    }

    static void Store(string key, bool on) => (Instance?.Engine ?? Engine.Current)?.Preferences.SetInt(key, on ? StoredOn : StoredOff);

    static void UpdateVolumes(AUDIO_TYPE type)
    {
        foreach (var source in Instance?.arrayItemAudioSource ?? [])
        {
            if (source.audioType == type)
            {
                source.UpdateVolume();
            }
        }
    }
}
