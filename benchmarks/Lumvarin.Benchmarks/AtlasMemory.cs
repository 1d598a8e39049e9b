using System.Text.Json;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Benchmarks;

/// <summary>
/// What the atlas pages every screen draws from take on the card in a window of a given size: four bytes a
/// pixel from the first mipmap level the window keeps, and a third more for the coarser ones. Under a
/// software renderer the card is the process's own memory.
/// </summary>
static class AtlasMemory
{
    const double WithMipmaps = 4.0 / 3.0;
    const int BytesPerPixel = 4;

    public static long SharedBytes(int windowWidth, int windowHeight)
    {
        var level = PageDetail.FirstLevel(Letterbox.Fit(windowWidth, windowHeight).Scale);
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
                var width = PageDetail.LevelSize(page.GetProperty("width").GetInt32(), level);
                var height = PageDetail.LevelSize(page.GetProperty("height").GetInt32(), level);
                total += (double)width * height * BytesPerPixel * WithMipmaps;
            }
        }

        return (long)total;
    }
}
