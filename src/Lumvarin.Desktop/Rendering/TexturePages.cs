using Lumvarin.Platform;
using Texture = Lumvarin.Platform.Texture;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Lumvarin.Desktop;

/// <summary>
/// Atlas pages on the graphics card, loaded from their PNG files when first drawn, premultiplied and with
/// a full chain of mipmaps so that a page drawn small does not shimmer; freed once their atlas is unloaded.
/// </summary>
sealed class TexturePages : IDisposable
{
    readonly GraphicsDevice _device;
    readonly IResourceFiles _files;
    readonly IErrorSink _errors;
    readonly List<Texture> _loaded = [];
    readonly Texture2D _missing;
    readonly Texture2D _white;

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

    public int LoadedCount => _loaded.Count;

    public Texture2D Get(Texture page)
    {
        if (page.DeviceHandle is Texture2D ready)
        {
            return ready;
        }

        // The plain-colour page has no file.
        var texture = page == Texture.White ? _white : Load(page) ?? _missing;
        page.DeviceHandle = texture;
        _loaded.Add(page);
        return texture;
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

            if (page.DeviceHandle is Texture2D texture && texture != _missing && texture != _white)
            {
                texture.Dispose();
            }

            page.DeviceHandle = null;
            _loaded.RemoveAt(i);
        }
    }

    Texture2D? Load(Texture page)
    {
        var bytes = _files.Read(page.Path);
        if (bytes is null)
        {
            _errors.Warn($"the picture {page.Path} is missing");
            return null;
        }

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            _errors.Warn($"the picture {page.Path} cannot be read ({error.Message})");
            return null;
        }

        var pixels = image.Data;
        Premultiply(pixels);
        var texture = new Texture2D(_device, image.Width, image.Height, mipmap: true, SurfaceFormat.Color);
        texture.SetData(0, null, pixels, 0, image.Width * image.Height * 4);
        int width = image.Width, height = image.Height;
        for (var level = 1; level < texture.LevelCount; level++)
        {
            pixels = HalfSize(pixels, width, height, out width, out height);
            texture.SetData(level, null, pixels, 0, width * height * 4);
        }

        return texture;
    }

    static void Premultiply(byte[] rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255)
            {
                continue;
            }

            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>The next mipmap: each pixel the average of the (premultiplied) block of four above it.</summary>
    static byte[] HalfSize(byte[] source, int width, int height, out int halfWidth, out int halfHeight)
    {
        halfWidth = Math.Max(1, width / 2);
        halfHeight = Math.Max(1, height / 2);
        var result = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            var y0 = Math.Min(y * 2, height - 1) * width;
            var y1 = Math.Min((y * 2) + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min((x * 2) + 1, width - 1);
                var to = ((y * halfWidth) + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    var sum = source[((y0 + x0) * 4) + c] + source[((y0 + x1) * 4) + c] + source[((y1 + x0) * 4) + c] + source[((y1 + x1) * 4) + c];
                    result[to + c] = (byte)((sum + 2) / 4);
                }
            }
        }

        return result;
    }

    public void Dispose()
    {
        foreach (var page in _loaded)
        {
            if (page.DeviceHandle is Texture2D texture && texture != _missing && texture != _white)
            {
                texture.Dispose();
            }

            page.DeviceHandle = null;
        }

        _loaded.Clear();
        _missing.Dispose();
        _white.Dispose();
    }
}
