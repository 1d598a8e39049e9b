/*
 * Turns recipe text into Recipe objects in two passes. Read first sorts the lines into voices and
 * sections, then has Build parse each section, once as it stands or once per voice for a template,
 * with Fill putting in the voice's values. As the voices are all gathered before building starts,
 * a voice line may come after the templates that use it. Layer settings stay as text here; Number
 * and Frequency turn them into values when a renderer asks.
 */
using System.Globalization;
using System.Text;

namespace Lumvarin.Editor.Audio;

/// <summary>
/// Reads effect recipes: "[name]" opens an effect, each line after it is a setting of the effect or a
/// layer. "voice ID key=value ..." lines give the values that a template section, whose name holds
/// "$id", is written out with once per voice ("$key" stands for the voice's value).
/// </summary>
static class RecipeReader
{
    public static List<Recipe> Read(string file, string text)
    {
        var voices = new List<Dictionary<string, string>>();
        var sections = new List<(string Name, List<(int Line, string Text)> Lines)>();
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = SourceText.StripComment(raw);
            if (line.Length == 0)
            {
                continue;
            }

            if (line.StartsWith('['))
            {
                sections.Add((line.Trim('[', ']'), []));
            }
            else if (line.StartsWith("voice ", StringComparison.Ordinal))
            {
                // A voice line does not close the current section, so settings after it still
                // belong there.
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var voice = new Dictionary<string, string>(StringComparer.Ordinal) { ["id"] = words[1] };
                foreach (var pair in words.Skip(2))
                {
                    // Splits at the first "=" only, so a value may hold more of them; a repeated
                    // key keeps its last value.
                    var kv = pair.Split('=', 2);
                    voice[kv[0]] = kv[1];
                }

                voices.Add(voice);
            }
            else if (sections.Count == 0)
            {
                throw new FormatException($"{file}:{lineNumber}: a setting before any [effect]");
            }
            else
            {
                // The line number travels with the text so that Build can name it in an error.
                sections[^1].Lines.Add((lineNumber, line));
            }
        }

        var recipes = new List<Recipe>();
        foreach (var (name, lines) in sections)
        {
            if (!name.Contains('$', StringComparison.Ordinal))
            {
                recipes.Add(Build(file, name, lines, null));
                continue;
            }

            // A template yields one recipe per voice, in the order of the voice lines, and none
            // when there are no voices.
            foreach (var voice in voices)
            {
                recipes.Add(Build(file, Fill(name, voice), lines, voice));
            }
        }

        return recipes;
    }

    static string Fill(string text, Dictionary<string, string> voice)
    {
        if (!text.Contains('$', StringComparison.Ordinal))
        {
            return text;
        }

        // Longest names first, so "$rootlow" is not read as "$root" and "low".
        var result = new StringBuilder(text);
        foreach (var (key, value) in voice.OrderByDescending(kv => kv.Key.Length))
        {
            result.Replace("$" + key, value);
        }

        var filled = result.ToString();
        // A "$" left over means a name this voice gives no value for; stopping here keeps it from
        // reaching a layer as plain text.
        return filled.Contains('$', StringComparison.Ordinal) ? throw new FormatException($"voice {voice["id"]} lacks a value in '{text}'") : filled;
    }

    static Recipe Build(string file, string name, List<(int Line, string Text)> lines, Dictionary<string, string>? voice)
    {
        var recipe = new Recipe { Name = name };
        foreach (var (number, raw) in lines)
        {
            try
            {
                // Filling happens inside the try, so a value missing from the voice is reported
                // with its file and line.
                var line = voice is null ? raw : Fill(raw, voice);
                var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                switch (words[0])
                {
                    case "length": recipe.Length = Number(words[1]); break;
                    case "peak": recipe.Peak = Number(words[1]); break;
                    case "rms": recipe.Rms = Number(words[1]); break;
                    case "loop": recipe.Loop = true; break;
                    case "stereo": recipe.Stereo = true; break;
                    case "reverb": recipe.Reverb = Number(words[1]); break;
                    case "echo": recipe.Echo = (Number(words[1]), Number(words[2]), Number(words[3])); break;
                    case "tone" or "noise" or "note":
                        // "tone saw f=220>110" gives the kind "tone", the wave "saw" and one
                        // setting, "f". Words without "=" after the first are ignored, and a layer
                        // with none gets an empty wave.
                        var positional = words.Skip(1).Where(w => !w.Contains('=', StringComparison.Ordinal)).ToArray();
                        var layer = new Layer { Kind = words[0], Wave = positional.FirstOrDefault() ?? "" };
                        foreach (var pair in words.Skip(1).Where(w => w.Contains('=', StringComparison.Ordinal)))
                        {
                            var kv = pair.Split('=', 2);
                            layer.Settings[kv[0]] = kv[1];
                        }

                        recipe.Layers.Add(layer);
                        break;
                    default:
                        throw new FormatException($"unknown setting '{words[0]}'");
                }
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
            {
                // A setting with too few words arrives here as an index error, so callers see a
                // FormatException with the place in both cases.
                throw new FormatException($"{file}:{number} [{name}]: {e.Message}", e);
            }
        }

        return recipe;
    }

    /// <summary>A plain number, or a product such as "880*1.5".</summary>
    public static double Number(string text)
    {
        // Splits at the first star and recurses on both sides, so "2*3*4" is 2 times 12. A star at
        // the very start is left to double.Parse, which throws.
        var star = text.IndexOf('*', StringComparison.Ordinal);
        return star > 0
            ? Number(text[..star]) * Number(text[(star + 1)..])
            : double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>A frequency in hertz, written as hertz or as a note ("e5", "e5+7").</summary>
    public static double Frequency(string text) =>
        Pitch.TryKey(text, out var key) ? Pitch.Hertz(key) : Number(text);
}
