using Lumvarin.Editor;
using Lumvarin.Editor.Art;
using Lumvarin.Scenes.Battle.Scenery;
using SkiaSharp;

namespace Lumvarin.Tests.Editor;

/// <summary>Each location composed from the real art as its battle places it.</summary>
public sealed class DuelViewTests
{
    public static TheoryData<string> Locations() => [.. LocationSceneryTable.All.Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void The_view_has_no_hole_and_the_ground_meets_the_sky(string id)
    {
        var art = RepositoryPaths.Resolve("art");
        using var image = new DuelView(art, LocationSceneryTable.For(id)!).Draw(cameraX: 3.7f, pixelWidth: 124);
        using var bitmap = SKBitmap.FromImage(image);

        // Sky, layers and ground together must cover the whole screen at any camera position.
        var holes = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha < 250)
                {
                    holes++;
                }
            }
        }

        Assert.Equal(0, holes);
    }
}
