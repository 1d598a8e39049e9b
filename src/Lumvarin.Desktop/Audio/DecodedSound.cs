using Lumvarin.Platform;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Lumvarin.Desktop;

/// <summary>An effect decoded once from its Ogg Vorbis file into 16-bit samples, and the card's copy of them.</summary>
sealed class DecodedSound : IDisposable
{
    DecodedSound(byte[] samples, int sampleRate, AudioChannels channels)
    {
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        Effect = new SoundEffect(samples, sampleRate, channels);
    }

    public byte[] Samples { get; }

    public int SampleRate { get; }

    public AudioChannels Channels { get; }

    public SoundEffect Effect { get; }

    /// <summary>Bytes of one sample frame across all channels.</summary>
    public int FrameBytes => 2 * (int)Channels;

    public static DecodedSound? Load(IResourceFiles files, string path, IErrorSink errors)
    {
        var stream = files.Open(path);
        if (stream is null)
        {
            errors.Warn($"the sound {path} is missing");
            return null;
        }

        try
        {
            using var reader = new VorbisReader(stream, closeOnDispose: true);
            if (reader.Channels is not (1 or 2))
            {
                errors.Warn($"the sound {path} has {reader.Channels} channels; only mono and stereo play");
                return null;
            }

            using var pcm = new MemoryStream();
            var block = new float[4096 * reader.Channels];
            var bytes = new byte[block.Length * 2];
            int read;
            while ((read = reader.ReadSamples(block, 0, block.Length)) > 0)
            {
                Pcm16.Convert(block, read, bytes);
                pcm.Write(bytes, 0, read * 2);
            }

            return new DecodedSound(pcm.ToArray(), reader.SampleRate, (AudioChannels)reader.Channels);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            errors.Warn($"the sound {path} cannot be read ({error.Message})");
            return null;
        }
    }

    public void Dispose() => Effect.Dispose();
}
