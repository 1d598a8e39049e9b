using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The global doors: they hide the loads between the menu and the battle, and live for the process.</summary>
public sealed class PanelDoorGlobal : Component
{
    public const string BattleScene = "Game";
    const float GlowSeconds = 0.08f;
    const float OpenAfterLoad = 0.5f;
    const float MusicFade = 0.2f;

    static PanelDoorGlobal? _instance;

    public CanvasGroup Image_Glow = null!;
    public CanvasGroup Image_Cover = null!;
    public DoorState state;
    public float timeClose = 0.4f;
    public float timeOpen = 0.4f;
    public float _currentDoorGap = DoorMotion.OpenGap;
    public float delayBeforeOpening = DoorMotion.DelayBeforeOpening;
    public Image Image_School = null!;
    public UiRect DoorLeft = null!;
    public UiRect DoorRight = null!;
    public ParticleSystem? DoorsToGameParticles;

    /// <summary>Closes the gift-chest button at once while the battle loads; the advert service sets it.</summary>
    public static Action? CloseGiftButton;

    bool _loading;

    public static PanelDoorGlobal? Instance => IsAlive(_instance) ? _instance : null;

    public float ClosingTime => timeOpen + delayBeforeOpening;

    /// <summary>True from a load request until its scene has loaded, so a second tap loads nothing.</summary>
    public bool IsLoading => _loading;

    internal static void ResetStatics()
    {
        _instance = null;
        CloseGiftButton = null;
    }

    protected override void OnCreate()
    {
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

        state = DoorState.CLOSED;
        Image_School.Node.SetActive(true);
        Image_School.Color = Image_School.Color with { A = 0 };
        Node.KillTweens();
        if (!anim)
        {
            PlayParticles();
            SetGap(0);
            Image_School.Color = Image_School.Color with { A = 1 };
            DoorMotion.Show(Image_Cover, anim: false);
            DoorMotion.Show(Image_Glow, anim: false);
            return;
        }

        ManagerSounds.StopSound("fx_doorclose");
        ManagerSounds.PlayEffect("fx_doorclose");
        DoorMotion.Show(Image_Cover, anim: true);
        Image_Glow.Alpha = 0;
        var from = _currentDoorGap;
        Node.Tween(1, 0, timeClose, Ease.Linear, t =>
        {
            SetGap(from * t);
            Image_School.Color = Image_School.Color with { A = 1 - t };
        }).OnComplete(() =>
        {
            PlayParticles();
            DoorMotion.Show(Image_Glow, anim: true, GlowSeconds);
        });
    }

    public void Open(bool anim, bool sound)
    {
        if (state == DoorState.OPENED)
        {
            return;
        }

        state = DoorState.OPENED;
        Node.KillTweens();
        DoorMotion.Hide(Image_Glow);
        DoorMotion.Hide(Image_Cover);
        if (!anim)
        {
            SetGap(DoorMotion.OpenGap);
            EndMotion();
            return;
        }

        ManagerSounds.StopSound("fx_dooropen");
        if (sound)
        {
            ManagerSounds.PlayEffect("fx_dooropen");
        }

        var from = _currentDoorGap;
        Node.Tween(0, 1, timeOpen, Ease.Linear, t =>
        {
            SetGap(from + ((DoorMotion.OpenGap - from) * t));
            Image_School.Color = Image_School.Color with { A = 1 - t };
        }).OnComplete(EndMotion);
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
        _loading = true;
        Close(true);
        StartRoutine(LoadBehindDoors(scene, battle));
    }

    IEnumerable<Wait> LoadBehindDoors(string scene, bool battle)
    {
        yield return Wait.Seconds(ClosingTime);
        var load = Engine.Scenes.LoadAsync(scene);
        if (battle)
        {
            ManagerApp.prevSceneID = ManagerApp.currentSceneID;
            ManagerApp.currentSceneID = AppScene.GAME;
        }

        yield return Wait.Until(() => load.IsDone);
        _loading = false;
        yield return Wait.Seconds(OpenAfterLoad);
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

    void SetGap(float gap)
    {
        _currentDoorGap = gap;
        DoorMotion.Place(DoorLeft, DoorRight, gap);
    }
}
