/*
 * Builds stored game content for launches under test, by changing the built-in JSON document and
 * planting it as the cached content file. WithCache applies the change, writes the document to
 * text and stores its UTF-8 bytes in a new MemoryStorage under ManagerGame.CacheName. List and Row
 * throw on a missing key.
 */
using System.Text;
using System.Text.Json.Nodes;
using Lumvarin.Game.Data;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

/// <summary>Content documents for tests: the built-in one, changed as a case needs.</summary>
static class ContentDocuments
{
    public static JsonObject BuiltIn() => ManagerEditor.BuiltIn().Document();

    public static string Text(JsonObject document) => document.ToJsonString();

    public static MemoryStorage WithCache(string text)
    {
        var storage = new MemoryStorage();
        storage.Plant(ManagerGame.CacheName, Encoding.UTF8.GetBytes(text));
        return storage;
    }

    public static MemoryStorage WithCache(Action<JsonObject> change)
    {
        var document = BuiltIn();
        change(document);
        return WithCache(Text(document));
    }

    public static JsonArray List(this JsonObject document, string key) => document[key]!.AsArray();

    public static JsonObject Row(this JsonObject document, string key, int index) => document[key]![index]!.AsObject();
}
