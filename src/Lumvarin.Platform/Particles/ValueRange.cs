namespace Lumvarin.Platform;

/// <summary>A value drawn uniformly between two bounds each time a particle is born.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Pick(Random random) => Min + ((Max - Min) * random.NextSingle());
}
