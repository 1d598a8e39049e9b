/*
 * Closes and opens doors over changes inside the menu, by separate calls or as one timed
 * close-then-open. Closing sets the canvas order and, when the player has a school, puts its
 * emblem on the doors. Opening switches the emblem off and can ask for an advert through a static
 * hook. The instance is held in a static field and kept across scene loads.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The menu doors: they hide screen switches, chest openings and rewarded videos, and live for the process.</summary>
public sealed class PanelDoorMenu : DoorPanel
{
    public const int SwitchOrder = 60;
    public const int VideoOrder = 62;
    const float Seconds = 0.3f;

    static PanelDoorMenu? _instance;

    public Canvas _canvas = null!;
    public CanvasGroup Image_School = null!;
    public Image Image_SchoolSprite = null!;
    public bool noOpenSound;

    /// <summary>Asks for an interstitial when an animated opening ends; the advert service sets it.</summary>
    public static Action? TryInterstitial;

    public static PanelDoorMenu? Instance => IsAlive(_instance) ? _instance : null;

    public PanelDoorMenu()
        : base(Seconds)
    {
    }

    protected override Node Emblem => Image_School.Node;

    protected override float EmblemAlpha
    {
        set => Image_School.Alpha = value;
    }

    internal static void ResetStatics()
    {
        _instance = null;
        TryInterstitial = null;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        Node.KeepAcrossLoads();
        ManagerParams.Init();
        Open(false, false, false);
    }

    public void SetZIndex(int sortIndex) => _canvas.Order = sortIndex;

    public void Close(bool anim, int index)
    {
        if (state == DoorState.CLOSED)
        {
            return;
        }

        SetZIndex(index);
        // A missing game manager counts as no school, and the emblem's alpha and sprite then stay
        // as they were.
        var school = ManagerGame.Instance?.Player.SchoolID ?? Schools.None;
        if (school != Schools.None)
        {
            Image_School.Alpha = 0;
            // The sprite is looked up by the enum member's name, so renaming a member of Schools
            // changes the sprite asked for.
            Image_SchoolSprite.Sprite = ManagerResources.Instance?.GetSprite_Other("Door_" + Enum.GetName(school));
        }

        Shut(anim);
    }

    public void Open(bool anim, bool sound, bool tryAd)
    {
        if (state == DoorState.OPENED)
        {
            return;
        }

        Unshut(anim, sound, moved =>
        {
            Image_School.Node.SetActive(false);
            if (moved && tryAd)
            {
                TryInterstitial?.Invoke();
            }
        });
    }

    public void CloseOpen(bool bl)
    {
        noOpenSound = bl;
        // Stops an earlier close-then-open that is still waiting, so its Open cannot part the
        // doors during the new one.
        StopAllRoutines();
        StartRoutine(CloseThenOpen());
    }

    IEnumerable<Wait> CloseThenOpen()
    {
        Close(true, SwitchOrder);
        // PanelTab waits the same ClosingTime before it switches screens, so the two must stay in
        // step.
        yield return Wait.Seconds(ClosingTime);
        Open(true, !noOpenSound, true);
    }
}
