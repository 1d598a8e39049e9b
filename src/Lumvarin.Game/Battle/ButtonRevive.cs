/*
 * Shows and hides a revive button by tweening its container's scale, whose X doubles as the state:
 * zero means not yet visible, anything else partly or fully in. Taps are accepted only once it is
 * fully in.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The finish screen's revive button: it bounces in a moment after the screen opens and shrinks away.</summary>
public sealed class ButtonRevive : Component
{
    const float ShowDelay = 1.2f;
    const float ShowSeconds = 0.4f;
    const float HideSeconds = 0.2f;

    public Node GO_Container = null!;

    Button? Button => Node.Get<Button>();

    /// <summary>Whether the button has come all the way in and takes taps.</summary>
    public bool IsUp { get; private set; }

    protected override void OnCreate()
    {
        GO_Container.LocalScale = new Vector3(0f, 0f, 1f);
        Node.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        GO_Container.KillTweens();
        // Still partly or fully in, as when a hide is cut short: it snaps to full size and takes
        // taps at once, with no delay or bounce.
        if (GO_Container.LocalScale.X != 0f)
        {
            GO_Container.LocalScale = Vector3.One;
            SetClickable(true);
            return;
        }

        GO_Container.LocalScale = new Vector3(0f, 0f, 1f);
        SetClickable(false);
        // Taps start 1.2 + 0.4 = 1.6 seconds after the call.
        GO_Container.Tween(0f, 1f, ShowSeconds, Ease.OutBounce, GO_Container, static (c, v) => c.LocalScale = new Vector3(v, v, 1f))
            .Delay(ShowDelay)
            .OnComplete(this, static b => b.SetClickable(true));
    }

    public void Hide()
    {
        SetClickable(false);
        if (GO_Container.LocalScale.X == 0f)
        {
            Node.SetActive(false);
            return;
        }

        GO_Container.KillTweens();
        // Shrinking starts from the current scale, so a button caught at 0.6 does not jump to 1
        // first.
        var from = GO_Container.LocalScale.X;
        GO_Container.Tween(from, 0f, HideSeconds, Ease.Linear, v => GO_Container.LocalScale = new Vector3(v, v, 1f))
            .OnComplete(() => Node.SetActive(false));
    }

    void SetClickable(bool on)
    {
        // Set even when the node has no Button.
        IsUp = on;
        if (Button is { } button)
        {
            button.Interactable = on;
        }
    }
}
