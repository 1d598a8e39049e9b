using MeltySynth;

namespace Lumvarin.Editor.Audio;

/// <summary>A sound-font instrument struck for an effect: one key or a run of keys, each held for the body.</summary>
static class InstrumentHit
{
    const int DrumChannel = 9;
    const int ProgramChange = 0xC0;
    const double DefaultTail = 1.0;

    /// <summary>The sound font plays well below full scale; this brings its hits level with the synthesised layers.</summary>
    const float Level = 4f;

    public static float[] Render(Layer layer, SoundFont font, int rate, double body, double pitch)
    {
        var synth = new Synthesizer(font, new SynthesizerSettings(rate) { EnableReverbAndChorus = false });
        var channel = layer.Wave == "drum" ? DrumChannel : 0;
        if (channel == 0)
        {
            synth.ProcessMidiMessage(0, ProgramChange, (int)EffectRenderer.Value(layer, "prog", 0), 0);
        }

        var shift = (int)Math.Round(12 * Math.Log2(pitch));
        var keys = (layer.Get("key") ?? "c5").Split(',').Select(k => int.TryParse(k, out var number) ? number : Pitch.Key(k)).ToArray();
        var step = EffectRenderer.Value(layer, "step", 0);
        var velocity = (int)EffectRenderer.Value(layer, "vel", 100);
        var tail = EffectRenderer.Value(layer, "r", DefaultTail);
        var n = (int)((body + step * (keys.Length - 1) + tail) * rate);
        var left = new float[n];
        var right = new float[n];
        var events = new List<(int At, bool On, int Key)>();
        for (var k = 0; k < keys.Length; k++)
        {
            var on = (int)(step * k * rate);
            events.Add((on, true, keys[k] + shift));
            events.Add((on + (int)(body * rate), false, keys[k] + shift));
        }

        var at = 0;
        foreach (var (when, isOn, key) in events.OrderBy(e => e.At))
        {
            if (when > at)
            {
                synth.Render(left.AsSpan(at, Math.Min(when, n) - at), right.AsSpan(at, Math.Min(when, n) - at));
                at = Math.Min(when, n);
            }

            if (isOn)
            {
                synth.NoteOn(channel, key, velocity);
            }
            else
            {
                synth.NoteOff(channel, key);
            }
        }

        synth.Render(left.AsSpan(at), right.AsSpan(at));
        var mono = new float[n];
        for (var i = 0; i < n; i++)
        {
            mono[i] = (left[i] + right[i]) * 0.5f * Level;
        }

        // The last moment of the tail fades, whatever the instrument still rings with.
        var fade = Math.Min(n, rate / 20);
        for (var i = 0; i < fade; i++)
        {
            mono[n - 1 - i] *= (float)i / fade;
        }

        return mono;
    }
}
