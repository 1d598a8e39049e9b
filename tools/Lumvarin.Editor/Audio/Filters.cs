/*
 * Colours a layer's samples in place, each filter pass working on the output of the one before.
 * Apply runs the passes the layer has settings for and hands a vowel to Formants last. Both set
 * the coefficients anew every "update" samples, sample 0 included, so a Biquad is set before its
 * first Step; "update" must not be zero.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A layer's filters in order: low pass, high pass, band pass, vowel; corners may sweep and wobble.</summary>
static class Filters
{
    static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [800, 1150, 2900],
        ['e'] = [450, 1700, 2600],
        ['i'] = [320, 2300, 3000],
        ['o'] = [480, 820, 2800],
        ['u'] = [340, 700, 2500],
    };

    static readonly double[] FormantGains = [1.0, 0.6, 0.25];

    public static void Apply(float[] samples, Layer layer, int rate, double body, double loopLength, int update)
    {
        var (wobRate, wobOctaves) = Envelope.Pair(layer.Get("wob"));
        wobRate = Oscillator.LoopRate(wobRate, loopLength);
        foreach (var kind in new[] { "lp", "hp", "bp" })
        {
            if (layer.Get(kind) is not { } text)
            {
                continue;
            }

            var (from, to) = Oscillator.Sweep(text);
            var q = EffectRenderer.Value(layer, kind == "bp" ? "q" : "res", kind == "bp" ? 2 : 0.707);
            var filter = new Biquad();
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % update == 0)
                {
                    var t = (double)i / rate;
                    // The corner moves by equal ratios over the body and then stays: 200>800 is at
                    // 400 halfway. Both ends must be above zero for the ratio to work.
                    var f = from * Math.Pow(to / from, Math.Min(t / Math.Max(body, 1e-3), 1));
                    if (wobOctaves > 0)
                    {
                        // One octave of wobble moves the corner between half and double its swept
                        // value.
                        f *= Math.Pow(2, wobOctaves * Math.Sin(2 * Math.PI * wobRate * t));
                    }

                    filter.Set(kind, f, q, rate);
                }

                samples[i] = (float)filter.Step(samples[i]);
            }
        }

        if (layer.Get("vowel") is { } vowel)
        {
            Formants(samples, vowel, rate, body, update);
        }
    }

    /// <summary>Three band passes at a vowel's formants, gliding to a second vowel when one is given ("a>o").</summary>
    static void Formants(float[] samples, string vowels, int rate, double body, int update)
    {
        // Only the first and last characters count, so "a" alone stays put, and a letter missing
        // from Vowels throws.
        var from = Vowels[vowels[0]];
        var to = Vowels[vowels[^1]];
        var filters = new[] { new Biquad(), new Biquad(), new Biquad() };
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % update == 0)
            {
                var x = Math.Min((double)i / rate / Math.Max(body, 1e-3), 1);
                for (var k = 0; k < 3; k++)
                {
                    // Formants glide in hertz, not by ratio: "a>o" has its first one at 640
                    // halfway.
                    filters[k].Set("bp", from[k] + (to[k] - from[k]) * x, 6 + 2 * k, rate);
                }
            }

            var input = samples[i];
            var sum = 0.0;
            for (var k = 0; k < 3; k++)
            {
                // The three bands run side by side on the same input, not in a chain.
                sum += filters[k].Step(input) * FormantGains[k];
            }

            samples[i] = (float)(sum * 2);
        }
    }
}
