/*
 * Turns linear progress into eased progress through Apply, which works the short formulas in place
 * and hands the longer ones to private helpers. Nothing is kept between calls, so a result depends
 * on the curve and progress alone.
 */
namespace Lumvarin.Platform;

/// <summary>The ease curves: each maps progress 0..1 to an eased 0..1 (overshooting where the curve does).</summary>
public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        // Progress past either end holds the end value instead of running the formulas beyond it.
        t = Math.Clamp(t, 0f, 1f);
        // The expo guards make the ends exact: unguarded, OutExpo at 1 would give 1 - 2^-10, about
        // 0.999.
        return ease switch
        {
            Ease.Linear => t,
            Ease.OutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f)),
            Ease.InOutExpo => InOutExpo(t),
            Ease.OutBack => OutBack(t),
            Ease.InBack => 2.70158f * t * t * t - 1.70158f * t * t,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.OutElastic => OutElastic(t),
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            _ => t,
        };
    }

    static float InOutExpo(float t)
    {
        // The halves miss the ends by about 0.0005, so these are returned exactly.
        if (t <= 0f || t >= 1f)
        {
            return t;
        }

        return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
    }

    static float OutBack(float t)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        // Overshoots before settling: t = 0.5 gives about 1.088.
        return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
    }

    static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        // n is d squared, so this first arc reaches exactly 1 at t = 1 / d.
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Centres t on this arc's low point, where the value is 0.75; both its ends reach 1.
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }

        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    static float OutElastic(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return t;
        }

        // One swing takes 0.3 of the progress.
        const float c4 = 2f * MathF.PI / 3f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * c4) + 1f;
    }
}
