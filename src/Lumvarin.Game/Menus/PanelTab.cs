/*
 * Runs the tab bar: a tap lights the tab, starts the menu doors and, once they have had time to
 * close, asks PanelsManager for the tab's screen. Shop events keep the icons and badge current and
 * raise the not-enough alert, which fades in, waits and fades out. The lit tab is shared state,
 * since the delayed switch reads it when its wait ends. The switch and the alert each hold their
 * own routine, so one can be restarted without the other.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The tab bar: opens the tab screens behind the doors, shows the hero and location icons, the new-items badge and the not-enough alert.</summary>
public sealed class PanelTab : Component
{
    const float AlertSeconds = 1f;
    const float AlertFade = 0.2f;

    static PanelTab? _instance;

    /// <summary>
    /// The lit tab, and also the target of the pending switch; it is null until a tab has been
    /// selected.
    /// </summary>
    ButtonTab? _currentSelectedButtonTab;
    Routine? _pendingSwitch;
    Routine? _alert;

    public List<ButtonTab> _arrayButtonTabs = [];
    public Image Image_LocationIcon = null!;
    public Image Image_CharIcon = null!;
    /// <summary>Shows the count of heroes, wands and spells still marked new.</summary>
    public Action<int> _charsWandsSpellsNotification = static _ => { };
    public CanvasGroup GO_NotEnoughCurrency = null!;
    public Label Text_NotEnoughCurrency = null!;

    /// <summary>Closes the gift-chest button while a tab opens; the advert service sets it.</summary>
    public static Action? CloseGiftButton;

    public static PanelTab? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics()
    {
        _instance = null;
        CloseGiftButton = null;
    }

    /// <summary>
    /// The newest bar takes the static field over, unlike the doors, where the first living one
    /// keeps it.
    /// </summary>
    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        // These are static events, so each subscription needs its match in OnDestroy, or Shop
        // would go on calling a destroyed bar.
        Shop.OnLocationChanged += OnLocationChanged;
        Shop.OnCharChanged += OnCharChanged;
        Shop.OnCharChangedFromChest += OnCharChanged;
        Shop.OnProductPurchased += OnProductPurchased;
        Shop.OnNewItemsShown += UpdateNotifications;
        Shop.OnProductPurchaseNotEnoughCoins += OnNotEnoughCoins;
        Shop.OnProductPurchaseNotEnoughCrystals += OnNotEnoughCrystals;
        // The events report later changes only, so the first icons and count are filled in by
        // hand.
        UpdateLocationIcon();
        UpdateCharIcon();
        UpdateNotifications();
    }

    protected override void OnEnable()
    {
        // The count reads the game manager without a null check, so enabling the bar before the
        // manager exists must skip it.
        if (ManagerGame.Instance is not null)
        {
            UpdateNotifications();
        }
    }

    protected override void OnDestroy()
    {
        Shop.OnLocationChanged -= OnLocationChanged;
        Shop.OnCharChanged -= OnCharChanged;
        Shop.OnCharChangedFromChest -= OnCharChanged;
        Shop.OnProductPurchased -= OnProductPurchased;
        Shop.OnNewItemsShown -= UpdateNotifications;
        Shop.OnProductPurchaseNotEnoughCoins -= OnNotEnoughCoins;
        Shop.OnProductPurchaseNotEnoughCrystals -= OnNotEnoughCrystals;
    }

    public ButtonTab? GetButtonTab(AppScene scene) => _arrayButtonTabs.Find(t => t.sceneID == scene);

    /// <summary>
    /// Changes which tab is lit and nothing else: no doors move and no screen opens. A scene
    /// without a tab leaves none lit.
    /// </summary>
    public void SelectTab(AppScene scene)
    {
        if (_currentSelectedButtonTab?.sceneID == scene)
        {
            return;
        }

        _currentSelectedButtonTab?.Passive();
        _currentSelectedButtonTab = GetButtonTab(scene);
        _currentSelectedButtonTab?.Active();
    }

    public void Trigger_ButtonClick_SelectTab(ButtonTab tab) => SelectButtonTab(tab);

    public void SelectButtonTab(ButtonTab? tab)
    {
        // The heroes tab stays lit over the wands and spells screens, and still leads back to the heroes.
        if (tab is null || (tab == _currentSelectedButtonTab && ManagerApp.currentSceneID == tab.sceneID))
        {
            return;
        }

        // The argument turns the opening sound off, so the doors part silently for the heroes tab.
        PanelDoorMenu.Instance?.CloseOpen(tab.sceneID == AppScene.HEROES);
        _currentSelectedButtonTab?.Passive();
        _currentSelectedButtonTab = tab;
        tab.Active();
        // The delay lets the doors close before the screen changes behind them; without doors it
        // is 0.
        OpenTabDelayed(PanelDoorMenu.Instance?.ClosingTime ?? 0);
        HideAlert();
        ManagerSounds.PlayEffect("fx_tabswitch");
        // Sounds belonging to the location and spell previews are cut, so they do not play on over
        // the next screen.
        if (Shop.LastSnappedLocation is { } location)
        {
            ManagerSounds.StopSound("fx_loc_" + location.LocationID);
        }

        ManagerSounds.StopSound("fx_spell");
    }

    public void Trigger_ButtonClick_NotEnoughCurrency()
    {
        // With no bank tab in the list the lookup gives null, which SelectButtonTab ignores.
        SelectButtonTab(GetButtonTab(AppScene.BANK));
        ManagerSounds.PlayEffect("fx_unavailable");
    }

    public void OpenTabDelayed(float delay)
    {
        CloseGiftButton?.Invoke();
        // The last request wins: two quick taps lead to one screen change, for the second tab.
        StopRoutine(_pendingSwitch);
        _pendingSwitch = StartRoutine(SwitchAfter(delay));
    }

    IEnumerable<Wait> SwitchAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        // Read after the wait, so a tab lit in the meantime by SelectTab is the one that opens.
        if (_currentSelectedButtonTab is { } tab)
        {
            PanelsManager.Instance?.SetScene(tab.sceneID);
        }
    }

    void OnLocationChanged(DataLocation location) => UpdateLocationIcon();

    void OnCharChanged(DataChar hero) => UpdateCharIcon();

    void OnProductPurchased(DataProduct product)
    {
        // The icon shows a hero, so buying a wand, spell or location leaves it alone.
        if (product is DataChar)
        {
            UpdateCharIcon();
        }
    }

    void UpdateLocationIcon()
    {
        if (Shop.Location is { } location)
        {
            Image_LocationIcon.Sprite = ManagerResources.Instance?.GetSprite_Location(location.LocationID);
        }
    }

    void UpdateCharIcon()
    {
        if (Shop.Character is { } hero)
        {
            Image_CharIcon.Sprite = ManagerResources.Instance?.GetSprite_Char(hero.CharID);
        }
    }

    void UpdateNotifications()
    {
        var game = ManagerGame.Instance!;
        // The badge is one sum: 2 heroes, 1 wand and 3 spells show as 6.
        _charsWandsSpellsNotification(game.NewChars + game.NewWands + game.NewSpells);
    }

    void OnNotEnoughCoins() => ShowAlert("NOT ENOUGH COINS!");

    void OnNotEnoughCrystals() => ShowAlert("NOT ENOUGH CRYSTALS!");

    // The alert has a routine of its own, so it never cancels a pending screen switch.
    void ShowAlert(string text)
    {
        var strip = GO_NotEnoughCurrency;
        strip.Node.SetActive(true);
        strip.Node.KillTweens();
        // The fade starts from the present alpha, so an alert raised during a fade-out brightens
        // again without a jump.
        strip.Node.Tween(strip.Alpha, 1, AlertFade, Ease.Linear, v => strip.Alpha = v);
        Text_NotEnoughCurrency.Text = text;
        // Restarting the timer gives the new text its full second instead of the rest of the
        // previous one.
        StopRoutine(_alert);
        _alert = StartRoutine(AlertTimer());
        ManagerSounds.PlayEffect("fx_unavailable");
    }

    IEnumerable<Wait> AlertTimer()
    {
        yield return Wait.Seconds(AlertSeconds);
        var strip = GO_NotEnoughCurrency;
        strip.Node.Tween(strip.Alpha, 0, AlertFade, Ease.Linear, v => strip.Alpha = v);
        yield return Wait.Seconds(AlertFade);
        // This also stops the running routine itself, so it has to be the last step.
        HideAlert();
    }

    /// <summary>
    /// Also called on a tab switch, so it must end the timer and the tweens as well as hide the
    /// strip; either could still be changing its alpha.
    /// </summary>
    void HideAlert()
    {
        StopRoutine(_alert);
        GO_NotEnoughCurrency.Node.KillTweens();
        GO_NotEnoughCurrency.Node.SetActive(false);
    }
}
