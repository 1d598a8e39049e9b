/*
 * Covers a scene load with closed doors: a request sets the loading flag, starts the doors closing
 * and runs a routine that waits for them, loads the scene and opens them again. One instance sits
 * in a static field and is kept across loads, so the doors that close over one scene open over the
 * next. Close and Open return early when the doors already stand in that state; the base class
 * moves them. A battle load also fades the music and records the scene change in ManagerApp.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The global doors: they hide the loads between the menu and the battle, and live for the process.</summary>
public sealed class PanelDoorGlobal : DoorPanel
{
    public const string BattleScene = "Game";
    const float GlowSeconds = 0.08f;
    const float OpenAfterLoad = 0.5f;
    const float MusicFade = 0.2f;
    const float Seconds = 0.4f;

    static PanelDoorGlobal? _instance;

    public CanvasGroup Image_Glow = null!;
    public Image Image_School = null!;
    public ParticleSystem? DoorsToGameParticles;

    /// <summary>Closes the gift-chest button at once while the battle loads; the advert service sets it.</summary>
    public static Action? CloseGiftButton;

    bool _loading;

    /// <summary>
    /// A destroyed panel reads as null here, which lets OnCreate put a new one in its place.
    /// </summary>
    public static PanelDoorGlobal? Instance => IsAlive(_instance) ? _instance : null;

    public PanelDoorGlobal()
        : base(Seconds)
    {
    }

    protected override Node Emblem => Image_School.Node;

    protected override float EmblemAlpha
    {
        set => Image_School.Color = Image_School.Color with { A = value };
    }

    /// <summary>True from a load request until its scene has loaded, so a second tap loads nothing.</summary>
    public bool IsLoading => _loading;

    internal static void ResetStatics()
    {
        _instance = null;
        CloseGiftButton = null;
    }

    protected override void OnCreate()
    {
        // While the first panel lives, a later copy stops here and neither replaces it nor is kept
        // across loads.
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        Node.KeepAcrossLoads();
        Open(false, false);
    }

    public void Close(bool anim)
    {
        if (state == DoorState.CLOSED)
        {
            return;
        }

        // Both are cleared before the doors move, so neither shows at the strength left by an
        // earlier closing.
        EmblemAlpha = 0;
        Image_Glow.Alpha = 0;
        Shut(anim, moved =>
        {
            PlayParticles();
            Show(Image_Glow, moved, GlowSeconds);
        });
    }

    public void Open(bool anim, bool sound)
    {
        if (state == DoorState.OPENED)
        {
            return;
        }

        Hide(Image_Glow);
        Unshut(anim, sound, _ => EndMotion());
    }

    public void CloseDoorsLoadGame()
    {
        if (_loading)
        {
            return;
        }

        ManagerSounds.GetItemAudioSource("music")?.StopSound(MusicFade);
        CloseGiftButton?.Invoke();
        Load(BattleScene, battle: true);
    }

    public void CloseDoorsLoadMenu()
    {
        if (_loading)
        {
            return;
        }

        Load(MainLoader.MenuScene, battle: false);
    }

    void Load(string scene, bool battle)
    {
        // Set before the routine starts, so a second request during the closing wait already finds
        // it true.
        _loading = true;
        Close(true);
        StartRoutine(LoadBehindDoors(scene, battle));
    }

    IEnumerable<Wait> LoadBehindDoors(string scene, bool battle)
    {
        // The load begins after the closing time, which keeps the old scene from being swapped in
        // plain view.
        yield return Wait.Seconds(ClosingTime);
        var load = Engine.Scenes.LoadAsync(scene);
        if (battle)
        {
            // The old scene ID must be copied before the next line overwrites it.
            ManagerApp.prevSceneID = ManagerApp.currentSceneID;
            ManagerApp.currentSceneID = AppScene.GAME;
        }

        yield return Wait.Until(() => load.IsDone);
        _loading = false;
        yield return Wait.Seconds(OpenAfterLoad);
        // The battle flag doubles as the sound flag, so a menu load opens the doors without asking
        // for sound.
        Open(true, battle);
    }

    void PlayParticles()
    {
        if (DoorsToGameParticles is { } particles)
        {
            particles.Node.SetActive(true);
            particles.Play();
        }
    }

    void EndMotion()
    {
        Image_School.Node.SetActive(false);
        DoorsToGameParticles?.Node.SetActive(false);
    }
}
