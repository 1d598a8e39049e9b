/*
 * Moves a pair of door leaves and fades their cover; it keeps no state, so callers hold the gap
 * themselves.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>What both door panels share: the two leaves placed by their gap, and the cover shown while shut.</summary>
static class DoorMotion
{
    public const float OpenGap = 628f;
    public const float DelayBeforeOpening = 0.25f;
    const float CoverFadeSeconds = 0.05f;

    /// <summary>
    /// The gap is each leaf's own shift: 628 puts them at -628 and 628, and 0 brings both home.
    /// </summary>
    public static void Place(UiRect left, UiRect right, float gap)
    {
        left.OffsetMin = left.OffsetMax = new Vector2(-gap, 0);
        right.OffsetMin = right.OffsetMax = new Vector2(gap, 0);
    }

    public static void Show(CanvasGroup group, bool anim, float seconds = CoverFadeSeconds)
    {
        // Stops an earlier fade first, as it would go on writing Alpha over the new value.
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

    public static void Hide(CanvasGroup group)
    {
        group.Node.KillTweens();
        group.Node.SetActive(false);
        group.Alpha = 0;
    }
}
