/*
 * Reads a chord symbol into a root and a set of semitone steps, then places it on the keyboard.
 * Parse splits off the root and looks the rest up in Qualities; Voicing turns the steps into key
 * numbers.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A chord symbol of a harmony line, such as "Bm", "G7", "Dsus4" or "F#dim".</summary>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("m7", [0, 3, 7, 10]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("add9", [0, 4, 7, 14]),
        ("madd9", [0, 3, 7, 14]),
        ("dim", [0, 3, 6]),
        ("m", [0, 3, 7]),
        ("7", [0, 4, 7, 10]),
        ("5", [0, 7]),
        ("", [0, 4, 7]),
    ];

    public static Chord Parse(string symbol)
    {
        // "F#dim" splits into "F#" and "dim", "G7" into "G" and "7".
        var rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Class(symbol[..rootLength]);
        var suffix = symbol[rootLength..];
        foreach (var (name, intervals) in Qualities)
        {
            if (suffix == name)
            {
                // The array is the table's own, so altering it would alter later chords of that
                // quality.
                return new Chord(root, intervals);
            }
        }

        throw new FormatException($"chord '{symbol}': unknown quality '{suffix}'");
    }

    /// <summary>The chord's keys closest above <paramref name="floor"/>, in close position.</summary>
    public int[] Voicing(int floor)
    {
        // The second +12 and %12 undo a negative remainder. Root 2 over floor 48 gives -10, then
        // 2, so the bottom is 50; a root on the floor itself stays there.
        var bottom = floor + ((Root - floor) % 12 + 12) % 12;
        return [.. Intervals.Select(i => bottom + i)];
    }
}
