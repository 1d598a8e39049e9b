/*
 * Arrange walks the form with a running beat, and ArrangeSection places one section at that beat.
 * Harmony is read first, because other parts may take their notes from its chords. ReadBars
 * handles timing for chords and melodies alike and hands each token to a callback, while Accompany
 * and Drums generate notes into the same list. Musical faults such as a short bar go into the
 * problems list and work continues; an unknown section or style, or a section without bars, throws
 * FormatException.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>
/// Lays a score's sections out in the order of its form and turns every line into notes: melodies
/// as written, harmony and bass from chord symbols in the part's style, drums from step patterns.
/// Every bar must fill the meter and every pitched note must belong to the key.
/// </summary>
static class ScoreArranger
{
    /// <summary>
    /// Absorbs rounding in sums of doubles, so that three notes of 1/3 still fill a beat and a step
    /// loop does not add one more step for a tiny remainder.
    /// </summary>
    const double Tolerance = 1e-6;

    /// <summary>
    /// Holds lower-case letters only, because Drums folds the case before the lookup and reads
    /// upper case as an accent.
    /// </summary>
    static readonly Dictionary<char, int> DrumKeys = new()
    {
        ['k'] = 36, ['s'] = 38, ['x'] = 39, ['h'] = 42, ['o'] = 46, ['t'] = 45, ['m'] = 48,
        ['c'] = 49, ['r'] = 51, ['j'] = 53, ['b'] = 54, ['n'] = 56, ['a'] = 69, ['i'] = 81,
        ['w'] = 76, ['l'] = 77, ['u'] = 70, ['e'] = 60, ['f'] = 61, ['g'] = 63, ['q'] = 64, ['p'] = 75,
    };

    public static List<ScoreNote> Arrange(Score score, List<string> problems)
    {
        var notes = new List<ScoreNote>();
        var beat = 0.0;
        foreach (var sectionName in score.Form)
        {
            if (!score.Sections.TryGetValue(sectionName, out var section))
            {
                throw new FormatException($"{score.Name}: form names no section '{sectionName}'");
            }

            var bars = ArrangeSection(score, section, beat, notes, problems);
            // Score.Bars and Score.Seconds add up this count over the form, so the length of a
            // score is known only after Arrange has run.
            section.Bars = bars;
            beat += bars * score.Meter;
        }

        // Channel 9 is left out because its key numbers choose a drum, not a pitch.
        foreach (var note in notes.Where(n => n.Channel != 9 && !score.Key.Contains(n.Key)))
        {
            problems.Add($"{score.Name}: {note.Part} {Pitch.Name(note.Key)} at beat {note.Beat:0.##} is outside {score.Key.Mode} on {Pitch.Name(score.Key.Tonic + 60)[..^1]}");
        }

        return notes;
    }

    static int ArrangeSection(Score score, ScoreSection section, double start, List<ScoreNote> notes, List<string> problems)
    {
        // Stays -1 until some line has given a bar count, which also lets the first part through
        // the length check below.
        var bars = -1;
        List<(Chord Chord, double Beat, double Beats)>? chords = null;
        if (section.Lines.TryGetValue("harmony", out var harmonyLines))
        {
            chords = [];
            // Chords are kept with beats counted from the section's start, not turned into notes
            // yet, because several parts may play them, each in its own style.
            var count = ReadBars(score, section, "harmony", harmonyLines, problems, (token, beat, beats) => chords.Add((Chord.Parse(token), beat, beats)), chordBars: true);
            bars = Math.Max(bars, count);
        }

        foreach (var (partName, lines) in section.Lines)
        {
            var part = score.Parts[partName];
            if (partName == "harmony")
            {
                continue;
            }

            // These lines hold no notes to read here: drums need the final bar count and "chords"
            // parts need the chord list, so both are served further down.
            if (partName == "drums" || lines is ["chords"])
            {
                continue;
            }

            var count = ReadBars(score, section, partName, lines, problems, (token, beat, beats) =>
            {
                if (token != "r")
                {
                    notes.Add(new ScoreNote(part.Channel, Pitch.Key(token), start + beat, beats, part.Velocity, partName));
                }
            }, chordBars: false);
            // A mismatch is reported but the longest count wins: a melody of 8 bars over a harmony
            // of 4 makes the section 8 bars long.
            if (bars >= 0 && count != bars && partName != "drums")
            {
                problems.Add($"{score.Name} section {section.Name}: {partName} has {count} bars where others have {bars}");
            }

            bars = Math.Max(bars, count);
        }

        if (chords is not null)
        {
            var harmony = score.Parts["harmony"];
            foreach (var (chord, beat, beats) in chords)
            {
                Accompany(score, harmony, chord, start + beat, beats, notes);
                foreach (var part in score.Parts.Values)
                {
                    // A styled part plays the chords where its line says so; the bass does unless it has a line of its own.
                    var lines = section.Lines.GetValueOrDefault(part.Name);
                    if (part.Name != "harmony" && (lines is ["chords"] || (part.Name == "bass" && lines is null)))
                    {
                        Accompany(score, part, chord, start + beat, beats, notes);
                    }
                }
            }
        }

        // Drums come last because a pattern repeats over the section's final bar count. Several
        // pattern lines sound together as layers.
        if (section.Lines.TryGetValue("drums", out var drumLines))
        {
            foreach (var pattern in drumLines)
            {
                Drums(score, score.Parts["drums"], pattern, start, bars, notes, problems);
            }
        }

        // A section with nothing but drums ends here too, since a repeating pattern gives no bar
        // count of its own.
        if (bars <= 0)
        {
            throw new FormatException($"{score.Name} section {section.Name} has no bars");
        }

        return bars;
    }

    /// <summary>Reads "| a b | c:2 |" bar by bar; melodies default to a beat a note, chords split the bar evenly.</summary>
    static int ReadBars(Score score, ScoreSection section, string part, List<string> lines, List<string> problems, Action<string, double, double> emit, bool chordBars)
    {
        var bar = 0;
        // Lines are joined before the split, so a bar may run over a line end. The empty pieces
        // around outer or doubled bar signs are skipped and do not count as bars.
        foreach (var text in string.Join(" ", lines).Split('|'))
        {
            var tokens = text.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
            {
                continue;
            }

            var given = tokens.Select(t => t.Split(':', 2)).ToArray();
            var plain = given.Count(g => g.Length == 1);
            var written = given.Where(g => g.Length == 2).Sum(g => ScoreReader.Number(g[1]));
            // Chords without a length share what the written lengths leave: in meter 4, "c:2 f g"
            // gives f and g one beat each, and a lone chord gets all 4.
            var share = chordBars && plain > 0 ? (score.Meter - written) / plain : 1.0;
            var beat = 0.0;
            foreach (var g in given)
            {
                var beats = g.Length == 2 ? ScoreReader.Number(g[1]) : share;
                // The position starts from the bar number, not from a running sum, so a bar that
                // is too long or short does not shift the bars after it.
                emit(g[0], bar * score.Meter + beat, beats);
                beat += beats;
            }

            if (Math.Abs(beat - score.Meter) > Tolerance)
            {
                problems.Add($"{score.Name} section {section.Name}: {part} bar {bar + 1} holds {beat:0.###} beats, not {score.Meter}");
            }

            bar++;
        }

        return bar;
    }

    /// <summary>
    /// Here beat is counted from the start of the piece and beats is the chord's length; the local
    /// Add takes positions relative to the chord.
    /// </summary>
    static void Accompany(Score score, ScorePart part, Chord chord, double beat, double beats, List<ScoreNote> notes)
    {
        var voicing = chord.Voicing(part.Floor);
        var root = voicing[0];
        var fifth = root + 7;
        void Add(int key, double at, double length, int velocity) =>
            notes.Add(new ScoreNote(part.Channel, key, beat + at, length, velocity, part.Name));

        switch (part.Style)
        {
            case "pad":
                foreach (var key in voicing)
                {
                    Add(key, 0, beats, part.Velocity);
                }

                break;
            case "arp":
                var tones = voicing.Append(root + 12).ToArray();
                for (var step = 0; step * 0.5 < beats - Tolerance; step++)
                {
                    // The line climbs and falls without repeating its ends: four tones give a
                    // cycle of 6 and the indexes 0, 1, 2, 3, 2, 1.
                    var turn = step % (2 * tones.Length - 2);
                    var index = turn < tones.Length ? turn : 2 * tones.Length - 2 - turn;
                    Add(tones[index], step * 0.5, 0.5, part.Velocity - (step % 2 == 0 ? 0 : 10));
                }

                break;
            case "pulse":
            case "offbeat":
            case "waltz":
                var offset = part.Style == "offbeat" ? 0.5 : 0.0;
                for (var b = 0; b < beats - Tolerance; b++)
                {
                    // A waltz leaves the first beat of each bar to other parts: in meter 3, a
                    // three-beat chord at beat 3 sounds at 4 and 5 only.
                    if (part.Style == "waltz" && (beat + b) % score.Meter < Tolerance)
                    {
                        continue;
                    }

                    foreach (var key in voicing)
                    {
                        Add(key, b + offset, part.Style == "offbeat" ? 0.4 : 0.9, part.Velocity - (b == 0 ? 0 : 8));
                    }
                }

                break;
            case "root":
                Add(root, 0, beats, part.Velocity);
                break;
            case "beat":
                for (var b = 0; b < beats - Tolerance; b++)
                {
                    Add(root, b, 0.85, part.Velocity - (b == 0 ? 0 : 10));
                }

                break;
            case "octave":
                for (var step = 0; step * 0.5 < beats - Tolerance; step++)
                {
                    Add(step % 2 == 0 ? root : root + 12, step * 0.5, 0.45, part.Velocity - (step % 2 == 0 ? 0 : 14));
                }

                break;
            case "fifth":
                for (var b = 0; b < beats - Tolerance; b += 2)
                {
                    // Root and fifth alternate every two beats, and the last note is cut to the
                    // chord: over 3 beats the root lasts 1.9 and the fifth 0.9.
                    Add(b % 4 == 0 ? root : fifth, b, Math.Min(2, beats - b) - 0.1, part.Velocity);
                }

                break;
            // A part's style is empty by default, so a part that plays chords must have one set.
            default:
                throw new FormatException($"{score.Name}: part {part.Name} has no style '{part.Style}'");
        }
    }

    /// <summary>One step pattern for every bar of the section; upper case is an accent.</summary>
    static void Drums(Score score, ScorePart part, string pattern, double start, int bars, List<ScoreNote> notes, List<string> problems)
    {
        // Spaces only group the steps for the eye. The remaining characters divide the bar evenly:
        // 16 steps in meter 4 last 0.25 beats each.
        var steps = pattern.Replace(" ", "", StringComparison.Ordinal);
        var step = (double)score.Meter / steps.Length;
        for (var bar = 0; bar < bars; bar++)
        {
            for (var i = 0; i < steps.Length; i++)
            {
                var c = steps[i];
                if (c is '.' or '-')
                {
                    continue;
                }

                if (!DrumKeys.TryGetValue(char.ToLowerInvariant(c), out var key))
                {
                    problems.Add($"{score.Name}: drum step '{c}' names no drum");
                    continue;
                }

                // An accent can pass the MIDI limit, as 115 + 18 = 133 does, hence the cap at 127
                // in the note.
                var velocity = char.IsUpper(c) ? part.Velocity + 18 : part.Velocity;
                notes.Add(new ScoreNote(9, key, start + bar * score.Meter + i * step, step, Math.Min(127, velocity), part.Name));
            }
        }
    }
}
