using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumvarin.Game.Model;

/// <summary>Where the content document comes from: the cache, the built-in text, and a newer one from the server.</summary>
public sealed partial class ManagerGame
{
    public const string CacheName = "DataGame.txt";
    public const string BuiltInPath = "Data/Data";

    const char CacheEnd = '\n';

    static readonly JsonWriterOptions CompactJson = new() { Indented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    JsonDocument ChooseDocument()
    {
        var storage = Engine.Host.Storage;
        var errors = Engine.Host.Errors;
        var builtIn = Engine.Resources.Text(BuiltInPath);
        if (storage.Exists(CacheName))
        {
            string? problem;
            try
            {
                var bytes = storage.Read(CacheName);
                if (builtIn is not null && IsBuiltIn(bytes, builtIn))
                {
                    return JsonDocument.Parse(builtIn);
                }

                var cached = JsonDocument.Parse(bytes);
                problem = ContentCheck.Problem(cached.RootElement);
                if (problem is null)
                {
                    // A newer game brings newer built-in content; the cache keeps only what is newer still.
                    if (WholeVersion(cached.RootElement) >= BuiltInVersion(builtIn))
                    {
                        return cached;
                    }

                    cached.Dispose();
                    return BuiltIn(builtIn, cache: true);
                }

                cached.Dispose();
            }
            catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
            {
                problem = error.Message;
            }

            errors.Warn($"the cached content {CacheName} cannot be read ({problem}); the built-in content is used");
            return BuiltIn(builtIn, cache: false);
        }

        return BuiltIn(builtIn, cache: true);
    }

    static int BuiltInVersion(string? builtIn)
    {
        if (builtIn is null)
        {
            return int.MinValue;
        }

        using var document = JsonDocument.Parse(builtIn);
        return WholeVersion(document.RootElement);
    }

    /// <summary>
    /// The built-in text ships checked with the game, so it is only parsed here; the whole check is kept for
    /// documents that differ from it.
    /// </summary>
    JsonDocument BuiltIn(string? text, bool cache)
    {
        if (text is null)
        {
            throw new InvalidDataException($"the built-in content {BuiltInPath} is missing");
        }

        var document = JsonDocument.Parse(text);
        if (cache)
        {
            try
            {
                Engine.Host.Storage.WriteAtomic(CacheName, Encoding.UTF8.GetBytes(text + CacheEnd));
            }
            catch (IOException)
            {
                // The cache is made again at the next launch.
            }
        }

        return document;
    }

    /// <summary>The cache as written from the built-in text, with or without its closing line end.</summary>
    static bool IsBuiltIn(ReadOnlySpan<byte> cached, string builtIn)
    {
        var length = Encoding.UTF8.GetByteCount(builtIn);
        if (cached.Length == length + 1 && cached[^1] == (byte)CacheEnd)
        {
            cached = cached[..^1];
        }

        if (cached.Length != length)
        {
            return false;
        }

        var bytes = Encoding.UTF8.GetBytes(builtIn);
        return cached.SequenceEqual(bytes);
    }

    /// <summary>
    /// Keeps a server document as the cache for the next launch when it is readable and newer (by whole
    /// version numbers) than the cache, or when there is no cache. The running catalogue is untouched.
    /// Failures pass to the caller.
    /// </summary>
    public void CheckAndReplace(JsonElement jsonDataNew)
    {
        if (ContentCheck.Problem(jsonDataNew) is { } problem)
        {
            throw new ContentException($"the new content cannot be read: {problem}");
        }

        var storage = Engine.Host.Storage;
        var compact = Compact(jsonDataNew);
        if (!storage.Exists(CacheName))
        {
            storage.WriteAtomic(CacheName, [.. compact, (byte)'\n']);
            return;
        }

        using var cached = JsonDocument.Parse(storage.Read(CacheName));
        if (cached.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException($"the cached content {CacheName} is not a JSON object");
        }

        if (WholeVersion(cached.RootElement) < WholeVersion(jsonDataNew))
        {
            storage.WriteAtomic(CacheName, compact);
        }
    }

    static int WholeVersion(JsonElement document) => JsonRead.Whole(document, "Version");

    static byte[] Compact(JsonElement element)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, CompactJson))
        {
            element.WriteTo(writer);
        }

        return buffer.ToArray();
    }
}
