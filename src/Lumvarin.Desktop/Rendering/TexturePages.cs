using Lumvarin.Platform;
using Microsoft.Xna.Framework.Graphics;
using Texture = Lumvarin.Platform.Texture;

namespace Lumvarin.Desktop;

/// <summary>
/// Atlas pages on the graphics card, premultiplied and with a chain of mipmaps so that a page drawn small
/// does not shimmer; the finest levels a window of its size never samples are left out, and the pages are
/// read again when it grows to need one (a window made smaller keeps what it has). Pages of loaded atlases are decoded ahead in the background (the shared ones from the program's start)
/// and uploaded one a frame; one drawn before it is ready is finished on the spot. Freed once their atlas is
/// unloaded.
/// </summary>
sealed class TexturePages : IDisposable
{
    readonly GraphicsDevice _device;
    readonly IResourceFiles _files;
    readonly IErrorSink _errors;
    readonly List<Texture> _loaded = [];

    /// <summary>The first mipmap level each page on the card holds.</summary>
    readonly Dictionary<Texture, int> _levels = [];
    readonly Dictionary<Texture, (Task<PageImage?> Image, int Level)> _pending = [];

    /// <summary>Pages decoding by file before the game has loaded their atlas; claimed by its first read-ahead.</summary>
    readonly Dictionary<string, (Task<PageImage?> Image, int Level)> _early = new(StringComparer.Ordinal);
    readonly SemaphoreSlim _decodeSlots = new(PageImage.ParallelReads, PageImage.ParallelReads);
    readonly Texture2D _missing;
    readonly Texture2D _white;
    int _pagesVersion = -1;
    /// <summary>Negative until the window's size is first known.</summary>
    int _firstLevel = -1;
    bool _uploaded;

    public TexturePages(GraphicsDevice device, IResourceFiles files, IErrorSink errors)
    {
        _device = device;
        _files = files;
        _errors = errors;
        _missing = new Texture2D(device, 1, 1);
        _missing.SetData(new[] { Microsoft.Xna.Framework.Color.Transparent });
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { Microsoft.Xna.Framework.Color.White });
    }

    public Texture2D Get(Texture page)
    {
        if (page.DeviceHandle is Texture2D ready)
        {
            return ready;
        }

        // The plain-colour page has no file.
        if (page == Texture.White)
        {
            return Install(page, _white);
        }

        var level = Math.Max(0, _firstLevel);
        var image = _pending.Remove(page, out var decoding) && decoding.Level == level
            ? decoding.Image.Result
            : PageImage.Decode(_files, page.Path, _errors, level);
        return Install(page, Upload(image), level);
    }

    /// <summary>
    /// Takes over the pages read while the program was starting, making their mipmaps from the level the
    /// window needs; the game claims them when it loads their atlases.
    /// </summary>
    public void ReadEarly(EarlyPageReads early, float scale)
    {
        _firstLevel = _firstLevel < 0 ? PageDetail.FirstLevel(scale) : _firstLevel;
        var level = _firstLevel;
        foreach (var (path, read) in early.Take())
        {
            _early[path] = (read.ContinueWith(MipmapsOf, level, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default), level);
        }
    }

    static PageImage? MipmapsOf(Task<PagePixels?> read, object? level) =>
        read.Result is { } pixels ? PageImage.FromPixels(pixels, (int)level!) : null;

    /// <summary>
    /// Starts decoding the pages of newly loaded atlases, and all of them again when the picture's scale (window
    /// pixels per canvas unit) asks for finer levels; uploads one that has finished.
    /// </summary>
    public void ReadAhead(ResourceStore resources, float scale)
    {
        var wanted = PageDetail.FirstLevel(scale);
        if (_firstLevel < 0 || wanted < _firstLevel)
        {
            // The pages on the card keep drawing until their replacements are up.
            _firstLevel = wanted;
            _pagesVersion = -1;
        }

        var level = _firstLevel;
        if (resources.PagesVersion != _pagesVersion)
        {
            _pagesVersion = resources.PagesVersion;
            var pages = resources.Pages;
            for (var i = 0; i < pages.Count; i++)
            {
                var page = pages[i];
                if (Stale(page) && !page.Released && page != Texture.White &&
                    !(_pending.TryGetValue(page, out var decoding) && decoding.Level == level))
                {
                    _pending[page] = _early.Remove(page.Path, out var early) && early.Level == level
                        ? early
                        : Decode(page.Path, level);
                }
            }

            // Whatever the game did not load after all is let go.
            _early.Clear();
        }

        foreach (var (page, decoding) in _pending)
        {
            if (!decoding.Image.IsCompleted)
            {
                continue;
            }

            _pending.Remove(page);
            if (!page.Released && decoding.Level == _firstLevel && Stale(page))
            {
                // One upload a frame: each is a large copy to the card.
                Install(page, Upload(decoding.Image.Result), decoding.Level);
            }

            break;
        }

        if (_uploaded && _pending.Count == 0)
        {
            // The decoded pages were large arrays that the collector would keep a long while; they go now, and
            // the memory they held goes back to the system (after a plain collection it stays committed, ~200 MB).
            _uploaded = false;
            System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Frees the pages whose atlas was unloaded.</summary>
    public void ReleaseUnloaded()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            var page = _loaded[i];
            if (!page.Released)
            {
                continue;
            }

            Free(page);
            _loaded.RemoveAt(i);
            _levels.Remove(page);
        }
    }

    /// <summary>Not on the card yet, or holding other levels than the window asks for.</summary>
    bool Stale(Texture page) => page.DeviceHandle is null || (_levels.TryGetValue(page, out var level) && level != _firstLevel);

    /// <summary>
    /// Starts decoding a page on the thread pool. Its own method, as a lambda in <see cref="ReadAhead"/> would
    /// capture that method's locals, whose closure is then made on every call, that is every frame.
    /// </summary>
    (Task<PageImage?> Image, int Level) Decode(string path, int level) => (Task.Run(() => DecodeInTurn(path, level)), level);

    PageImage? DecodeInTurn(string path, int firstLevel)
    {
        _decodeSlots.Wait();
        try
        {
            return PageImage.Decode(_files, path, _errors, firstLevel);
        }
        finally
        {
            _decodeSlots.Release();
        }
    }

    Texture2D Install(Texture page, Texture2D texture, int? level = null)
    {
        if (page.DeviceHandle is null)
        {
            _loaded.Add(page);
        }
        else
        {
            Free(page);
        }

        page.DeviceHandle = texture;
        if (level is { } first && texture != _missing)
        {
            _levels[page] = first;
        }

        return texture;
    }

    Texture2D Upload(PageImage? image)
    {
        if (image is null)
        {
            return _missing;
        }

        _uploaded = true;
        var texture = new Texture2D(_device, image.Width, image.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount && level < image.Levels.Length; level++)
        {
            texture.SetData(level, null, image.Levels[level], 0, image.Levels[level].Length);
        }

        return texture;
    }

    void Free(Texture page)
    {
        if (page.DeviceHandle is Texture2D texture && texture != _missing && texture != _white)
        {
            texture.Dispose();
        }

        page.DeviceHandle = null;
    }

    public void Dispose()
    {
        foreach (var page in _loaded)
        {
            Free(page);
        }

        _loaded.Clear();
        _levels.Clear();
        _missing.Dispose();
        _white.Dispose();
    }
}
