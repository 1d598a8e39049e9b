using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumvarin.Editor.Audio;

/// <summary>Note names as the sources write them: a letter, a sharp or flat, an octave (c4 is key 60).</summary>
static partial class Pitch
{
    static readonly int[] LetterClass = [9, 11, 0, 2, 4, 5, 7]; // a b c d e f g

    [GeneratedRegex("^([a-gA-G][#b]?)([0-9])([+-][0-9]+)?$")]
    private static partial Regex NoteText();

    /// <summary>A pitch class from a name without octave, such as "F#" or "bb".</summary>
    public static int Class(string name)
    {
        var letter = char.ToLowerInvariant(name[0]);
        if (letter is < 'a' or > 'g' || name.Length > 2)
        {
            throw new FormatException($"'{name}' is no note name");
        }

        var pc = LetterClass[letter - 'a'];
        if (name.Length == 2)
        {
            pc += name[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => throw new FormatException($"'{name}' is no note name"),
            };
        }

        return ((pc % 12) + 12) % 12;
    }

    public static bool TryKey(string text, out int key)
    {
        key = 0;
        var match = NoteText().Match(text);
        if (!match.Success)
        {
            return false;
        }

        var name = match.Groups[1].Value;
        var raw = LetterClass[char.ToLowerInvariant(name[0]) - 'a'] + (name.Length == 2 ? (name[1] == '#' ? 1 : -1) : 0);
        key = (int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) + 1) * 12 + raw;
        if (match.Groups[3].Success)
        {
            key += int.Parse(match.Groups[3].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }

        return true;
    }

    /// <summary>A key from "c4" (60); "e5+7" transposes by semitones.</summary>
    public static int Key(string text) => TryKey(text, out var key) ? key : throw new FormatException($"'{text}' is no note");

    public static double Hertz(double key) => 440.0 * Math.Pow(2, (key - 69) / 12.0);

    public static string Name(int key) =>
        new[] { "c", "c#", "d", "d#", "e", "f", "f#", "g", "g#", "a", "a#", "b" }[((key % 12) + 12) % 12] + ((key / 12) - 1).ToString(CultureInfo.InvariantCulture);
}
