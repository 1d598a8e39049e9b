using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// What both door panels share: two leaves that slide between a gap of 628 (open) and 0 (shut), a dark
/// cover while they are shut, and an emblem that shows as they meet.
/// </summary>
public abstract class DoorPanel : Component
{
    public const float OpenGap = 628f;
    public const float DelayBeforeOpening = 0.25f;
    const float CoverFadeSeconds = 0.05f;

    public CanvasGroup Image_Cover = null!;
    public DoorState state;
    public float timeClose;
    public float timeOpen;
    public float _currentDoorGap = OpenGap;
    public float delayBeforeOpening = DelayBeforeOpening;
    public UiRect DoorLeft = null!;
    public UiRect DoorRight = null!;

    protected DoorPanel(float seconds)
    {
        timeClose = timeOpen = seconds;
    }

    /// <summary>The wait between starting a close and the switch or reopening; it is based on the opening time.</summary>
    public float ClosingTime => timeOpen + delayBeforeOpening;

    protected abstract Node Emblem { get; }

    protected abstract float EmblemAlpha { set; }

    /// <summary>Shuts the leaves from the gap reached so far; <paramref name="shut"/> runs once they meet, told whether they moved.</summary>
    protected void Shut(bool anim, Action<bool>? shut = null)
    {
        state = DoorState.CLOSED;
        Emblem.SetActive(true);
        Node.KillTweens();
        if (!anim)
        {
            SetGap(0);
            EmblemAlpha = 1;
            Show(Image_Cover, anim: false);
            shut?.Invoke(false);
            return;
        }

        ManagerSounds.StopSound("fx_doorclose");
        ManagerSounds.PlayEffect("fx_doorclose");
        Show(Image_Cover, anim: true);
        var from = _currentDoorGap;
        var motion = Node.Tween(1, 0, timeClose, Ease.Linear, t =>
        {
            SetGap(from * t);
            EmblemAlpha = 1 - t;
        });
        if (shut is not null)
        {
            motion.OnComplete(() => shut(true));
        }
    }

    /// <summary>Opens the leaves from the gap reached so far; <paramref name="opened"/> runs once they are apart, told whether they moved.</summary>
    protected void Unshut(bool anim, bool sound, Action<bool> opened)
    {
        state = DoorState.OPENED;
        Node.KillTweens();
        Hide(Image_Cover);
        if (!anim)
        {
            SetGap(OpenGap);
            opened(false);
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
            SetGap(from + ((OpenGap - from) * t));
            EmblemAlpha = 1 - t;
        }).OnComplete(() => opened(true));
    }

    protected static void Show(CanvasGroup group, bool anim, float seconds = CoverFadeSeconds)
    {
        group.Node.KillTweens();
        group.Node.SetActive(true);
        group.Alpha = 0;
        if (anim)
        {
            group.Node.Tween(0, 1, seconds, Ease.Linear, v => group.Alpha = v);
        }
        else
        {
            group.Alpha = 1;
        }
    }

    protected static void Hide(CanvasGroup group)
    {
        group.Node.KillTweens();
        group.Node.SetActive(false);
        group.Alpha = 0;
    }

    void SetGap(float gap)
    {
        _currentDoorGap = gap;
        DoorLeft.OffsetMin = DoorLeft.OffsetMax = new Vector2(-gap, 0);
        DoorRight.OffsetMin = DoorRight.OffsetMax = new Vector2(gap, 0);
    }
}
