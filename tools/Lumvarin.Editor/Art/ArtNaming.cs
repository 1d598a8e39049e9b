namespace Lumvarin.Editor.Art;

/// <summary>How a source file's place under art/ names its sprite and its atlas group.</summary>
static class ArtNaming
{
    public const string Extension = ".svg";

    /// <summary>Each location's pictures form a group of their own, loaded only for its battle.</summary>
    public const string LocationsFolder = "locations";

    /// <summary>The path under art/ without ".svg", with forward slashes: "ui/button_green".</summary>
    public static string SpriteName(string root, string filePath)
    {
        var relative = Path.GetRelativePath(root, filePath).Replace('\\', '/');
        var name = relative.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? relative[..^Extension.Length] : relative;
        foreach (var segment in name.Split('/'))
        {
            if (segment.Length == 0 || !segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            {
                throw new ArtException(name, "names use only letters, digits, '_' and '-'");
            }
        }

        if (!name.Contains('/'))
        {
            throw new ArtException(name, "a picture lies in a folder, which is its atlas group");
        }

        return name;
    }

    /// <summary>The top folder, or "locations/ID" for a location's pictures.</summary>
    public static string Group(string spriteName)
    {
        var parts = spriteName.Split('/');
        return parts[0] == LocationsFolder && parts.Length > 2 ? $"{parts[0]}/{parts[1]}" : parts[0];
    }

    /// <summary>Every source under the root, in a stable order.</summary>
    public static IReadOnlyList<string> FindSources(string root) =>
        Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*" + Extension, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];
}
