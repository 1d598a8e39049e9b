using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The menu doors: they hide screen switches, chest openings and rewarded videos, and live for the process.</summary>
public sealed class PanelDoorMenu : Component
{
    public const int SwitchOrder = 60;
    public const int VideoOrder = 62;

    static PanelDoorMenu? _instance;

    public Canvas _canvas = null!;
    public CanvasGroup Image_Cover = null!;
    public DoorState state;
    public float timeClose = 0.3f;
    public float timeOpen = 0.3f;
    public float _currentDoorGap = DoorMotion.OpenGap;
    public float delayBeforeOpening = DoorMotion.DelayBeforeOpening;
    public CanvasGroup Image_School = null!;
    public Image Image_SchoolSprite = null!;
    public UiRect DoorLeft = null!;
    public UiRect DoorRight = null!;
    public bool noOpenSound;

    /// <summary>Asks for an interstitial when an animated opening ends; the advert service sets it.</summary>
    public static Action? TryInterstitial;

    public static PanelDoorMenu? Instance => IsAlive(_instance) ? _instance : null;

    public float ClosingTime => timeOpen + delayBeforeOpening;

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
        var school = ManagerGame.Instance?.Player.SchoolID ?? Schools.None;
        if (school != Schools.None)
        {
            Image_School.Alpha = 0;
            Image_SchoolSprite.Sprite = ManagerResources.Instance?.GetSprite_Other("Door_" + Enum.GetName(school));
        }

        state = DoorState.CLOSED;
        Image_School.Node.SetActive(true);
        Node.KillTweens();
        if (!anim)
        {
            SetGap(0);
            Image_School.Alpha = 1;
            DoorMotion.Show(Image_Cover, anim: false);
            return;
        }

        ManagerSounds.StopSound("fx_doorclose");
        ManagerSounds.PlayEffect("fx_doorclose");
        DoorMotion.Show(Image_Cover, anim: true);
        var from = _currentDoorGap;
        Node.Tween(1, 0, timeClose, Ease.Linear, t =>
        {
            SetGap(from * t);
            Image_School.Alpha = 1 - t;
        });
    }

    public void Open(bool anim, bool sound, bool tryAd)
    {
        if (state == DoorState.OPENED)
        {
            return;
        }

        state = DoorState.OPENED;
        Node.KillTweens();
        DoorMotion.Hide(Image_Cover);
        if (!anim)
        {
            SetGap(DoorMotion.OpenGap);
            Image_School.Node.SetActive(false);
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
            Image_School.Alpha = 1 - t;
        }).OnComplete(() =>
        {
            Image_School.Node.SetActive(false);
            if (tryAd)
            {
                TryInterstitial?.Invoke();
            }
        });
    }

    public void CloseOpen(bool bl)
    {
        noOpenSound = bl;
        StopAllRoutines();
        StartRoutine(CloseThenOpen());
    }

    IEnumerable<Wait> CloseThenOpen()
    {
        Close(true, SwitchOrder);
        yield return Wait.Seconds(ClosingTime);
        Open(true, !noOpenSound, true);
    }

    void SetGap(float gap)
    {
        _currentDoorGap = gap;
        DoorMotion.Place(DoorLeft, DoorRight, gap);
    }
}
