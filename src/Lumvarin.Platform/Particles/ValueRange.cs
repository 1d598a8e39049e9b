namespace Lumvarin.Platform;

/// <summary>A value drawn uniformly between two bounds each time a particle is born.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    /// <summary>The value a share of the way from the minimum to the maximum.</summary>
    public float At(float share) => Min + ((Max - Min) * share);
}
