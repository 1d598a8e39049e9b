/*
 * Render sets up a channel for each part, turns notes into on and off events at sample positions,
 * sorts them and renders the sound between one event and the next. ScoreArranger must have run on
 * the score first, because the loop length comes from the bar counts it stores.
 */
using MeltySynth;

namespace Lumvarin.Editor.Audio;

/// <summary>
/// Plays a score's notes on the General MIDI sound font. The piece is rendered once through and on
/// into its tail, and the tail is laid over the start, so that the loop sounds as if it had been
/// playing all along and its seam is continuous.
/// </summary>
static class ScoreRenderer
{
    const int ControlChange = 0xB0;
    const int ProgramChange = 0xC0;
    const int VolumeController = 7;
    const int PanController = 10;
    const int ReverbController = 91;
    const int ChorusController = 93;
    const int ChorusAmount = 20;
    const int PanCentre = 64;
    const double TailSeconds = 4;

    /// <summary>Small unevenness of touch, the same on every render.</summary>
    const int Humanise = 7;

    public static Stereo Render(Score score, List<ScoreNote> notes, SoundFont font, int sampleRate)
    {
        var synth = new Synthesizer(font, new SynthesizerSettings(sampleRate) { EnableReverbAndChorus = true, MaximumPolyphony = 128 });
        foreach (var part in score.Parts.Values)
        {
            // On the percussion channel the key picks the instrument, so no program is sent.
            if (part.Channel != 9)
            {
                synth.ProcessMidiMessage(part.Channel, ProgramChange, part.Program, 0);
            }

            synth.ProcessMidiMessage(part.Channel, ControlChange, VolumeController, part.Volume);
            synth.ProcessMidiMessage(part.Channel, ControlChange, PanController, Math.Clamp(PanCentre + part.Pan, 0, 127));
            synth.ProcessMidiMessage(part.Channel, ControlChange, ReverbController, score.Reverb);
            synth.ProcessMidiMessage(part.Channel, ControlChange, ChorusController, ChorusAmount);
        }

        var loop = (int)Math.Round(score.Seconds * sampleRate);
        var total = loop + (int)(TailSeconds * sampleRate);
        var events = new List<(int Sample, int Order, Action Do)>();
        var spb = score.SecondsPerBeat;
        var index = 0;
        foreach (var note in notes)
        {
            var on = (int)Math.Round(note.Beat * spb * sampleRate);
            // Ending one sample early releases a key before the next note strikes it: at 120 beats
            // a minute and 44100 Hz, a first beat ends at 22049 and the second starts at 22050.
            var off = (int)Math.Round((note.Beat + note.Beats) * spb * sampleRate) - 1;
            // The hash modulo 15, less 7, shifts the velocity by -7 to 7. The floor is 1 because
            // MIDI takes velocity 0 as a release.
            var velocity = Math.Clamp(note.Velocity + (int)(Hash(index++) % (2 * Humanise + 1)) - Humanise, 1, 127);
            var n = note;
            events.Add((on, 1, () => synth.NoteOn(n.Channel, n.Key, velocity)));
            if (n.Channel != 9)
            {
                // Held notes are released by the loop's end, so the tail carries only their decay.
                // Drums get no release and ring out.
                events.Add((Math.Min(off, loop - 1), 0, () => synth.NoteOff(n.Channel, n.Key)));
            }
        }

        // At the same sample, releases (0) go before strikes (1), or a release could silence the
        // note just struck.
        events.Sort((a, b) => a.Sample != b.Sample ? a.Sample.CompareTo(b.Sample) : a.Order.CompareTo(b.Order));
        var left = new float[total];
        var right = new float[total];
        var at = 0;
        foreach (var (sample, _, act) in events)
        {
            if (sample > at)
            {
                synth.Render(left.AsSpan(at, sample - at), right.AsSpan(at, sample - at));
                at = sample;
            }

            act();
        }

        synth.Render(left.AsSpan(at), right.AsSpan(at));
        return Stereo.FoldTail(left, right, loop);
    }

    /// <summary>
    /// Depends on the note's index alone, so the same list of notes gets the same velocities each
    /// time.
    /// </summary>
    static uint Hash(int i)
    {
        var x = (uint)i * 2654435761u;
        x ^= x >> 15;
        return x * 2246822519u;
    }
}
