namespace Lumvarin.Benchmarks;

/// <summary>How long each of a run of frames took to make, in milliseconds, what each allocated, and what the last one drew.</summary>
sealed record FrameTimes(string Scene, int Commands, double[] Milliseconds, long[] Allocated)
{
    public double Percentile(double share)
    {
        var sorted = Milliseconds.Order().ToArray();
        var at = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }

    public double P99 => Percentile(0.99);

    public long MostAllocated => Allocated.Length == 0 ? 0 : Allocated.Max();

    public int Allocating => Allocated.Count(static b => b > 0);
}
