/*
 * Fades a canvas group in or out over time. FadeIn and FadeOut only set the direction and the
 * countdown; OnFrame turns the time left into an alpha, and SetAlpha applies it. SetAlpha also
 * ends the fade: reaching 0 or 1 sets the state to IDLE, after which OnFrame does nothing until
 * another fade is asked for.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A timed fade of a panel's group; a panel is clickable only when fully shown and inactive when fully hidden.</summary>
public sealed class FadeAnimator : Component
{
    public FadeState fadeState;
    public CanvasGroup canvasGroup = null!;
    public float fadeInTime = 0.1f;
    public float fadeOutTime = 0.1f;
    public float currentTimeTotal;
    public float currentTimeValue;
    public float fadeValue;

    protected override void OnCreate()
    {
        // A value no alpha takes, so that SetAlpha(0) is not skipped as unchanged and really hides
        // the panel.
        fadeValue = -1f;
        SetAlpha(0f);
    }

    public void FadeIn(float speedScale = 1f)
    {
        fadeState = FadeState.FADE_IN;
        currentTimeTotal = currentTimeValue = fadeInTime * speedScale;
    }

    public void FadeOut(float speedScale = 1f)
    {
        fadeState = FadeState.FADE_OUT;
        currentTimeTotal = currentTimeValue = fadeOutTime * speedScale;
    }

    protected override void OnFrame()
    {
        if (fadeState is not (FadeState.FADE_IN or FadeState.FADE_OUT))
        {
            return;
        }

        currentTimeValue = MathF.Max(currentTimeValue - Time.Delta, 0f);
        // The share left runs from 1 to 0: 0.025 seconds into a 0.1 second fade-in it is 0.75,
        // giving alpha 0.25. A total of zero gives 0, so the fade ends on the next frame.
        var share = currentTimeTotal <= 0f ? 0f : currentTimeValue / currentTimeTotal;
        SetAlpha(fadeState == FadeState.FADE_IN ? 1f - share : share);
    }

    public void SetAlpha(float v)
    {
        if (v == fadeValue)
        {
            return;
        }

        if (v > 0f && !canvasGroup.Node.ActiveSelf)
        {
            canvasGroup.Node.SetActive(true);
        }

        if (v <= 0f)
        {
            fadeState = FadeState.IDLE;
            canvasGroup.Node.SetActive(false);
            v = 0f;
        }
        else if (v >= 1f)
        {
            canvasGroup.Interactable = true;
            fadeState = FadeState.IDLE;
            v = 1f;
        }

        fadeValue = v;
        canvasGroup.Alpha = v;
        if (v < 1f && canvasGroup.Interactable)
        {
            canvasGroup.Interactable = false;
        }
    }
}
