namespace Lumvarin.Editor.Audio;

/// <summary>One layer: a kind, its arguments, and key=value settings.</summary>
sealed class Layer
{
    public required string Kind { get; init; }

    public required string Wave { get; init; }

    public Dictionary<string, string> Settings { get; } = new(StringComparer.Ordinal);

    public string? Get(string key) => Settings.GetValueOrDefault(key);
}
