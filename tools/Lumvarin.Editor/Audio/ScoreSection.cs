namespace Lumvarin.Editor.Audio;

/// <summary>A section: each part's bars, written as lines of the score.</summary>
sealed class ScoreSection
{
    public required string Name { get; init; }

    public Dictionary<string, List<string>> Lines { get; } = new(StringComparer.Ordinal);

    /// <summary>Parts copied from the section this one is like, until the section writes them itself.</summary>
    public HashSet<string> Inherited { get; } = new(StringComparer.Ordinal);

    public int Bars { get; set; }
}
