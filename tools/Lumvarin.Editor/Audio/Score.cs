namespace Lumvarin.Editor.Audio;

/// <summary>A piece as its score file gives it, its sections laid end to end in the order of its form.</summary>
sealed class Score
{
    public required string Name { get; init; }

    public string Title { get; set; } = "";

    public Scale Key { get; set; } = new(0, "major");

    public double Tempo { get; set; } = 100;

    public int Meter { get; set; } = 4;

    public int Reverb { get; set; } = 40;

    public List<string> Form { get; } = [];

    public Dictionary<string, ScorePart> Parts { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, ScoreSection> Sections { get; } = new(StringComparer.Ordinal);

    public double SecondsPerBeat => 60.0 / Tempo;

    public int Bars => Form.Sum(s => Sections[s].Bars);

    public double Seconds => Bars * Meter * SecondsPerBeat;
}

/// <summary>One instrument of a score: a General MIDI program and how it plays its line.</summary>
sealed class ScorePart
{
    public required string Name { get; init; }

    public int Channel { get; set; }

    public int Program { get; set; }

    public int Volume { get; set; } = 100;

    public int Pan { get; set; }

    public int Velocity { get; set; } = 96;

    public string Style { get; set; } = "";

    public int Floor { get; set; } = 60;
}

/// <summary>A section: each part's bars, written as lines of the score.</summary>
sealed class ScoreSection
{
    public required string Name { get; init; }

    public Dictionary<string, List<string>> Lines { get; } = new(StringComparer.Ordinal);

    /// <summary>Parts copied from the section this one is like, until the section writes them itself.</summary>
    public HashSet<string> Inherited { get; } = new(StringComparer.Ordinal);

    public int Bars { get; set; }
}

readonly record struct ScoreNote(int Channel, int Key, double Beat, double Beats, int Velocity, string Part);
