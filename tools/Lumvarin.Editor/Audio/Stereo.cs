/*
 * Keeps one sample array per channel, with tools to close loops, set levels and read or write
 * 16-bit WAV files. Fold and Crossfade return new arrays, while Scale and Limit change the samples
 * in place, and with them the arrays the constructor was given. Length reads the first channel
 * only, so all channels must be equally long.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A rendered sound: one or two channels of samples in -1..1.</summary>
sealed class Stereo
{
    public Stereo(params float[][] channels)
    {
        Channels = channels;
    }

    public float[][] Channels { get; }

    public int Length => Channels[0].Length;

    /// <summary>Lays everything past <paramref name="loop"/> samples over the start and cuts it off there.</summary>
    public static Stereo FoldTail(float[] left, float[] right, int loop) => new(Fold(left, loop), Fold(right, loop));

    public static float[] Fold(float[] samples, int loop)
    {
        var folded = new float[loop];
        Array.Copy(samples, folded, Math.Min(loop, samples.Length));
        // The modulo wraps a tail that is longer than the loop: with a loop of 4, sample 9 is
        // added at 1.
        for (var i = loop; i < samples.Length; i++)
        {
            folded[i % loop] += samples[i];
        }

        return folded;
    }

    /// <summary>
    /// For a steady bed of noise: the part past the loop fades in over the start as the start fades
    /// out, with equal power, since the two are unrelated.
    /// </summary>
    public static float[] Crossfade(float[] samples, int loop)
    {
        // Samples must hold at least loop values, or the copy below throws.
        var overlap = samples.Length - loop;
        var result = new float[loop];
        Array.Copy(samples, result, loop);
        for (var i = 0; i < overlap && i < loop; i++)
        {
            var t = (i + 0.5) / overlap;
            // The result opens with the samples that follow the loop's end, so the jump back is
            // smooth. The squares of sine and cosine add up to 1, which keeps the power level.
            result[i] = (float)(samples[i] * Math.Sin(t * Math.PI / 2) + samples[loop + i] * Math.Cos(t * Math.PI / 2));
        }

        return result;
    }

    public double Peak => Channels.Max(c => c.Length == 0 ? 0 : c.Max(Math.Abs));

    public double Rms => Math.Sqrt(Channels.Average(c => c.Average(x => (double)x * x)));

    public void Scale(double gain)
    {
        foreach (var channel in Channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] = (float)(channel[i] * gain);
            }
        }
    }

    /// <summary>A gentle limiter for the rare peak above <paramref name="ceiling"/>: a gain that drops at once and recovers slowly.</summary>
    public void Limit(double ceiling, int sampleRate)
    {
        // Each sample multiplies the gain's distance from 1 by this factor, so the distance
        // shrinks to about 37% in 0.08 seconds.
        var release = Math.Exp(-1.0 / (0.08 * sampleRate));
        // Two milliseconds of look-ahead, 96 samples at 48000 Hz, and never less than one.
        var look = Math.Max(1, sampleRate / 500);
        var n = Length;
        var gain = new double[n];
        var g = 1.0;
        var needed = new double[n];
        for (var i = 0; i < n; i++)
        {
            var peak = Channels.Max(c => Math.Abs(c[i]));
            needed[i] = peak > ceiling ? ceiling / peak : 1.0;
        }

        // The gain starts falling a short moment before a peak, so it never has to jump.
        var window = new double[n];
        // Each entry is the lowest gain needed from here to the end of the look-ahead: with 96
        // samples, a peak at 500 lowers the entries from 405 on.
        for (var i = 0; i < n; i++)
        {
            var m = 1.0;
            for (var j = i; j < Math.Min(n, i + look); j++)
            {
                m = Math.Min(m, needed[j]);
            }

            window[i] = m;
        }

        for (var i = 0; i < n; i++)
        {
            // A lower window value is taken at once; otherwise the gain creeps back towards 1. The
            // minimum in the next line stops that recovery from rising above what a coming peak
            // allows.
            g = window[i] < g ? window[i] : 1.0 - (1.0 - g) * release;
            gain[i] = Math.Min(g, window[i]);
        }

        foreach (var channel in Channels)
        {
            for (var i = 0; i < n; i++)
            {
                channel[i] = (float)(channel[i] * gain[i]);
            }
        }
    }

    public void WriteWav(string path, int sampleRate)
    {
        using var stream = new FileStream(path, FileMode.Create);
        using var w = new BinaryWriter(stream);
        var channels = Channels.Length;
        var bytes = Length * channels * 2;
        // The u8 literals write bare bytes, where a string would get a length prefix and break the
        // header. The size after this tag leaves out the first 8 of the 44 header bytes.
        w.Write("RIFF"u8);
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        for (var i = 0; i < Length; i++)
        {
            foreach (var c in Channels)
            {
                // Without the clamp, a sample beyond 1 would not fit into a short.
                w.Write((short)Math.Round(Math.Clamp(c[i], -1f, 1f) * short.MaxValue));
            }
        }
    }

    /// <summary>
    /// Expects 16-bit samples and the format chunk first, since the channel count is read at byte
    /// 22.
    /// </summary>
    public static Stereo ReadWav(string path)
    {
        var data = File.ReadAllBytes(path);
        var channels = BitConverter.ToInt16(data, 22);
        var at = 12;
        // Steps from chunk to chunk, 8 header bytes plus the stated size, so chunks before "data"
        // are passed over.
        while (at + 8 <= data.Length && !(data[at] == 'd' && data[at + 1] == 'a' && data[at + 2] == 't' && data[at + 3] == 'a'))
        {
            at += 8 + BitConverter.ToInt32(data, at + 4);
        }

        // A stated size larger than the file is cut to the bytes that are there.
        var size = Math.Min(BitConverter.ToInt32(data, at + 4), data.Length - at - 8);
        var frames = size / (2 * channels);
        var result = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            result[c] = new float[frames];
        }

        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                result[c][i] = BitConverter.ToInt16(data, at + 8 + (i * channels + c) * 2) / (float)short.MaxValue;
            }
        }

        return new Stereo(result);
    }
}
