using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumvarin.Game.Model;

/// <summary>Where the content document comes from: the cache, the built-in text, and a newer one from the server.</summary>
public sealed partial class ManagerGame
{
    public const string CacheName = "DataGame.txt";
    public const string BuiltInPath = "Data/Data";

    static readonly JsonWriterOptions CompactJson = new() { Indented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    JsonDocument ChooseDocument()
    {
        var storage = Engine.Host.Storage;
        var errors = Engine.Host.Errors;
        if (storage.Exists(CacheName))
        {
            string? problem;
            try
            {
                var cached = JsonDocument.Parse(storage.Read(CacheName));
                problem = ContentCheck.Problem(cached.RootElement);
                if (problem is null)
                {
                    // A newer game brings newer built-in content; the cache keeps only what is newer still.
                    if (WholeVersion(cached.RootElement) >= BuiltInVersion())
                    {
                        return cached;
                    }

                    cached.Dispose();
                    return BuiltIn(cache: true);
                }

                cached.Dispose();
            }
            catch (Exception error) when (error is IOException or JsonException or UnauthorizedAccessException)
            {
                problem = error.Message;
            }

            errors.Warn($"the cached content {CacheName} cannot be read ({problem}); the built-in content is used");
            return BuiltIn(cache: false);
        }

        return BuiltIn(cache: true);
    }

    int BuiltInVersion()
    {
        var text = Engine.Resources.Text(BuiltInPath);
        if (text is null)
        {
            return int.MinValue;
        }

        using var document = JsonDocument.Parse(text);
        return WholeVersion(document.RootElement);
    }

    JsonDocument BuiltIn(bool cache)
    {
        var text = Engine.Resources.Text(BuiltInPath) ?? throw new InvalidDataException($"the built-in content {BuiltInPath} is missing");
        var document = JsonDocument.Parse(text);
        if (ContentCheck.Problem(document.RootElement) is { } problem)
        {
            document.Dispose();
            throw new InvalidDataException($"the built-in content cannot be read: {problem}");
        }

        if (cache)
        {
            try
            {
                Engine.Host.Storage.WriteAtomic(CacheName, Encoding.UTF8.GetBytes(text + "\n"));
            }
            catch (IOException)
            {
                // The cache is made again at the next launch.
            }
        }

        return document;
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
