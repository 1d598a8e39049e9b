/*
 * Checks the scenery table in three ways: its ids against a fixed list, its picture names and
 * layer positions against the baked atlases, and the tiling and drift arithmetic on a hand-made
 * layer. The two theories take their cases from the table itself, so a missing location is caught
 * by the fixed list and not by them. A theory case opens its own store and loads the location's
 * atlas before it looks up a sprite.
 */
using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Scenery;

namespace Lumvarin.Tests.Scenes;

/// <summary>The scenery table against the baked art that the build copies beside the tests.</summary>
public sealed class LocationSceneryTableTests
{
    static readonly string[] LocationIds = ["Aerocrest", "Evil", "Jungle", "Station", "Swamp", "School", "Sea", "Snow", "YardNight", "Halloween"];

    static ResourceStore Baked() => new(new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")));

    public static TheoryData<string> Locations() => [.. LocationSceneryTable.All.Select(s => s.Id)];

    [Fact]
    public void Every_location_has_its_scenery_once()
    {
        // Both sides are sorted but not made distinct, so a repeated id fails as surely as a
        // missing one.
        Assert.Equal(LocationIds.Order(), LocationSceneryTable.All.Select(s => s.Id).Order());
        Assert.Null(LocationSceneryTable.For("evil"));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Every_picture_it_names_is_in_the_location_atlas(string id)
    {
        var scenery = LocationSceneryTable.For(id)!;
        var store = Baked();
        Assert.True(store.LoadAtlas(scenery.AtlasGroup), scenery.AtlasGroup);

        // Towers and floats may leave pictures out; OfType drops those nulls so that they are not
        // looked up.
        var names = scenery.Layers.Select(l => l.Sprite)
            .Concat(scenery.EnemyTowers.SelectMany(t => new[] { t.Top, t.Ring, t.Column, t.Foot, t.Glow }).OfType<string>())
            .Concat(scenery.EnemyFloats.Append(scenery.Hero).SelectMany(f => new[] { f.Sprite, f.Glow }).OfType<string>())
            .Concat(scenery.Pieces.Select(p => p.Sprite))
            .Concat(scenery.Particles);
        var missing = names.Where(n => store.Sprite(n) is null).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        Assert.True(scenery.EnemyTowers.Count + scenery.EnemyFloats.Count >= 2);
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void Layers_are_placed_by_their_pictures(string id)
    {
        var scenery = LocationSceneryTable.For(id)!;
        var store = Baked();
        store.LoadAtlas(scenery.AtlasGroup);
        foreach (var layer in scenery.Layers)
        {
            var sprite = store.Sprite(layer.Sprite)!;
            Assert.Equal(Vector2.Zero, sprite.Pivot);
            if (layer.TileWidth > 0)
            {
                Assert.Equal(sprite.WorldSize.X, layer.TileWidth, 3);
            }

            // Nothing of a layer may hang below the bottom of the view.
            Assert.True(layer.Bottom >= -Screen.CameraHalfHeight - 0.01f, layer.Sprite);
        }

        // Single fails on a second sky layer as well as on none.
        var sky = scenery.Layers.Single(l => l.Depth == SceneryDepth.Sky);
        Assert.Equal(0f, sky.Parallax);
        Assert.Contains(scenery.Layers, l => l.Depth == SceneryDepth.Ground && l.Parallax == 1f);
    }

    [Fact]
    public void A_layer_keeps_the_view_covered_and_drifts_to_its_parallax()
    {
        var far = new SceneryLayer("far", SceneryDepth.Far, 0.25f, 16f, 0f);
        Assert.Equal(3, far.TileCount(12.42f));
        Assert.Equal(4, (far with { TileWidth = 10.24f }).TileCount(12.42f));
        // The drift is the share of the speed that parallax leaves over, turned backwards: -(1 -
        // 0.25) * 40 = -30, and nothing at parallax 1.
        Assert.Equal(-30f, far.DriftSpeed(40f));
        Assert.Equal(0f, (far with { Parallax = 1f }).DriftSpeed(40f));
    }
}
