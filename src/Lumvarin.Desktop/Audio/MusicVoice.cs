using System.Collections.Concurrent;
using Lumvarin.Platform;
using NVorbis;

namespace Lumvarin.Desktop;

/// <summary>
/// A streamed track. A background task opens and decodes the file a block ahead, so starting a track never
/// holds up a frame; a looping track seeks back to its start inside the stream, without a gap. The blocks go
/// round a few buffers of the card's, queued on its source, so a playing track makes nothing new.
/// </summary>
sealed class MusicVoice : Voice
{
    const int BlockFrames = 4096;
    const int BlocksAhead = 6;

    /// <summary>Blocks handed to the card before it starts, and kept queued there while it plays.</summary>
    const int QueuedOnCard = 3;

    readonly ConcurrentQueue<(byte[] Data, int Length)> _decoded = new();
    readonly ConcurrentQueue<byte[]> _spare = new();
    readonly SemaphoreSlim _room = new(BlocksAhead, BlocksAhead);
    readonly CancellationTokenSource _stop = new();
    readonly uint[] _free = new uint[QueuedOnCard];
    int _freeCount;
    int _queued;
    uint _source;
    volatile int _sampleRate;
    volatile int _channels;
    volatile bool _decodedAll;
    bool _started;

    public MusicVoice(DesktopAudio device, AudioClip clip, IResourceFiles files, float volume, bool loop, float startAt, uint source)
        : base(device)
    {
        Begin(clip, volume, loop, startAt);
        _source = source;
        OpenAl.SourceRewind(source);
        OpenAl.SourceInt(source, OpenAl.Looping, 0);
        OpenAl.SourceFloat(source, OpenAl.Gain, Volume);
        for (var i = 0; i < QueuedOnCard; i++)
        {
            _free[i] = OpenAl.GenBuffer();
        }

        _freeCount = QueuedOnCard;
        _ = Task.Run(() => Decode(files, clip.Path, loop, startAt, _stop.Token));
    }

    /// <summary>Until it is stopped, or it has played all it decoded (nothing, when its file was unreadable).</summary>
    public override bool IsPlaying =>
        _source != 0 && !(_decodedAll && _decoded.IsEmpty && (_sampleRate == 0 || (_started && _queued == 0)));

    public override void Update()
    {
        if (_source == 0 || _sampleRate == 0)
        {
            return;
        }

        OpenAl.GetSourceInt(_source, OpenAl.BuffersProcessed, out var processed);
        for (; processed > 0; processed--)
        {
            _free[_freeCount++] = OpenAl.Unqueue(_source);
            _queued--;
        }

        while (_freeCount > 0 && _decoded.TryDequeue(out var block))
        {
            var buffer = _free[--_freeCount];
            OpenAl.BufferData(buffer, OpenAl.Format(_channels), block.Data, block.Length, _sampleRate);
            OpenAl.Queue(_source, buffer);
            _queued++;
            _spare.Enqueue(block.Data);
            _room.Release();
        }

        if (Device.IsSuspended || _queued == 0)
        {
            return;
        }

        if (!_started && (_queued >= QueuedOnCard || _decodedAll))
        {
            OpenAl.SourcePlay(_source);
            _started = true;
        }
        else if (_started && OpenAl.State(_source) == OpenAl.Stopped)
        {
            // The decoder fell behind and the card ran dry; it goes on with what has come since.
            OpenAl.SourcePlay(_source);
        }
    }

    public override void Finish()
    {
        if (_source == 0)
        {
            return;
        }

        _stop.Cancel();

        // Stopping marks every queued block played; they come off the source before it is handed back.
        OpenAl.SourceStop(_source);
        OpenAl.GetSourceInt(_source, OpenAl.BuffersQueued, out var queued);
        for (; queued > 0; queued--)
        {
            _free[_freeCount++] = OpenAl.Unqueue(_source);
        }

        Device.Sources.Give(_source);
        _source = 0;
        _queued = 0;
        while (_freeCount > 0)
        {
            OpenAl.DeleteBuffer(_free[--_freeCount]);
        }
    }

    public override void Suspend(bool suspended)
    {
        if (_source == 0 || !_started)
        {
            return;
        }

        if (suspended)
        {
            OpenAl.SourcePause(_source);
        }
        else
        {
            OpenAl.SourcePlay(_source);
        }
    }

    protected override void ApplyVolume(float volume)
    {
        if (_source != 0)
        {
            OpenAl.SourceFloat(_source, OpenAl.Gain, volume);
        }
    }

    void Decode(IResourceFiles files, string path, bool loop, float startAt, CancellationToken stop)
    {
        try
        {
            using var stream = files.Open(path);
            if (stream is null)
            {
                Device.Warn($"the music {path} is missing");
                return;
            }

            using var reader = new VorbisReader(stream, closeOnDispose: false);
            if (reader.Channels is not (1 or 2))
            {
                Device.Warn($"the music {path} has {reader.Channels} channels; only mono and stereo play");
                return;
            }

            if (startAt > 0 && startAt < reader.TotalTime.TotalSeconds)
            {
                reader.TimePosition = TimeSpan.FromSeconds(startAt);
            }

            var samples = new float[BlockFrames * reader.Channels];
            _channels = reader.Channels;
            _sampleRate = reader.SampleRate;
            while (!stop.IsCancellationRequested)
            {
                _room.Wait(stop);
                var read = reader.ReadSamples(samples, 0, samples.Length);
                if (read == 0 && loop && reader.SamplePosition > 0)
                {
                    reader.SamplePosition = 0;
                    read = reader.ReadSamples(samples, 0, samples.Length);
                }

                if (read == 0)
                {
                    break;
                }

                var block = _spare.TryDequeue(out var reused) ? reused : new byte[samples.Length * 2];
                Pcm16.Convert(samples, read, block);
                _decoded.Enqueue((block, read * 2));
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            Device.Warn($"the music {path} cannot be read ({error.Message})");
        }
        finally
        {
            _decodedAll = true;
        }
    }
}
