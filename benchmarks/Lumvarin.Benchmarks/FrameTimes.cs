namespace Lumvarin.Benchmarks;

/// <summary>How long each of a run of frames took to make, in milliseconds, and what the last one drew.</summary>
sealed record FrameTimes(string Scene, int Commands, double[] Milliseconds)
{
    public double Percentile(double share)
    {
        var sorted = Milliseconds.Order().ToArray();
        var at = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }

    public double P99 => Percentile(0.99);
}
