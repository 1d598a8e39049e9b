/*
 * Shapes a layer's samples in place by multiplying each with a gain worked out from its time.
 * Apply runs attack, decay and sustain until the body ends, then a release from the last gain
 * reached, with tremolo over the whole. Pair reads two-number settings and also serves the filters
 * and the oscillator.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>Attack, decay to a sustained level, the body, then a release that falls away exponentially; tremolo on top.</summary>
static class Envelope
{
    public static void Apply(float[] samples, Layer layer, int rate, double body, double loopLength)
    {
        // At least one sample long, so the rise never divides by zero.
        var attack = Math.Max(EffectRenderer.Value(layer, "a", 0.002), 1.0 / rate);
        var decay = EffectRenderer.Value(layer, "d", 0);
        var sustain = EffectRenderer.Value(layer, "s", 1);
        var release = Math.Max(EffectRenderer.Value(layer, "r", 0.05), 1.0 / rate);
        var (tremRate, tremDepth) = Pair(layer.Get("trem"));
        tremRate = Oscillator.LoopRate(tremRate, loopLength);
        var releaseFrom = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / rate;
            double level;
            if (t < attack)
            {
                level = t / attack;
            }
            else if (t < attack + decay)
            {
                level = 1 - (1 - sustain) * (t - attack) / decay;
            }
            else
            {
                // With no decay, a sustain below 1 takes hold right after the attack, while one
                // above 1 counts as 1.
                level = decay > 0 || sustain < 1 ? sustain : 1;
            }

            if (t < body)
            {
                // Remembered so that a body ending mid-attack, say at level 0.4, releases from 0.4
                // without a jump.
                releaseFrom = level;
            }
            else
            {
                // Down by 60 dB over the release, with a short linear end so the last sample is zero.
                var x = (t - body) / release;
                level = releaseFrom * Math.Pow(10, -3 * x) * Math.Max(0, 1 - x * x * x * x);
            }

            if (tremDepth > 0)
            {
                // Depth 0.5 swings the gain between 0.5 and 1.
                level *= 1 - tremDepth * (0.5 + 0.5 * Math.Sin(2 * Math.PI * tremRate * t));
            }

            samples[i] = (float)(samples[i] * level);
        }
    }

    public static (double A, double B) Pair(string? text)
    {
        if (text is null)
        {
            return (0, 0);
        }

        var parts = text.Split(',');
        return (RecipeReader.Number(parts[0]), parts.Length > 1 ? RecipeReader.Number(parts[1]) : 0);
    }
}
