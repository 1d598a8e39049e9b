namespace Lumvarin.Editor.Audio;

/// <summary>An effect as its recipe gives it: settings of the whole and its layers.</summary>
sealed class Recipe
{
    public required string Name { get; init; }

    public double Length { get; set; } = 1;

    /// <summary>Peak level in dBFS the effect is brought to, unless it has an RMS target.</summary>
    public double Peak { get; set; } = -1.5;

    public double? Rms { get; set; }

    public bool Loop { get; set; }

    public bool Stereo { get; set; }

    public (double Delay, double Feedback, double Mix)? Echo { get; set; }

    public double Reverb { get; set; }

    public List<Layer> Layers { get; } = [];
}
