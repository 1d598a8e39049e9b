using System.Collections.Concurrent;
using Lumvarin.Platform;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Lumvarin.Desktop;

/// <summary>
/// A streamed track. A background task opens and decodes the file a block ahead, so starting a track never
/// holds up a frame; a looping track seeks back to its start inside the stream, without a gap.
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
    DynamicSoundEffectInstance? _instance;
    volatile int _sampleRate;
    volatile int _channels;
    volatile bool _decodedAll;
    bool _started;
    bool _stopped;

    public MusicVoice(DesktopAudio device, AudioClip clip, IResourceFiles files, float volume, bool loop, float startAt)
        : base(device, clip, volume, loop, startAt)
    {
        _ = Task.Run(() => Decode(files, clip.Path, loop, startAt, _stop.Token));
    }

    /// <summary>Until it is stopped, or it has played all it decoded (nothing, when its file was unreadable).</summary>
    public override bool IsPlaying =>
        !_stopped && !(_decodedAll && _decoded.IsEmpty && (_instance is null || (_started && _instance.PendingBufferCount == 0)));

    public override void Update()
    {
        if (_stopped)
        {
            return;
        }

        if (_instance is null && _sampleRate > 0)
        {
            _instance = new DynamicSoundEffectInstance(_sampleRate, (AudioChannels)_channels) { Volume = Volume };
        }

        if (_instance is null)
        {
            return;
        }

        while (_instance.PendingBufferCount < QueuedOnCard && _decoded.TryDequeue(out var block))
        {
            _instance.SubmitBuffer(block.Data, 0, block.Length);
            _spare.Enqueue(block.Data);
            _room.Release();
        }

        if (!_started && !Device.IsSuspended && (_instance.PendingBufferCount >= QueuedOnCard || _decodedAll))
        {
            _instance.Play();
            _started = true;
        }
    }

    public override void Stop()
    {
        if (_stopped)
        {
            return;
        }

        _stopped = true;
        _stop.Cancel();
        if (_instance is { IsDisposed: false })
        {
            _instance.Stop();
            _instance.Dispose();
        }
    }

    public override void Suspend(bool suspended)
    {
        if (_instance is null || !_started || _stopped)
        {
            return;
        }

        if (suspended)
        {
            _instance.Pause();
        }
        else
        {
            _instance.Resume();
        }
    }

    protected override void ApplyVolume(float volume)
    {
        if (_instance is not null && !_stopped)
        {
            _instance.Volume = volume;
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
