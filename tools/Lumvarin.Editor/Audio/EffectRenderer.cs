/*
 * Builds an effect in two sets of channel buffers: events for separate hits, and beds for steady
 * layers of a loop. Render schedules each layer's repeats, RenderLayer makes the samples and Mix
 * adds them in. Echo and reverb are applied to the events alone, then both sets are joined and cut
 * to the recipe's length. All randomness comes from seeds based on the recipe's name and the
 * layer's index, so a render can be repeated.
 */
using MeltySynth;

namespace Lumvarin.Editor.Audio;

/// <summary>
/// Renders an effect recipe: synthesised tones and noises with an envelope and filters, and hits of
/// sound-font instruments, laid over one another, then echo and reverb. A looping effect folds its
/// tail over its start and crossfades its steady beds, so it repeats without a seam.
/// </summary>
static class EffectRenderer
{
    const double BedOverlap = 1.5;
    const double LoopTail = 4;
    const double EndFade = 0.01;
    const int FilterUpdate = 16;

    public static Stereo Render(Recipe recipe, SoundFont font, int rate)
    {
        var length = (int)Math.Round(recipe.Length * rate);
        var channels = recipe.Stereo ? 2 : 1;
        // A loop gets four more seconds of event buffer, so that ringing notes, echo and reverb
        // have room before Fold brings them back over the start.
        var extra = recipe.Loop ? (int)(LoopTail * rate) : 0;
        var events = NewBuffer(channels, length + extra);
        var beds = NewBuffer(channels, length + (recipe.Loop ? (int)(BedOverlap * rate) : 0));
        for (var i = 0; i < recipe.Layers.Count; i++)
        {
            var layer = recipe.Layers[i];
            // Beds exist only in loops; without one, a "bed" layer is mixed with the events and
            // the beds buffer stays silent.
            var isBed = recipe.Loop && layer.Get("bed") is not null;
            var target = isBed ? beds : events;
            var random = new Random(Seed(recipe.Name, i));
            var count = (int)Value(layer, "count", 1);
            // A stereo noise bed is rendered once per channel from different seeds, which makes
            // left and right independent.
            var wide = channels == 2 && layer.Kind == "noise" && isBed;
            for (var k = 0; k < count; k++)
            {
                // Each repeat draws its random numbers in a fixed sequence, even where the amount
                // is zero. Giving a layer some "jit" therefore leaves its other random values as
                // they were; reordering the draws would change every effect.
                var at = Value(layer, "at", 0) + k * Value(layer, "every", 0) + random.NextDouble() * Value(layer, "spread", 0);
                // "jit" is in cents either way: 100 allows up to a semitone, a ratio of about
                // 1.06.
                var pitch = Math.Pow(2, (random.NextDouble() * 2 - 1) * Value(layer, "jit", 0) / 1200);
                // "vary" can only lower the level, and "fall" adds up per repeat: with a fall of
                // 3, the third hit is 6 dB down.
                var gain = Math.Pow(10, (Value(layer, "gain", 0) - random.NextDouble() * Value(layer, "vary", 0) - k * Value(layer, "fall", 0)) / 20);
                var pan = Math.Clamp(Value(layer, "pan", 0) + (random.NextDouble() * 2 - 1) * Value(layer, "panjit", 0), -1, 1);
                var seed = random.Next();
                // A bed fills its whole buffer, overlap included. Otherwise the default leaves
                // room for the release: length 2, at 0.5 and r 0.05 give 1.45 seconds.
                var duration = isBed ? target[0].Length / (double)rate : Value(layer, "dur", recipe.Length - Value(layer, "at", 0) - Value(layer, "r", 0.05));
                var start = (int)Math.Round(at * rate);
                for (var c = 0; c < channels; c++)
                {
                    // One render serves both channels unless the layer is wide.
                    if (c == 1 && !wide)
                    {
                        break;
                    }

                    var samples = RenderLayer(layer, recipe, font, rate, duration, pitch, seed + c * 7919);
                    for (var ch = 0; ch < channels; ch++)
                    {
                        if (wide && ch != c)
                        {
                            continue;
                        }

                        // Constant-power panning, scaled so that the centre gives 1 on both sides;
                        // hard left gives about 1.41 and 0.
                        var side = channels == 1 || wide ? 1.0 : Math.Sqrt(ch == 0 ? (1 - pan) / 2 : (1 + pan) / 2) * Math.Sqrt(2);
                        Mix(target[ch], samples, start, gain * side, recipe.Loop);
                    }
                }
            }
        }

        // Echo runs before the reverb, so the repeats are reverberated too.
        foreach (var channel in events)
        {
            if (recipe.Echo is { } echo)
            {
                Echo(channel, echo.Delay, echo.Feedback, echo.Mix, rate);
            }
        }

        if (recipe.Reverb > 0)
        {
            Reverb.Apply(events, recipe.Reverb, rate);
        }

        var result = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            if (recipe.Loop)
            {
                var bed = Stereo.Crossfade(beds[c], length);
                var folded = Stereo.Fold(events[c], length);
                result[c] = [.. bed.Zip(folded, (a, b) => a + b)];
            }
            else
            {
                result[c] = events[c].Zip(beds[c], (a, b) => a + b).ToArray();
                var fade = (int)(EndFade * rate);
                for (var i = 0; i < fade; i++)
                {
                    // Fades the end to silence: the last sample is multiplied by 0, the one before
                    // by 1/fade, and so on. The recipe must be at least EndFade long for the index
                    // to stay in range.
                    result[c][length - 1 - i] *= (float)i / fade;
                }
            }
        }

