/*
 * Makes a run of noise from the caller's random source. Render draws a white value for each
 * sample, even for crackle, which then makes further draws of its own. Pink and brown smooth the
 * white value through state carried from sample to sample.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>Noises: white, pink, brown, and crackle (sparse sharp pops, as of fire or sparks).</summary>
static class Noise
{
    public static float[] Render(string colour, int n, int rate, Random random, double density)
    {
        var samples = new float[n];
        double b0 = 0, b1 = 0, b2 = 0, brown = 0, pop = 0;
        // A pop falls to 1/e of its height in 1.5 ms.
        var popDecay = Math.Exp(-1.0 / (0.0015 * rate));
        for (var i = 0; i < n; i++)
        {
            var white = random.NextDouble() * 2 - 1;
            // Density is the mean number of pops per second: 20 at 48000 Hz gives each sample a
            // chance of 1 in 2400. Brown's factor of 2.5 scales the output only, not the stored
            // state.
            samples[i] = colour switch
            {
                "white" => (float)white,
                "pink" => Pink(white, ref b0, ref b1, ref b2),
                "brown" => (float)(brown = brown * 0.995 + white * 0.1) * 2.5f,
                "crackle" => (float)(pop = (random.NextDouble() < density / rate ? (random.NextDouble() * 2 - 1) : 0) + pop * popDecay),
                _ => throw new FormatException($"no noise '{colour}'"),
            };
        }

        return samples;
    }

    static float Pink(double white, ref double b0, ref double b1, ref double b2)
    {
        b0 = 0.99765 * b0 + white * 0.0990460;
        b1 = 0.96300 * b1 + white * 0.2965164;
        b2 = 0.57000 * b2 + white * 1.0526913;
        return (float)((b0 + b1 + b2 + white * 0.1848) * 0.25);
    }
}
