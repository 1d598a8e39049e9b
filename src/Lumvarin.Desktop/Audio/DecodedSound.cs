using Lumvarin.Platform;
using NVorbis;

namespace Lumvarin.Desktop;

/// <summary>An effect decoded once from its Ogg Vorbis file into the card's own buffer of 16-bit samples.</summary>
sealed class DecodedSound : IDisposable
{
    uint _buffer;

    DecodedSound(uint buffer, int frames, int sampleRate)
    {
        _buffer = buffer;
        Frames = frames;
        SampleRate = sampleRate;
    }

    public uint Buffer => _buffer;

    /// <summary>Sample frames, one across all channels.</summary>
    public int Frames { get; }

    public int SampleRate { get; }

    /// <summary>Decodes and hands the samples to the card; safe off the game's thread.</summary>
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

            // Sized for the whole sound up front, so that decoding it does not also leave a trail of outgrown copies.
            using var pcm = new MemoryStream((int)Math.Clamp(reader.TotalSamples * reader.Channels * 2, 0, int.MaxValue));
            var block = new float[4096 * reader.Channels];
            var bytes = new byte[block.Length * 2];
            int read;
            while ((read = reader.ReadSamples(block, 0, block.Length)) > 0)
            {
                Pcm16.Convert(block, read, bytes);
                pcm.Write(bytes, 0, read * 2);
            }

            var buffer = OpenAl.GenBuffer();
            OpenAl.BufferData(buffer, OpenAl.Format(reader.Channels), pcm.GetBuffer(), (int)pcm.Length, reader.SampleRate);
            return new DecodedSound(buffer, (int)(pcm.Length / (2 * reader.Channels)), reader.SampleRate);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            errors.Warn($"the sound {path} cannot be read ({error.Message})");
            return null;
        }
    }

    public void Dispose()
    {
        if (_buffer != 0)
        {
            OpenAl.DeleteBuffer(_buffer);
            _buffer = 0;
        }
    }
}
