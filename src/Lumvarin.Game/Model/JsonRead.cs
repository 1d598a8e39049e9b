using System.Text.Json;

namespace Lumvarin.Game.Model;

/// <summary>
/// The value kinds of the content documents. An absent or null value reads as 0, false, empty text
/// or an empty list; a value of the wrong kind, and a name that is no member, make the document unreadable.
/// </summary>
public static class JsonRead
{
    public static bool Has(JsonElement obj, string key) => Find(obj, key) is { } value && value.ValueKind != JsonValueKind.Null;

    /// <summary>A whole number: a fraction is cut toward zero.</summary>
    public static int Whole(JsonElement obj, string key)
    {
        var number = Number(obj, key);
        var cut = Math.Truncate(number);
        return cut is >= int.MinValue and <= int.MaxValue ? (int)cut : throw Bad(key, "lies outside the whole numbers");
    }

    public static float Decimal(JsonElement obj, string key) => (float)Number(obj, key);

    public static bool Flag(JsonElement obj, string key) => Find(obj, key) switch
    {
        null => false,
        { ValueKind: JsonValueKind.Null } => false,
        { ValueKind: JsonValueKind.True } => true,
        { ValueKind: JsonValueKind.False } => false,
        _ => throw Bad(key, "is not true or false"),
    };

    public static string Text(JsonElement obj, string key) => Find(obj, key) switch
    {
        null => "",
        { ValueKind: JsonValueKind.Null } => "",
        { ValueKind: JsonValueKind.String } value => value.GetString()!,
        _ => throw Bad(key, "is not a text"),
    };

    /// <summary>A member name of <typeparamref name="T"/>, exactly; absent, null or anything else is unreadable.</summary>
    public static T Name<T>(JsonElement obj, string key)
        where T : struct, Enum =>
        Find(obj, key) is { ValueKind: JsonValueKind.String } value && Names.TryParse<T>(value.GetString(), out var member)
            ? member
            : throw Bad(key, $"names no {typeof(T).Name}");

    public static T Name<T>(JsonElement element)
        where T : struct, Enum =>
        element.ValueKind == JsonValueKind.String && Names.TryParse<T>(element.GetString(), out var member)
            ? member
            : throw new ContentException($"{element.GetRawText()} names no {typeof(T).Name}");

    public static IEnumerable<JsonElement> List(JsonElement obj, string key) => Find(obj, key) switch
    {
        null => [],
        { ValueKind: JsonValueKind.Null } => [],
        { ValueKind: JsonValueKind.Array } value => value.EnumerateArray(),
        _ => throw Bad(key, "is not a list"),
    };

    /// <summary>An object; absent or null reads as an object without keys.</summary>
    public static JsonElement Object(JsonElement obj, string key) => Find(obj, key) switch
    {
        null => Empty,
        { ValueKind: JsonValueKind.Null } => Empty,
        { ValueKind: JsonValueKind.Object } value => value,
        _ => throw Bad(key, "is not an object"),
    };

    static readonly JsonElement Empty = JsonDocument.Parse("{}").RootElement.Clone();

    static double Number(JsonElement obj, string key) => Find(obj, key) switch
    {
        null => 0,
        { ValueKind: JsonValueKind.Null } => 0,
        { ValueKind: JsonValueKind.Number } value => value.GetDouble(),
        _ => throw Bad(key, "is not a number"),
    };

    static JsonElement? Find(JsonElement obj, string key)
    {
        if (obj.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException($"an element that should hold \"{key}\" is not an object");
        }

        return obj.TryGetProperty(key, out var value) ? value : null;
    }

    static ContentException Bad(string key, string why) => new($"\"{key}\" {why}");
}
