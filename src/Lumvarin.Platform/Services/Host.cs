namespace Lumvarin.Platform;

/// <summary>The machine as the game reaches it. A test hands in its own clock, generator, files and devices.</summary>
public sealed class Host
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>The data directory: saves, caches and the balance file.</summary>
    public required IStorage Storage { get; init; }

    /// <summary>The program's own read-only files: content documents, atlases, sounds.</summary>
    public required IResourceFiles Files { get; init; }

    public required IErrorSink Errors { get; init; }

    public IAudioDevice Audio { get; init; } = new SilentAudio();

    public IWebClient Web { get; init; } = new OfflineWeb();

    public ISystemInfo System { get; init; } = new FixedSystemInfo();

    public IBrowser Browser { get; init; } = new NoBrowser();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Values set beside the program: server addresses, keys, developer switches.</summary>
    public Settings Settings { get; init; } = new();
}
