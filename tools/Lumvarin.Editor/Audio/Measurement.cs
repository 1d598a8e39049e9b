namespace Lumvarin.Editor.Audio;

/// <summary>What the render measures of a decoded file: levels, how soon it sounds, and its loop seam.</summary>
sealed record Measurement(string Name, double Seconds, double PeakDb, double RmsDb, double Lufs, double LoudestDb, double LeadMs, double? SeamStepDb, double? SeamBodyDb)
{
    const double Floor = 1e-9;

    /// <summary>How far below the peak a sample still counts as silence before the sound.</summary>
    const double LeadThresholdDb = -40;

    const double LoudWindow = 0.4;

    public static double Db(double x) => 20 * Math.Log10(Math.Max(x, Floor));

    public static Measurement Of(string name, Stereo sound, int rate, bool loop)
    {
        var peak = sound.Peak;
        var threshold = peak * Math.Pow(10, LeadThresholdDb / 20);
        var lead = 0;
        while (lead < sound.Length && sound.Channels.All(c => Math.Abs(c[lead]) < threshold))
        {
            lead++;
        }

        var n = sound.Length;

        double? seam = null, body = null;
        if (loop)
        {
            // The seam's step from the last sample to the first, set against the largest step inside the file.
            seam = Db(sound.Channels.Max(c => Math.Abs(c[0] - c[^1])));
            body = Db(sound.Channels.Max(c => Percentile(c, 0.999)));
        }

        return new Measurement(name, (double)n / rate, Db(peak), Db(sound.Rms), Loudness(sound, rate), Db(Loudest(sound, rate)), lead * 1000.0 / rate, seam, body);
    }

    /// <summary>
    /// Loudness as broadcasters measure it, without its gating: each channel weighted towards the
    /// frequencies the ear favours (a shelf up above 1.7 kHz, a cut below 38 Hz), powers summed.
    /// </summary>
    public static double Loudness(Stereo sound, int rate)
    {
        const double ShelfHz = 1681.974450955533;
        const double ShelfQ = 0.7071752369554196;
        const double ShelfDb = 3.999843853973347;
        const double CutHz = 38.13547087602444;
        const double CutQ = 0.5003270373238773;
        const double Offset = -0.691;
        var power = 0.0;
        foreach (var channel in sound.Channels)
        {
            var shelf = new Biquad();
            shelf.Set("hs", ShelfHz, ShelfQ, rate, ShelfDb);
            var cut = new Biquad();
            cut.Set("hp", CutHz, CutQ, rate);
            var sum = 0.0;
            foreach (var x in channel)
            {
                var y = cut.Step(shelf.Step(x));
                sum += y * y;
            }

            power += sum / channel.Length;
        }

        return Offset + 10 * Math.Log10(Math.Max(power, Floor));
    }

    /// <summary>The RMS of the loudest stretch of a short window: how loud a sound is heard to be.</summary>
    public static double Loudest(Stereo sound, int rate)
    {
        var n = sound.Length;
        var window = Math.Min((int)(LoudWindow * rate), n);
        var loudest = 0.0;
        var sum = 0.0;
        for (var i = 0; i < n; i++)
        {
            sum += sound.Channels.Sum(c => (double)c[i] * c[i]);
            if (i >= window)
            {
                sum -= sound.Channels.Sum(c => (double)c[i - window] * c[i - window]);
            }

            if (i >= window - 1)
            {
                loudest = Math.Max(loudest, sum / (window * sound.Channels.Length));
            }
        }

        return Math.Sqrt(loudest);
    }

    static double Percentile(float[] c, double p)
    {
        var steps = new float[c.Length - 1];
        for (var i = 1; i < c.Length; i++)
        {
            steps[i - 1] = Math.Abs(c[i] - c[i - 1]);
        }

        Array.Sort(steps);
        return steps[(int)(p * (steps.Length - 1))];
    }
}
