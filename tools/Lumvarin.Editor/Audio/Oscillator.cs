/*
 * Renders a tone by adding up phase sample by sample, so the pitch can move without a break in the
 * wave. Render works out the momentary frequency from sweep and vibrato, advances one phase per
 * voice, and has Wave turn phase plus modulation into a value, with Blep rounding off the jumps of
 * saw and square. LoopRate also serves the envelope and the filters, and Sweep the filters.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A tone: a wave whose pitch may sweep, wobble and be phase-modulated.</summary>
static class Oscillator
{
    public static float[] Render(Layer layer, int rate, int n, double body, double pitch, double loopLength)
    {
        var (from, to) = Sweep(layer.Get("f") ?? "440");
        from *= pitch;
        to *= pitch;
        var sweepTime = Math.Max(EffectRenderer.Value(layer, "sweep", body), 1.0 / rate);
        var linear = layer.Get("curve") == "lin";
        var (vibRate, vibCents) = Envelope.Pair(layer.Get("vib"));
        // In a loop of 4 s, 0.7 Hz makes 2.8 turns, rounded to 3, so it becomes 0.75 Hz; at least
        // one turn is kept.
        vibRate = LoopRate(vibRate, loopLength);
        var fm = layer.Get("fm")?.Split(',');
        var fmRatio = fm is null ? 0 : RecipeReader.Number(fm[0]);
        // "2,3>0" means ratio 2 with the index falling from 3 to 0; a ratio alone leaves the index
        // at zero, so nothing is modulated.
        var (indexFrom, indexTo) = fm is { Length: > 1 } ? Sweep(fm[1]) : (0, 0);
        var detune = EffectRenderer.Value(layer, "detune", 0);
        // Detune is in cents, 1200 to the octave, and adds a second voice; the sum is averaged
        // below to keep the level in range.
        var voices = detune != 0 ? new[] { 1.0, Math.Pow(2, detune / 1200) } : [1.0];
        var phases = new double[voices.Length];
        var modPhase = 0.0;
        var samples = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / rate;
            var x = Math.Min(t / sweepTime, 1);
            // Halfway from 220 to 880 the linear curve gives 550 and the default one 440; the
            // default needs both ends above zero.
            var f = linear ? from + (to - from) * x : from * Math.Pow(to / from, x);
            if (vibCents > 0)
            {
                f *= Math.Pow(2, vibCents / 1200 * Math.Sin(2 * Math.PI * vibRate * t));
            }

            var index = indexFrom + (indexTo - indexFrom) * x;
            modPhase += f * fmRatio / rate;
            // The index is in radians; dividing by 2π turns it into cycles, the unit of the
            // phases.
            var modulation = fm is null ? 0 : index * Math.Sin(2 * Math.PI * modPhase) / (2 * Math.PI);
            var sum = 0.0;
            for (var v = 0; v < voices.Length; v++)
            {
                var dt = f * voices[v] / rate;
                phases[v] += dt;
                phases[v] -= Math.Floor(phases[v]);
                sum += Wave(layer.Wave, phases[v] + modulation, dt);
            }

            samples[i] = (float)(sum / voices.Length);
        }

        return samples;
    }

    /// <summary>In a loop, a slow wobble fits a whole number of times, so it meets itself at the seam.</summary>
    public static double LoopRate(double rate, double loopLength) =>
        loopLength <= 0 || rate <= 0 ? rate : Math.Max(1, Math.Round(rate * loopLength)) / loopLength;

    public static (double From, double To) Sweep(string text)
    {
        var parts = text.Split('>');
        var from = RecipeReader.Frequency(parts[0]);
        return (from, parts.Length > 1 ? RecipeReader.Frequency(parts[1]) : from);
    }

    static double Wave(string wave, double phase, double dt)
    {
        // Modulation can push the phase below 0 or past 1, so it is wrapped again here.
        phase -= Math.Floor(phase);
        return wave switch
        {
            "sine" => Math.Sin(2 * Math.PI * phase),
            "tri" => 1 - 4 * Math.Abs(phase - 0.5),
            "saw" => 2 * phase - 1 - Blep(phase, dt),
            "square" => (phase < 0.5 ? 1 : -1) + Blep(phase, dt) - Blep((phase + 0.5) % 1, dt),
            _ => throw new FormatException($"no wave '{wave}'"),
        };
    }

    /// <summary>Smooths a wave's jump over one sample either side, so high tones do not alias into whistles.</summary>
    static double Blep(double t, double dt)
    {
        if (dt <= 0)
        {
            return 0;
        }

        // Just after the jump the correction rises from -1 to 0, and just before it from 0 to 1,
        // so a saw passes through 0 at the wrap.
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
