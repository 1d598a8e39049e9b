/*
 * Turns key text into a tonic pitch class and a mode name, and tests a note by its distance above
 * that tonic.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A key: tonic and mode, and the pitch classes that belong to it.</summary>
sealed record Scale(int Tonic, string Mode)
{
    static readonly Dictionary<string, int[]> Modes = new(StringComparer.Ordinal)
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["harmonic-minor"] = [0, 2, 3, 5, 7, 8, 11],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
    };

    public static Scale Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 2 || !Modes.ContainsKey(words[1]))
        {
            throw new FormatException($"key '{text}': a tonic and one of {string.Join(", ", Modes.Keys)}");
        }

        return new Scale(Pitch.Class(words[0]), words[1]);
    }

    /// <summary>
    /// Adding 12 keeps the distance positive for keys below the tonic: with tonic 9, key 0 gives
    /// -9, then 3, which minor holds and major does not.
    /// </summary>
    public bool Contains(int key) => Modes[Mode].Contains((((key - Tonic) % 12) + 12) % 12);
}
