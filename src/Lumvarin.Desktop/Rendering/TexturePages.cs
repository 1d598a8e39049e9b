using Lumvarin.Platform;
using Microsoft.Xna.Framework.Graphics;
using Texture = Lumvarin.Platform.Texture;

namespace Lumvarin.Desktop;

/// <summary>
/// Atlas pages on the graphics card, premultiplied and with a full chain of mipmaps so that a page drawn
/// small does not shimmer. Pages of loaded atlases are decoded ahead in the background and uploaded one a
/// frame; one drawn before it is ready is finished on the spot. Freed once their atlas is unloaded.
/// </summary>
sealed class TexturePages : IDisposable
{
    /// <summary>Each decode holds a whole page and its mipmaps in memory until it is uploaded.</summary>
    const int ParallelDecodes = 2;

    readonly GraphicsDevice _device;
    readonly IResourceFiles _files;
    readonly IErrorSink _errors;
    readonly List<Texture> _loaded = [];
    readonly Dictionary<Texture, Task<PageImage?>> _pending = [];
    readonly SemaphoreSlim _decodeSlots = new(ParallelDecodes, ParallelDecodes);
    readonly Texture2D _missing;
    readonly Texture2D _white;
    int _pagesVersion = -1;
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

        var image = _pending.Remove(page, out var decoding) ? decoding.Result : PageImage.Decode(_files, page.Path, _errors);
        return Install(page, Upload(image));
    }

    /// <summary>Starts decoding the pages of newly loaded atlases, and uploads one that has finished.</summary>
    public void ReadAhead(ResourceStore resources)
    {
        if (resources.PagesVersion != _pagesVersion)
        {
            _pagesVersion = resources.PagesVersion;
            var pages = resources.Pages;
            for (var i = 0; i < pages.Count; i++)
            {
                var page = pages[i];
                if (page.DeviceHandle is null && !page.Released && page != Texture.White && !_pending.ContainsKey(page))
                {
                    _pending[page] = Task.Run(() => DecodeInTurn(page.Path));
                }
            }
        }

        foreach (var (page, decoding) in _pending)
        {
            if (!decoding.IsCompleted)
            {
                continue;
            }

            _pending.Remove(page);
            if (!page.Released && page.DeviceHandle is null)
            {
                // One upload a frame: each is a large copy to the card.
                Install(page, Upload(decoding.Result));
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
        }
    }

    PageImage? DecodeInTurn(string path)
    {
        _decodeSlots.Wait();
        try
        {
            return PageImage.Decode(_files, path, _errors);
        }
        finally
        {
            _decodeSlots.Release();
        }
    }

    Texture2D Install(Texture page, Texture2D texture)
    {
        page.DeviceHandle = texture;
        _loaded.Add(page);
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
        _missing.Dispose();
        _white.Dispose();
    }
}
