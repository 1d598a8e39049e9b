/*
 * Shows, hides and handles clicks on the single gift button. OnCreate hooks it to the static
 * callbacks of several panels, which then drive Activate and Close, while ManagerAds notices reach
 * UpdateState a second after the button is enabled. Activate closes the button and schedules Open,
 * and Close cancels that schedule, so the latest request wins. A click acts on the giftType that
 * UpdateState last copied.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// The gift-chest button: shows the ladder's state and takes the gift. It slides in from the left at the
/// bottom of the menu screens and the top of the battle, and its node lives for the whole process.
/// </summary>
public sealed partial class ButtonAds : Component
{
    public const float OutX = -250f;
    const float SlideInSeconds = 0.4f;
    const float SlideOutSeconds = 0.2f;
    const float VideoStartDelay = 1f;

    /// <summary>A menu screen shows the button this long after it opens.</summary>
    const float MenuDelay = 3f;

    static ButtonAds? _instance;

    public Node BackPassive = null!;
    public Node BackActive = null!;
    public Label Text_Time = null!;
    public Node GO_Open = null!;
    public Node GO_NotAvailable = null!;
    public Node IconAds = null!;
    public Node Go_Shadow = null!;
    public UiRect GO_ItemChest = null!;
    public Image ImageChest = null!;
    public UiRect GO_Container = null!;
    public Button ClickButton = null!;
    public UiRect Place_Top = null!;
    public UiRect Place_Bottom = null!;

    /// <summary>Where the chest sits while counting down (smaller, above the time) and when open.</summary>
    public Vector2 chestPlaceIdle = new(61, 36);
    public Vector2 chestPlaceOpen = new(88, 57);

    /// <summary>
    /// Turns false as soon as a slide-out begins, while the container is still visible.
    /// </summary>
    public bool opened;
    public GIFT_TYPE giftType;
    public GIFT_STATE giftState;
    public Chests winChestID;

    /// <summary>
    /// Resting height for the chosen place; Open and Close reuse it whenever they set the whole
    /// position.
    /// </summary>
    float _placeY;
    Routine? _pendingOpen;
    bool _subscribed;

    public static ButtonAds? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        // A second copy destroys itself before hooking anything, so the first keeps the callbacks.
        if (Instance is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossLoads();
        ClickButton.Click += Trigger_ButtonClick;
        PanelsManager.ActivateGiftButton = () => Activate(MenuDelay, animate: true);
        PanelTab.CloseGiftButton = () => Close(anim: true);
        PanelDoorGlobal.CloseGiftButton = () => Close(anim: false);
        PanelChars.HideGiftButton = () => Close(anim: false);
        PanelOpenChestReal.Opening += CloseAtOnce;
        _placeY = Place_Bottom.AnchoredPosition.Y;

        // Hidden until a screen shows it.
        opened = true;
        // Close returns early on a closed button, so opened had to be true for this call to move
        // the container out and switch it off.
        Close(anim: false);
    }

    protected override void OnEnable()
    {
        // The flag stops a later enable from subscribing twice, and the instance check keeps a
        // duplicate from subscribing at all.
        if (_instance == this && !_subscribed)
        {
            _subscribed = true;
            StartRoutine(SubscribeLater());
        }
    }

    /// <summary>
    /// A named method, so that OnDestroy removes the same handler OnCreate added; a fresh lambda
    /// would not match.
    /// </summary>
    void CloseAtOnce() => Close(anim: false);

    protected override void OnDestroy()
    {
        PanelOpenChestReal.Opening -= CloseAtOnce;
        if (_subscribed)
        {
            // The flag is set before the one-second wait ends, so the handler may not be added
            // yet; removing an absent handler does nothing.
            ManagerAds.CallBackUpdateState -= UpdateState;
        }
    }

    IEnumerable<Wait> SubscribeLater()
    {
        yield return Wait.Seconds(1f);
        ManagerAds.CallBackUpdateState += UpdateState;
        // Catches up with a state that changed during the wait.
        UpdateState();
    }

    protected override void OnFrame() => Text_Time.Text = ManagerAds.AdsText;

    /// <summary>The top place in battle, the bottom one in the menu.</summary>
    public void SetPlaceY(bool top)
    {
        var place = top ? Place_Top : Place_Bottom;
        _placeY = place.AnchoredPosition.Y;
        GO_Container.AnchorMin = place.AnchorMin;
        GO_Container.AnchorMax = place.AnchorMax;
        // Only Y changes, so a slide in progress keeps its X.
        GO_Container.AnchoredPosition = GO_Container.AnchoredPosition with { Y = _placeY };
    }

    /// <summary>Hides at once, then slides in after the delay.</summary>
    public void Activate(float delay, bool animate)
    {
        // Also cancels an earlier pending opening, so two quick calls lead to one slide-in, timed
        // from the second.
        Close(anim: false);
        _openAnimated = animate;
        // The static callback captures nothing and gets the button as its argument, which is why
        // the animate choice travels in _openAnimated.
        _pendingOpen = CallAfter(delay, this, static b =>
        {
            b._pendingOpen = null;
            b.Open(b._openAnimated);
        });
    }

    bool _openAnimated;

    public void Open(bool anim)
    {
        if (opened)
        {
            return;
        }

        // A slide-out still running would otherwise keep moving the container and switch it off at
        // its end.
        GO_Container.Node.KillTweens();
        ManagerSounds.PlayEffect("fx_slidein");
        opened = true;
        GO_Container.Node.SetActive(true);
        if (anim)
        {
            GO_Container.AnchoredPosition = new Vector2(OutX, _placeY);
            GO_Container.Node.Tween(OutX, 0f, SlideInSeconds, Ease.Linear, GO_Container, SetX);
        }
        else
        {
            GO_Container.AnchoredPosition = new Vector2(0f, _placeY);
        }
    }

    public void Close(bool anim)
    {
        // These steps come before the opened check because a button waiting to open is still
        // closed, and Close must cancel that wait too.
        GO_Container.Node.KillTweens();
        StopRoutine(_pendingOpen);
        _pendingOpen = null;
        if (!opened)
        {
            return;
        }

        opened = false;
        if (anim)
        {
            // The node stays active until X reaches -250, since switching it off sooner would hide
            // the slide.
            GO_Container.Node.Tween(0f, OutX, SlideOutSeconds, Ease.Linear, GO_Container, SetX).OnComplete(GO_Container.Node, static n => n.SetActive(false));
        }
        else
        {
            GO_Container.AnchoredPosition = new Vector2(OutX, _placeY);
            GO_Container.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Leaves Y alone, so SetPlaceY can take effect in the middle of a slide.
    /// </summary>
    static void SetX(UiRect container, float x) => container.AnchoredPosition = container.AnchoredPosition with { X = x };

    /// <summary>Takes the gift: the free one at once, a video one after its advert.</summary>
    public void Trigger_ButtonClick()
    {
        // A click between the gift being taken and the look being refreshed is dropped here, as
        // the live state is checked rather than the copy.
        if (ManagerAds.giftState != GIFT_STATE.OPENED || ManagerAds.Instance is not { } ads)
        {
            return;
        }

        if (giftType == GIFT_TYPE.FREE)
        {
            if (ManagerGame.Instance is { } game)
            {
                game.Player.AddChestForAds(winChestID);
                ManagerAds.OpenWonChest();
            }

            ads.CreateFirstGift();
        }
        else if (giftType == GIFT_TYPE.VIDEO)
        {
            // Both alerts return before the Close below, so the button stays up and the player can
            // try again.
            if (!Engine.Host.System.IsOnline)
            {
                ManagerPlugin.Alert("Please connect to the internet");
                return;
            }

            if (!ManagerAds.VideoAdAvailable)
            {
                ManagerPlugin.Alert("No Ad To Show");
                return;
            }

            PanelDoorMenu.Instance?.Close(anim: true, PanelDoorMenu.VideoOrder);
            // No chest is added here; this branch only asks for the advert, one second later.
            ManagerTime.Instance?.Delay(VideoStartDelay, ads.ShowVideoAd);
        }

        Close(anim: false);
        ManagerSounds.PlayEffect("fx_buttonclick");
    }
}
