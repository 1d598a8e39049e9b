using System.Text.Json;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Benchmarks;

/// <summary>
/// What the atlas pages every screen draws from take on the card: four bytes a pixel and a third more for
/// the mipmaps. Under a software renderer the card is the process's own memory.
/// </summary>
static class AtlasMemory
{
    const double WithMipmaps = 4.0 / 3.0;
    const int BytesPerPixel = 4;

    public static long SharedBytes()
    {
        double total = 0;
        foreach (var group in ArtGroups.Shared)
        {
            var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Atlases", group, "atlas.json");
            if (!File.Exists(path))
            {
                continue;
            }

            using var atlas = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var page in atlas.RootElement.GetProperty("pages").EnumerateArray())
            {
                total += page.GetProperty("width").GetDouble() * page.GetProperty("height").GetDouble() * BytesPerPixel * WithMipmaps;
            }
        }

        return (long)total;
    }
}
