using System.Text.Json;

namespace Lumvarin.Editor.Art;

/// <summary>The atlas.json of one group, as the engine's resource store reads it.</summary>
sealed record AtlasIndex(IReadOnlyList<AtlasIndex.Page> Pages, IReadOnlyList<AtlasIndex.Entry> Sprites)
{
    public const string FileName = "atlas.json";

    static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    public void Write(string path)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(this, Options));
        File.Move(temporary, path, overwrite: true);
    }

    public static AtlasIndex? Read(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(path), Options) : null;

    public static string PageFile(int page) => $"page-{page}.png";

    public sealed record Page(string File, int Width, int Height);

    /// <summary>A sprite's rectangle in page pixels from the top left, pivot from the bottom left, borders left, bottom, right, top in pixels.</summary>
    public sealed record Entry(string Name, int Page, int X, int Y, int W, int H, float PivotX, float PivotY, float[] Border, float Ppu);
}
