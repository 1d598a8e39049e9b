/*
 * Keeps the action row and the task arrows in line with the location in the middle of the
 * carousel. A scroll or jump hides both and sets a flag; the snap event clears the flag, fades the
 * row back in and refreshes the arrows. ShowFittingButton picks the buttons from the location's
 * state and level, and the button handlers pass the choice on to Shop or to the global doors. The
 * carousel and shop events are followed from start to destruction, but level changes only while
 * the screen is enabled.
 */
using System.Globalization;
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The locations screen, where battles start: the action row of the centred location, hidden while the
/// carousel moves and shown again for the location it settles on, and arrows to locations with running tasks.
/// </summary>
public sealed class PanelLocations : SceneBase
{
    /// <summary>
    /// The most levels a closed location may be above the player and still be sold for coins. For a
    /// player at level 3, a level 5 location offers both prices and a level 6 one crystals only.
    /// </summary>
    const int Reach = 2;
    const float PauseSeconds = 0.2f;
    const float NotifierDelay = 2f;

    public ActionRow Row = null!;
    public Node GO_Play = null!;
    public Node GO_Defend = null!;
    public Node GO_BuyWithCoins = null!;
    public Node GO_BuyWithCrystals = null!;
    public Node GO_BuyWithCrystalsOnly = null!;
    public Node GO_NotifierLeft = null!;
    public Node GO_NotifierRight = null!;
    public ScrollLocations _scrollLocations = null!;
    public float _buttonsStartFadingOutDistance = 150f;

    /// <summary>
    /// True from the moment a scroll hides the row until the carousel snaps, so further scroll
    /// events do not hide it again.
    /// </summary>
    bool _isFadingOutDistanceReached;
    Routine? _notifier;
    Routine? _fade;

    /// <summary>
    /// The selection comes first and the location in use is the fallback; null means that neither
    /// is set.
    /// </summary>
    static DataLocation? Shown => Shop.SelectedLocation ?? Shop.Location;

    protected override void OnStart()
    {
        Shop.OnLocationSelected += OnLocationSelected;
        Shop.OnProductPurchased += OnProductPurchased;
        ScrollLocations.OnScrollValueChanged += OnScrollValueChanged;
        ScrollLocations.OnItemSnapped += OnItemSnapped;
        UpdateNotifiers();
    }

    protected override void OnDestroy()
    {
        Shop.OnLocationSelected -= OnLocationSelected;
        Shop.OnProductPurchased -= OnProductPurchased;
        ScrollLocations.OnScrollValueChanged -= OnScrollValueChanged;
        ScrollLocations.OnItemSnapped -= OnItemSnapped;
    }

    protected override void OnEnable()
    {
        Shop.OnPlayerLevelChanged += OnPlayerLevelChanged;
        if (Shop.Location is { } current)
        {
            // Coming back to the screen returns the selection to the location in use, dropping one
            // that was merely browsed.
            Shop.SelectLocation(current);
            Shop.SetLocation(current);
        }

        // The row starts invisible and empty, so the fade does not begin with buttons left from
        // the last visit.
        Row.Group.Alpha = 0;
        Row.HideAll();
        UpdateNotifiers();
        FadeOutIn();
    }

    protected override void OnDisable() => Shop.OnPlayerLevelChanged -= OnPlayerLevelChanged;

    public void SetButtonsActiveState(bool active) => Row.SetActive(active);

    public void FadeOutButtons()
    {
        // A fade-out-and-in still running would bring the row back, so it is stopped first.
        StopRoutine(_fade);
        Row.FadeOut();
    }

    public void FadeInButtons()
    {
        StopRoutine(_fade);
        // The row gets the method, not a finished choice, so the buttons follow the location shown
        // when it calls back.
        Row.FadeIn(ShowFittingButton);
    }

    void FadeOutIn()
    {
        StopRoutine(_fade);
        _fade = StartRoutine(Row.Fade(ShowFittingButton));
    }

    void ShowFittingButton()
    {
        if (Shown is not { } location)
        {
            return;
        }

        // An opened location gets one button, Defend while its task runs and Play otherwise; a
        // closed one gets prices.
        if (location.ProductState == ProductStates.Opened)
        {
            ActionRow.Show(ScrollItemLocation.TaskRuns(location) ? GO_Defend : GO_Play);
        }
        else if (location.Level - Shop.Player.Level > Reach)
        {
            ActionRow.Show(GO_BuyWithCrystalsOnly, PreviewPaths.UnlockNow + Price(location.PriceInCrystals));
        }
        else
        {
            ActionRow.Show(GO_BuyWithCoins, Price(location.PriceInCoins));
            ActionRow.Show(GO_BuyWithCrystals, Price(location.PriceInCrystals));
        }
    }

