/*
 * Builds an inactive splash and plays it as a timed routine when its node is enabled. The logo
 * grows for 0.7 seconds, is held for 1.8 and fades with the whole group for 0.5, which makes 3.0
 * in all. The AnimationEventHelper is told to play the sound at the start and is notified at the
 * end, which is how code outside learns that the splash is over.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The splash of the first menu visit: the logo rises, glows, and the screen fades into the menu after about three seconds.</summary>
static class SplashLayout
{
    const float InSeconds = 0.7f;
    const float HoldSeconds = 1.8f;
    const float OutSeconds = 0.5f;

    public static Node Build()
    {
        var node = Ui.Group("Splash", Anchor.Fill, new CanvasGroup(),
            Backdrop.Build("Backdrop", stage: false),
            Widgets.Picture("Logo", Design.At(Design.MiddleX, 1000, 1000, 460), Art.Ui("logo")).As(out var logo),
            Ui.Image("Shine", Design.At(Design.MiddleX, 1000, 1400, 1400), new Image { Sprite = Art.Ui("glow"), Color = new Color(1f, 0.8f, 0.5f, 0f), Blend = BlendMode.Additive, RaycastTarget = false }).As(out Image shine));
        // The same instance is attached to the node and given to Motion, so the routine's calls
        // reach the component that lives on the splash.
        var hooks = new AnimationEventHelper();
        node.With(hooks, new Motion { Hooks = hooks, Logo = logo, Shine = shine, Group = node.Get<CanvasGroup>()! });
        // Left inactive so the routine does not start while the menu is being built; activating
        // the node starts it through OnEnable.
        node.SetActive(false);
        return node;
    }

    sealed class Motion : Component
    {
        public AnimationEventHelper Hooks { get; init; } = null!;

        public Node Logo { get; init; } = null!;

        public Image Shine { get; init; } = null!;

        public CanvasGroup Group { get; init; } = null!;

        protected override void OnEnable() => StartRoutine(Play());

        IEnumerable<Wait> Play()
        {
            // The fade at the end leaves alpha at 0, so it is restored here for the splash to be
            // visible if it is enabled again.
            Group.Alpha = 1;
            Logo.LocalScale = Vector3.Zero;
            Logo.Tween(0, 1, InSeconds, Ease.OutBack, v => Logo.LocalScale = new Vector3(v, v, 1));
            // The shine brightens to half strength over the full 2.5 seconds, well past the logo's
            // 0.7, so the picture keeps changing during the hold.
            Shine.Node.Tween(0, 0.5f, InSeconds + HoldSeconds, Ease.InOutSine, v => Shine.Color = Shine.Color with { A = v });
            Hooks.AnimationEvent_PlaySplashSound();
            // Tweens run beside the routine and do not block it, so this wait must cover their
            // length: 0.7 + 1.8 = 2.5 seconds.
            yield return Wait.Seconds(InSeconds + HoldSeconds);
            Group.Node.Tween(1, 0, OutSeconds, Ease.Linear, v => Group.Alpha = v);
            yield return Wait.Seconds(OutSeconds);
            // Comes after the second wait, so the end is reported once the fade has had its full
            // half second.
            Hooks.AnimationEvent_OnSplashEnded();
        }
    }
}