        return new Stereo(result);
    }

    static float[][] NewBuffer(int channels, int length)
    {
        var buffer = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            buffer[c] = new float[length];
        }

        return buffer;
    }

    /// <summary>
    /// Adds samples into the target from start on. What runs past the end is dropped, or with wrap
    /// continues at the beginning of the buffer.
    /// </summary>
    static void Mix(float[] target, float[] samples, int start, double gain, bool wrap)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var at = start + i;
            if (at >= target.Length)
            {
                if (!wrap)
                {
                    break;
                }

                at %= target.Length;
            }

            target[at] += (float)(samples[i] * gain);
        }
    }

    /// <summary>
    /// A hash of its own, because string.GetHashCode differs from one process to the next. Renaming
    /// a recipe or moving a layer changes its random details.
    /// </summary>
    static int Seed(string name, int layer)
    {
        var h = 17;
        foreach (var c in name)
        {
            h = unchecked(h * 31 + c);
        }

        return unchecked(h * 101 + layer);
    }

    public static double Value(Layer layer, string key, double fallback) =>
        layer.Get(key) is { } text ? RecipeReader.Number(text) : fallback;

    static float[] RenderLayer(Layer layer, Recipe recipe, SoundFont font, int rate, double duration, double pitch, int seed)
    {
        // An instrument hit skips the Envelope step and is filtered with a loop length of 0, even
        // in a looping recipe.
        if (layer.Kind == "note")
        {
            var hit = InstrumentHit.Render(layer, font, rate, duration, pitch);
            Filters.Apply(hit, layer, rate, duration, 0, FilterUpdate);
            return hit;
        }

        var release = Value(layer, "r", 0.05);
        var n = (int)((duration + release) * rate);
        // Any kind other than "note" and "tone" is rendered as noise. The loop length is passed as
        // 0 when the recipe does not repeat.
        var samples = layer.Kind == "tone"
            ? Oscillator.Render(layer, rate, n, duration, pitch, recipe.Loop ? recipe.Length : 0)
            : Noise.Render(layer.Wave, n, rate, new Random(seed), Value(layer, "density", 200));
        Envelope.Apply(samples, layer, rate, duration, recipe.Loop ? recipe.Length : 0);
        Filters.Apply(samples, layer, rate, duration, recipe.Loop ? recipe.Length : 0, FilterUpdate);
        return samples;
    }

    static void Echo(float[] samples, double delay, double feedback, double mix, int rate)
    {
        var d = (int)(delay * rate);
        var wet = new float[samples.Length];
        for (var i = d; i < samples.Length; i++)
        {
            // Each repeat feeds the next: with feedback 0.5 an impulse returns at 0.5, then 0.25,
            // one delay apart, before mix is applied.
            wet[i] = (float)((samples[i - d] + wet[i - d]) * feedback);
        }

        // A separate pass, so that the first loop reads dry samples; adding the wet signal there
        // would feed it back twice.
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)(wet[i] * mix);
        }
    }
}
