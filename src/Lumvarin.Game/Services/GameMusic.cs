using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>The battle's music: one source, one location's track, loaded by path when the location loads.</summary>
public sealed class GameMusic : Component
{
    public const string MusicPath = "Music/fx_loc_bkgr_";

    /// <summary>The music waits a second so the battle's first frames are not crowded.</summary>
    const float StartDelay = 1f;

    static GameMusic? _instance;

    public AudioSource source = null!;
    public AudioClip? clip;

    public static GameMusic? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        _instance = this;
        Node.SetActive(false);
    }

    public void PlayMusic(string locationID)
    {
        Node.SetActive(true);
        clip = Engine.Resources.Clip(MusicPath + locationID);
        if (clip is null)
        {
            return;
        }

        var loaded = clip;
        StartRoutine(StartLater(loaded));
    }

    IEnumerable<Wait> StartLater(AudioClip loaded)
    {
        yield return Wait.Seconds(StartDelay);
        source.Clip = loaded;
        source.Volume = ManagerSounds.volumeGlobalBackgrounds;
        source.Play();
    }

    public void StopMusic()
    {
        source.Stop();
        source.Clip = null;
    }
}
