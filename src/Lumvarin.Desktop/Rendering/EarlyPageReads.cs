using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>
/// The pages of the atlases every scene draws from, read from their files as the program starts, before the
/// window and its drawing context exist: the first picture then waits for few of them. Their mipmaps are made
/// once the window's size says which levels it needs.
/// </summary>
sealed class EarlyPageReads
{
    Dictionary<string, Task<PagePixels?>> _reads = new(StringComparer.Ordinal);

    EarlyPageReads()
    {
    }

    /// <summary>
    /// Each page's read, by its path, handed over once: whole pages are large, and whoever started the reads
    /// must not keep them alive after the pages have been made into mipmaps.
    /// </summary>
    public IReadOnlyDictionary<string, Task<PagePixels?>> Take()
    {
        var reads = _reads;
        _reads = [];
        return reads;
    }

    public static EarlyPageReads Start(IResourceFiles files, IErrorSink errors, IEnumerable<string> groups)
    {
        var index = new ResourceStore(files);
        foreach (var group in groups)
        {
            index.LoadAtlas(group);
        }

        var early = new EarlyPageReads();
        var slots = new SemaphoreSlim(PageImage.ParallelReads, PageImage.ParallelReads);
        foreach (var page in index.Pages)
        {
            var path = page.Path;
            // Waiting for a turn holds no thread, so the pool stays free for the game's own start.
            early._reads[path] = Task.Run(async () =>
            {
                await slots.WaitAsync().ConfigureAwait(false);
                try
                {
                    return PageImage.Read(files, path, errors);
                }
                finally
                {
                    slots.Release();
                }
            });
        }

        return early;
    }
}