    void OnProductPurchased(DataProduct product) => FadeOutIn();

    void OnPlayerLevelChanged(int level) => FadeOutIn();

    // A new location in the middle hides the row until the carousel settles, so the price shown is the price paid.
    void OnLocationSelected(DataLocation location)
    {
        // A selection made while the carousel rests, such as the one in OnEnable, does not hide
        // the row.
        if (_scrollLocations.IsSettling && !_isFadingOutDistanceReached)
        {
            HideForScroll();
        }
    }

    void OnScrollValueChanged(Vector2 delta)
    {
        // Sideways travel counts in both directions: with the default of 150, a delta of -160
        // hides the row and exactly 150 does not.
        if (MathF.Abs(delta.X) > _buttonsStartFadingOutDistance && !_isFadingOutDistanceReached)
        {
            HideForScroll();
        }
    }

    void HideForScroll()
    {
        _isFadingOutDistanceReached = true;
        // Left running, the delayed refresh could switch the arrows on again in the middle of the
        // scroll.
        StopRoutine(_notifier);
        FadeOutButtons();
        GO_NotifierLeft.SetActive(false);
        GO_NotifierRight.SetActive(false);
    }

    void OnItemSnapped()
    {
        _isFadingOutDistanceReached = false;
        FadeInButtons();
        UpdateNotifiers();
    }

    /// <summary>
    /// Shows the arrows at once if the shown location's own task is passive, and otherwise hides
    /// them. Either way they are worked out again after two seconds, and another call restarts that
    /// wait.
    /// </summary>
    public void UpdateNotifiers()
    {
        if (Shown is { } location && location.DataLiveTask.State == TaskState.PASSIVE)
        {
            SetNotifiers();
        }
        else
        {
            GO_NotifierLeft.SetActive(false);
            GO_NotifierRight.SetActive(false);
        }

        StopRoutine(_notifier);
        _notifier = StartRoutine(NotifiersLater());
    }

    IEnumerable<Wait> NotifiersLater()
    {
        yield return Wait.Seconds(NotifierDelay);
        SetNotifiers();
    }

    public void SetNotifiers()
    {
        GO_NotifierLeft.SetActive(_scrollLocations.HasPrevLocationsActiveTasks());
        GO_NotifierRight.SetActive(_scrollLocations.HasNextLocationsActiveTasks());
    }

    public void Trigger_ButtonClick_BuyWithCoins()
    {
        // A tap during settling buys nothing, because the selection may still change; the click
        // sounds all the same.
        if (Shop.SelectedLocation is { } location && !_scrollLocations.IsSettling)
        {
            Shop.BuyProductWithCoins(location);
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_BuyWithCrystals()
    {
        if (Shop.SelectedLocation is { } location && !_scrollLocations.IsSettling)
        {
            Shop.BuyProductWithCrystals(location);
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_PlayOrDefend()
    {
        if (Shop.SelectedLocation is { ProductState: ProductStates.Opened } location)
        {
            // The choice is stored before the doors are asked to load the battle.
            Shop.SetLocation(location);
        }

        PanelDoorGlobal.Instance?.CloseDoorsLoadGame();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    /// <summary>
    /// A negative index means that no earlier location has a task to jump to.
    /// </summary>
    public void Trigger_ButtonClick_SnapToPrevLocationWithTasks() => Jump(_scrollLocations.GetPrevLocationIndexWithTasks() >= 0, _scrollLocations.SnapToPrevLocationWithTasks);

    public void Trigger_ButtonClick_SnapToNextLocationWithTasks() => Jump(_scrollLocations.GetNextLocationIndexWithTasks() >= 0, _scrollLocations.SnapToNextLocationWithTasks);

    void Jump(bool hasTarget, Func<bool> jump)
    {
        // Without a target no snap would follow to bring the row back, so it is left showing.
        if (hasTarget)
        {
            // The row hides for the jump and comes back for the location it lands on.
            HideForScroll();
            jump();
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    static string Price(int value) => value.ToString(CultureInfo.InvariantCulture);
}
