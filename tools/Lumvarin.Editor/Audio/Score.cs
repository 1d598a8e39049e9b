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
