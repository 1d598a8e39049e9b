using System.Globalization;
using System.Text.Json;

namespace Lumvarin.Game.Services;

/// <summary>
/// How the settings server's replies are read. The server relies on these rules as they stand: every
/// number reads true (0 included), and text is "true"/"false" in any case or else true when not empty.
/// </summary>
public static class JsonRules
{
    /// <summary>A member is present when its key exists and its value is not null.</summary>
    public static bool IsPresent(JsonElement parent, string key) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null;

    public static bool ReadBool(JsonElement parent, string key) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(key, out var value) && AsBool(value);

    public static bool AsBool(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False or JsonValueKind.Null or JsonValueKind.Undefined => false,
        JsonValueKind.Number => true,
        JsonValueKind.String => TextAsBool(value.GetString() ?? ""),
        _ => true,
    };

    public static int ReadInt(JsonElement parent, string key) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(key, out var value) ? AsInt(value) : 0;

    /// <summary>A number truncated toward zero; text holding a number reads as it; anything else 0.</summary>
    public static int AsInt(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
        {
            return Truncate(value.GetDouble());
        }

        if (value.ValueKind == JsonValueKind.String
            && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return Truncate(number);
        }

        return 0;
    }

    static bool TextAsBool(string text)
    {
        var word = text.Trim();
        if (word.Equals("true", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        return !word.Equals("false", StringComparison.OrdinalIgnoreCase) && text.Length > 0;
    }

    static int Truncate(double number) =>
        double.IsNaN(number) ? 0 : (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
}
