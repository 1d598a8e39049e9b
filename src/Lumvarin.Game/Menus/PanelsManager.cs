/*
 * Switches the menu between the screens in arrayScenes. SetScene does the actual change: it hides
 * the current screen, activates the next, and sets the canvas layer, bars, shadow, tab and music
 * from that screen's MenuFrame. Hop, OpenMenuPanels and OpenLastChest first start the doors
 * moving, then wait ClosingTime in a routine so that the change happens out of sight. The current
 * and previous screen ids live in ManagerApp, and the chest opening uses both to find its way
 * back.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The menu scene's screen switcher: one screen at a time, switched behind the menu doors, with each screen's frame.</summary>
public sealed class PanelsManager : Component
{
    const string MusicName = "music";
    const float MusicFade = 0.1f;
    const float NewGamePopUpDelay = 2f;
    const int NewGamePopUpOffers = 1;

    static PanelsManager? _instance;

    public SceneBase? currentScene;
    public List<SceneBase> arrayScenes = [];
    public Node panelSplash = null!;
    public Node panelUpper = null!;
    public Node panelTabs = null!;
    public Node GO_ItemBackShadow = null!;
    public Node? popUpNewGame;

    /// <summary>Opens a queued chest over the hidden menu; the chest-opening panel sets it.</summary>
    public static Action<DataWonChest?>? OpenChest;

    /// <summary>Places and slides in the gift-chest button for a screen; the advert service sets it.</summary>
    public static Action? ActivateGiftButton;

    bool _switching;

    /// <summary>
    /// Gives null for an instance that IsAlive rejects, so callers can use ?. even while the static
    /// field still points to a destroyed menu.
    /// </summary>
    public static PanelsManager? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>True while a switch behind the doors is on its way.</summary>
    public bool IsSwitching => _switching;

    static PanelDoorMenu? Doors => PanelDoorMenu.Instance;

    /// <summary>
    /// Without a door panel the fixed delay is used, so the waiting routines still reach their
    /// switch.
    /// </summary>
    static float ClosingTime => Doors?.ClosingTime ?? DoorPanel.DelayBeforeOpening;

    internal static void ResetStatics()
    {
        _instance = null;
        OpenChest = null;
        ActivateGiftButton = null;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        ManagerAds.Instance?.HideBanner();
        ButtonAds.Instance?.SetPlaceY(top: false);
        // Any stage other than 0 goes straight to the heroes; stage 0 shows the splash and may
        // offer the popup.
        if (ManagerGame.gameStage != 0)
        {
            if (ManagerSounds.GetItemAudioSource(MusicName) is { } music)
            {
                music.ChangeVolume(1, MusicFade);
            }
            else
            {
                ManagerSounds.PlayBackground(MusicName);
            }

            SetScene(AppScene.HEROES);
            return;
        }

        Engine.Preferences.SetInt("IsMenuLoadedForFirstTime", 0);
        panelSplash.SetActive(true);
        // The comparison includes the limit, so stored counts 0 and 1 still offer the popup and 2
        // ends it. Closing adds one and the link adds two, so two closings or one visit to the
        // link are enough.
        if (popUpNewGame is not null && Engine.Preferences.GetInt(PopUpNewGame.ShownKey) <= NewGamePopUpOffers)
        {
            StartRoutine(DelayNewGamePopUp());
        }
    }

    IEnumerable<Wait> DelayNewGamePopUp()
    {
        yield return Wait.Seconds(NewGamePopUpDelay);
        popUpNewGame?.SetActive(true);
    }

    public SceneBase? GetSceneByID(AppScene scene) => arrayScenes.Find(s => s.sceneID == scene);

    public void SetScene(AppScene scene)
    {
        // Cleared before the early return, because a hop to the screen already shown must also end
        // the switching state; otherwise OpenLastChest would go on refusing.
        _switching = false;
        if (scene == ManagerApp.currentSceneID)
        {
            return;
        }

        ManagerApp.currentSceneID = scene;
        currentScene?.Hide();
        // An id without a screen in the list leaves currentScene null, though the id is already
        // recorded as current.
        currentScene = GetSceneByID(scene);
        currentScene?.Activate();
        // Turned off before the frame lookup, so a screen without a frame has no shadow; it keeps
        // the layer, bars and music of the screen before.
        GO_ItemBackShadow.SetActive(false);
        if (MenuFrame.Of(scene) is not { } frame)
        {
            return;
        }

        CanvasLayer.SetLayer(frame.Order);
        panelUpper.SetActive(frame.Bars);
        panelTabs.SetActive(frame.Bars);
        GO_ItemBackShadow.SetActive(frame.Shadow);
        if (frame.Bars)
        {
            ActivateGiftButton?.Invoke();
        }

        if (frame.SelectsTab)
        {
            PanelTab.Instance?.SelectTab(scene);
        }

        var music = ManagerSounds.GetItemAudioSource(MusicName);
        if (scene == AppScene.LOCATIONS)
        {
            // The locations screen plays each location's own ambience instead.
            if (music is { volume: > 0 })
            {
                music.ChangeVolume(0, MusicFade);
            }
        }
        else if (music is { volume: < 1 })
        {
            music.ChangeVolume(1, MusicFade);
        }
    }

    public void HideAllScenes()
    {
        arrayScenes.ForEach(static s => s.Hide());
        panelUpper.SetActive(false);
        panelTabs.SetActive(false);
    }

    public void OpenQuizPanel() => SetScene(AppScene.QUIZ);

    public void OpenMenuPanels()
    {
        Doors?.Close(true, PanelDoorMenu.SwitchOrder);
        StartRoutine(ShowHeroesBehindDoors());
    }

    IEnumerable<Wait> ShowHeroesBehindDoors()
    {
        yield return Wait.Seconds(ClosingTime);
        SetScene(AppScene.HEROES);
        Doors?.Open(true, false, true);
    }

    public void OpenWandsFromChars() => Hop(AppScene.WANDS, silent: true);

    public void OpenSpellsFromChars() => Hop(AppScene.SPELLS, silent: true);

    public void OpenCharsPanelFromWandsPanel() => Hop(AppScene.HEROES, silent: true);

    public void OpenCharsPanelFromSpellsPanel() => Hop(AppScene.HEROES, silent: true);

    /// <summary>Back to the screen before the chest opening.</summary>
    public void OnChestPriceReceived() => Hop(ManagerApp.prevSceneID, silent: ManagerApp.prevSceneID == AppScene.HEROES);

    public void BackToScreens()
    {
        if (ManagerApp.currentSceneID is AppScene.HEROES or AppScene.WANDS or AppScene.SPELLS)
        {
            GO_ItemBackShadow.SetActive(true);
        }
    }

    public void OpenLastChest()
    {
        // Refuses a second chest, and a chest during a hop, since both would change the screen
        // behind the same doors.
        if (_switching)
        {
            return;
        }

        _switching = true;
        GO_ItemBackShadow.SetActive(false);
        Doors?.CloseOpen(false);
        StartRoutine(OpenChestBehindDoors());
    }

    IEnumerable<Wait> OpenChestBehindDoors()
    {
        yield return Wait.Seconds(ClosingTime);
        // This path does not pass through SetScene, so it has to clear the flag itself, also when
        // no chest panel is set.
        _switching = false;
        if (OpenChest is null)
        {
            // Without a chest panel the chest stays queued and the menu stays as it was.
            yield break;
        }

        ManagerApp.prevSceneID = ManagerApp.currentSceneID;
        // NONE makes the later return in OnChestPriceReceived count as a change. With the old id
        // still in place, SetScene would return early and the screens hidden below would stay
        // hidden.
        ManagerApp.currentSceneID = AppScene.NONE;
        OpenChest(ManagerGame.Instance?.Player.GetLastChest());
        HideAllScenes();
    }

    /// <summary>Switches behind the doors; a later hop cancels an earlier one's pending switch.</summary>
    void Hop(AppScene target, bool silent)
    {
        _switching = true;
        Doors?.CloseOpen(silent);
        // Must come before StartRoutine, or it would cancel the new switch too. It also ends other
        // routines waiting on this component, such as the popup delay.
        StopAllRoutines();
        StartRoutine(SwitchAfterClosing(target));
    }

    IEnumerable<Wait> SwitchAfterClosing(AppScene target)
    {
        yield return Wait.Seconds(ClosingTime);
        SetScene(target);
    }
}
