/*
 * Read goes through the text line by line. Up to the first section heading, ReadHeader fills in
 * settings and parts; after it, a line either opens a section or adds to a part's lines in the
 * current one. Parts must therefore be declared before the first section. Notes and chords stay as
 * text here, and ScoreArranger parses them later, using Number for their lengths. A
 * FormatException from any line is thrown again with the score's name and line number in front.
 */
using System.Globalization;

namespace Lumvarin.Editor.Audio;

/// <summary>Reads a score file; the notation is described in audio/README.md.</summary>
static class ScoreReader
{
    /// <summary>
    /// The only part names a score may declare. Each has a channel of its own, so program, volume
    /// and pan of one part do not touch another; 9 is the General MIDI percussion channel.
    /// </summary>
    static readonly Dictionary<string, int> Channels = new(StringComparer.Ordinal)
    {
        ["melody"] = 0,
        ["counter"] = 1,
        ["harmony"] = 2,
        ["bass"] = 3,
        ["colour"] = 4,
        ["drums"] = 9,
    };

    public static Score Read(string name, string text)
    {
        var score = new Score { Name = name };
        ScoreSection? section = null;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            // The trim in StripComment also removes the '\r' that Windows line ends leave after
            // the split.
            var line = SourceText.StripComment(raw);
            if (line.Length == 0)
            {
                continue;
            }

            try
            {
                var words = line.Split((char[])[' ', '\t'], 2, StringSplitOptions.RemoveEmptyEntries);
                var head = words[0];
                var rest = words.Length > 1 ? words[1].Trim() : "";
                if (section is null)
                {
                    // ReadHeader returns null for every heading but "section", so this assignment
                    // is also what ends the header.
                    section = ReadHeader(score, head, rest);
                }
                else if (head == "section")
                {
                    section = NewSection(score, rest);
                }
                else if (score.Parts.ContainsKey(head))
                {
                    // The first line for an inherited part drops the copied lines and starts a new
                    // list. Remove then returns false for the next line, which is added to that
                    // list.
                    if (section.Inherited.Remove(head) || !section.Lines.TryGetValue(head, out var lines))
                    {
                        section.Lines[head] = lines = [];
                    }

                    lines.Add(rest);
                }
                else
                {
                    throw new FormatException($"'{head}' is no part of this score");
                }
            }
            catch (FormatException e)
            {
                throw new FormatException($"{name}.score:{lineNumber}: {e.Message}", e);
            }
        }

        return score;
    }

    static ScoreSection? ReadHeader(Score score, string head, string rest)
    {
        switch (head)
        {
            case "title":
                score.Title = rest;
                break;
            case "key":
                score.Key = Scale.Parse(rest);
                break;
            case "tempo":
                score.Tempo = Number(rest);
                break;
            case "meter":
                score.Meter = (int)Number(rest);
                break;
            case "reverb":
                score.Reverb = (int)Number(rest);
                break;
            case "form":
                // Several form lines add up, in the order they are written.
                score.Form.AddRange(rest.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                break;
            case "part":
                ReadPart(score, rest);
                break;
            case "section":
                return NewSection(score, rest);
            default:
                throw new FormatException($"unknown heading '{head}'");
        }

        return null;
    }

    static void ReadPart(Score score, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!Channels.TryGetValue(words[0], out var channel))
        {
            throw new FormatException($"part '{words[0]}': one of {string.Join(", ", Channels.Keys)}");
        }

        var part = new ScorePart { Name = words[0], Channel = channel };
        // Settings follow the part's name in pairs, as in "bass style root velocity 90".
        for (var i = 1; i + 1 < words.Length; i += 2)
        {
            var value = words[i + 1];
            switch (words[i])
            {
                case "program": part.Program = (int)Number(value); break;
                case "volume": part.Volume = (int)Number(value); break;
                case "pan": part.Pan = (int)Number(value); break;
                case "velocity": part.Velocity = (int)Number(value); break;
                case "style": part.Style = value; break;
                case "floor": part.Floor = Pitch.Key(value); break;
                default: throw new FormatException($"part setting '{words[i]}'");
            }
        }

        score.Parts[part.Name] = part;
    }

    static ScoreSection NewSection(Score score, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var section = new ScoreSection { Name = words[0] };
        // The lines are copied at once, so the model section must stand earlier in the score, and
        // what it inherited itself is passed on.
        if (words is [_, "like", var model])
        {
            // A section like another starts with its lines; each part it writes again replaces that part's.
            foreach (var (part, lines) in score.Sections[model].Lines)
            {
                section.Lines[part] = [.. lines];
                section.Inherited.Add(part);
            }
        }

        score.Sections[section.Name] = section;
        return section;
    }

    /// <summary>
    /// Accepts a decimal or a fraction, so "3/8" gives 0.375. The invariant culture keeps '.' as
    /// the decimal point on every machine.
    /// </summary>
    public static double Number(string text)
    {
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        return slash > 0
            ? double.Parse(text[..slash], CultureInfo.InvariantCulture) / double.Parse(text[(slash + 1)..], CultureInfo.InvariantCulture)
            : double.Parse(text, CultureInfo.InvariantCulture);
    }
}
