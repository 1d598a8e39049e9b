namespace Lumvarin.Editor.Audio;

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
