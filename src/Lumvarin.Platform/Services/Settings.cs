using System.Text.Json;

namespace Lumvarin.Platform;

/// <summary>
/// <c>settings.json</c> beside the program: the server's base address, the advert key and the developer
/// switches. A missing file or key reads as the default.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, JsonElement> _values = new(StringComparer.Ordinal);

    public Settings()
    {
    }

    Settings(JsonElement root)
    {
        foreach (var property in root.EnumerateObject())
        {
            _values[property.Name] = property.Value.Clone();
        }
    }

    public static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object ? new Settings(document.RootElement) : new Settings();
    }

    /// <summary>Reads the file, or gives the defaults (with a notice) when it is missing or unreadable.</summary>
    public static Settings Load(string path, IErrorSink errors)
    {
        if (!File.Exists(path))
        {
            return new Settings();
        }

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            errors.Warn($"{FileName} could not be read ({error.Message}); the defaults are used");
            return new Settings();
        }
    }

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    public bool GetBool(string key, bool fallback = false) =>
        _values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    public Settings With(string key, JsonElement value)
    {
        var copy = new Settings();
        foreach (var (k, v) in _values)
        {
            copy._values[k] = v;
        }

        copy._values[key] = value;
        return copy;
    }
}
