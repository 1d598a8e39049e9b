/*
 * Compares the pixels on the two sides of a tile's join with the changes inside the same tile. The
 * atlas index gives a layer's rectangle and page, and ColumnStep measures how much two columns of
 * that rectangle differ. The limit comes from the tile's own steps, so busy art is allowed a
 * rougher join than flat art.
 */
using Lumvarin.Editor.Art;
using Lumvarin.Scenes.Battle.Scenery;

namespace Lumvarin.Tests.Scenes;

/// <summary>Every tiled layer, as baked, joins its own copy without a visible step.</summary>
public sealed class SceneryTileSeamTests
{
    public static TheoryData<string> Locations() => [.. LocationSceneryTable.All.Select(s => s.Id)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void Tiles_meet_their_copies_without_a_seam(string id)
    {
        var scenery = LocationSceneryTable.For(id)!;
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Atlases", scenery.AtlasGroup);
        var index = AtlasIndex.Read(Path.Combine(folder, AtlasIndex.FileName))!;
        var pages = index.Pages.Select(p => RasterImage.LoadPng(Path.Combine(folder, p.File))).ToList();
        foreach (var layer in scenery.Layers.Where(l => l.TileWidth > 0))
        {
            var entry = index.Sprites.Single(s => s.Name == layer.Sprite);
            var page = pages[entry.Page];

            // The step from a tile's last column to its first must look like any step inside the tile.
            var steps = Enumerable.Range(0, entry.W - 1).Select(x => ColumnStep(page, entry, x, x + 1)).Order().ToList();
            // The 99th percentile keeps a few hard edges from raising the limit: of 1023 sorted
            // steps it takes index 1012 and ignores the ten above it.
            var usual = steps[(int)(steps.Count * 0.99)];
            var join = ColumnStep(page, entry, entry.W - 1, 0);
            Assert.True(join <= Math.Max(usual, 1.0), $"{layer.Sprite}: the join steps {join:0.00}, the tile's own steps up to {usual:0.00}");
        }
    }

    static double ColumnStep(RasterImage page, AtlasIndex.Entry entry, int a, int b)
    {
        var total = 0.0;
        for (var y = 0; y < entry.H; y++)
        {
            var p = page[entry.X + a, entry.Y + y];
            var q = page[entry.X + b, entry.Y + y];
            for (var shift = 0; shift < 32; shift += 8)
            {
                total += Math.Abs((int)((p >> shift) & 0xff) - (int)((q >> shift) & 0xff));
            }
        }

        // An average per row and channel does not grow with the tile's height. One channel off by
        // 8 in one of two rows gives 8 / (2 * 4) = 1.0, which the join check still lets through.
        return total / (entry.H * 4.0);
    }
}
