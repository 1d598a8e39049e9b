/*
 * Drives the atlas baker over small SVG pictures written to a temporary folder, then checks its
 * result counts, the files it leaves on disk and the sprites the engine loads from them. A test
 * writes pictures through _art, calls Bake, and reads back the index and page images. Tests about
 * repeat runs bake several times over the same folders, so their later counts depend on what the
 * earlier bakes left there. Most pictures have a left and a right half of different colours, so a
 * mirrored or misplaced copy shows in the pixels.
 */
using System.Numerics;
using Lumvarin.Editor.Art;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Editor;

public sealed class AtlasBakerTests : IDisposable
{
    /// <summary>
    /// Pixels carry alpha in the top byte and red in the lowest, so "#f00" reads back as
    /// 0xff0000ff, not 0xffff0000.
    /// </summary>
    const uint Red = 0xff0000ff;
    const uint Blue = 0xffff0000;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// pictures or output.
    /// </summary>
    readonly ArtFixture _art = new();

    public void Dispose() => _art.Dispose();

    /// <summary>
    /// A new baker each time: what a second bake knows of the first cannot come from a field of the
    /// baker object.
    /// </summary>
    BakeResult Bake() => new AtlasBaker(_art.Art, _art.Output, TextWriter.Null).Bake();

    [Fact]
    public void The_engine_reads_the_baked_sprites_with_their_pivot_borders_and_resolution()
    {
        _art.Write("ui/plate", ArtFixture.Halves(120, 60, "#f00", "#00f", """data-border="20 10 30 5" data-pivot="0.5 0" """));
        _art.Write("ui/icons/coin", ArtFixture.Halves(40, 40, "#f00", "#00f", """data-scale="2" """));
        _art.Write("locations/evil/tree", ArtFixture.Halves(300, 500, "#f00", "#00f"));

        var result = Bake();

        // Three pictures but two groups: ui/icons/coin goes into "ui" with the plate, while
        // "locations/evil" is a group of its own, two folders deep.
        Assert.Equal((3, 3, 2, 2), (result.Sprites, result.Drawn, result.Groups, result.Packed));
        var store = new ResourceStore(new FolderResourceFiles(_art.Resources));
        Assert.True(store.LoadAtlas("ui"));
        // Loading one group must not bring in another; the tree appears only once its own atlas is
        // loaded below.
        Assert.Null(store.Sprite("locations/evil/tree"));

        var plate = store.Sprite("ui/plate")!;
        Assert.Equal((120f, 60f), (plate.Rect.Width, plate.Rect.Height));
        Assert.Equal(new Vector2(0.5f, 0f), plate.Pivot);
        Assert.Equal(new Vector4(20, 10, 30, 5), plate.Border);
        // At scale 1 a unit is 100 pixels: 120 by 60 gives 1.2 by 0.6.
        Assert.Equal(new Vector2(1.2f, 0.6f), plate.WorldSize);

        var coin = store.Sprite("ui/icons/coin")!;
        // data-scale="2" draws 40 as 80 pixels and doubles the resolution to 200 per unit, so the
        // size in the world stays 80 / 200 = 0.4.
        Assert.Equal((80f, 80f, 200f), (coin.Rect.Width, coin.Rect.Height, coin.PixelsPerUnit));
        Assert.Equal(new Vector2(0.4f, 0.4f), coin.WorldSize);

        Assert.True(store.LoadAtlas("locations/evil"));
        Assert.Equal(new Vector2(3f, 5f), store.Sprite("locations/evil/tree")!.WorldSize);
    }

    [Fact]
    public void Each_picture_lands_on_its_rectangle_with_its_edges_repeated_around_it()
    {
        _art.Write("ui/a", ArtFixture.Halves(64, 32, "#f00", "#00f"));
        _art.Write("ui/b", ArtFixture.Halves(50, 90, "#00f", "#f00"));
        Bake();

        var index = AtlasIndex.Read(Path.Combine(_art.Output, "ui", AtlasIndex.FileName))!;
        var page = RasterImage.LoadPng(Path.Combine(_art.Output, "ui", index.Pages[0].File));
        Assert.Equal((index.Pages[0].Width, index.Pages[0].Height), (page.Width, page.Height));
        foreach (var sprite in index.Sprites)
        {
            // The two pictures have opposite colours, so an index entry pointing at the other's
            // rectangle fails here.
            var (left, right) = sprite.Name == "ui/a" ? (Red, Blue) : (Blue, Red);
            var middle = sprite.Y + (sprite.H / 2);
            Assert.Equal(left, page[sprite.X, middle]);
            Assert.Equal(right, page[sprite.X + sprite.W - 1, middle]);
            // X, Y, W and H cover the picture alone; the repeated edge lies outside them. Steps
            // outward through the whole margin, sideways at mid-height and diagonally from the top
            // left and bottom right corners.
            for (var e = 1; e <= AtlasBaker.Extrude; e++)
            {
                Assert.Equal(left, page[sprite.X - e, middle]);
                Assert.Equal(right, page[sprite.X + sprite.W - 1 + e, middle]);
                Assert.Equal(left, page[sprite.X - e, sprite.Y - e]);
                Assert.Equal(right, page[sprite.X + sprite.W - 1 + e, sprite.Y + sprite.H - 1 + e]);
            }
        }
    }

    [Fact]
    public void Only_changed_pictures_are_drawn_and_only_their_groups_packed()
    {
        _art.Write("ui/a", ArtFixture.Halves(64, 32, "#f00", "#00f"));
        _art.Write("chests/b", ArtFixture.Halves(64, 32, "#f00", "#00f"));
        _art.Write("locations/sea/c", ArtFixture.Halves(64, 32, "#f00", "#00f"));
        Bake();
        var chestsPage = Path.Combine(_art.Output, "chests", "page-0.png");
        var written = File.GetLastWriteTimeUtc(chestsPage);

        // Nothing was touched since the last bake, so no picture is drawn and no group packed.
        var again = Bake();
        Assert.Equal((0, 0), (again.Drawn, again.Packed));

        _art.Write("ui/a", ArtFixture.Halves(64, 32, "#0f0", "#00f"));
        var changed = Bake();
        Assert.Equal((1, 1), (changed.Drawn, changed.Packed));
        // An unchanged write time shows that the chests page was left alone, not written again
        // with the same content.
        Assert.Equal(written, File.GetLastWriteTimeUtc(chestsPage));
        var index = AtlasIndex.Read(Path.Combine(_art.Output, "ui", AtlasIndex.FileName))!;
        var page = RasterImage.LoadPng(Path.Combine(_art.Output, "ui", "page-0.png"));
        // The group holds a single sprite at this point, so index 0 is the redrawn picture, now
        // green on its left.
        Assert.Equal(0xff00ff00, page[index.Sprites[0].X, index.Sprites[0].Y]);

        _art.Write("ui/d", ArtFixture.Halves(10, 10, "#0f0", "#00f"));
        _art.Delete("locations/sea/c");
        var moved = Bake();
        // Only ui/d is drawn, though ui/a is packed again with it. The emptied sea group counts
        // neither as packed nor among the two groups left, ui and chests.
        Assert.Equal((1, 1, 2), (moved.Drawn, moved.Packed, moved.Groups));
        Assert.False(Directory.Exists(Path.Combine(_art.Output, "locations", "sea")));
        Assert.Equal(2, AtlasIndex.Read(Path.Combine(_art.Output, "ui", AtlasIndex.FileName))!.Sprites.Count);
    }

    [Fact]
    public void A_group_too_large_for_one_page_spreads_over_several()
    {
        // Four 2000-pixel squares fit a page two by two, taking 4000 pixels a side before their
        // margins; the fifth has to open a second page.
        for (var i = 0; i < 5; i++)
        {
            _art.Write($"big/p{i}", ArtFixture.Halves(2000, 2000, "#f00", "#00f", """data-scale="1" """));
        }

        Bake();

        var index = AtlasIndex.Read(Path.Combine(_art.Output, "big", AtlasIndex.FileName))!;
        Assert.Equal(2, index.Pages.Count);
        Assert.All(index.Pages, p => Assert.True(p.Width <= AtlasBaker.MaxPageSize && p.Height <= AtlasBaker.MaxPageSize));
        Assert.Equal([0, 0, 0, 0, 1], index.Sprites.Select(s => s.Page).Order());
    }

    [Fact]
    public void A_picture_asked_for_as_a_file_is_copied_beside_the_atlases_and_removed_with_its_source()
    {
        _art.Write("ui/icon_app", ArtFixture.Halves(64, 64, "#f00", "#00f", """data-export="Icon.png" data-scale="0.5" """));
        Bake();

        var exported = Path.Combine(_art.Output, AtlasBaker.FilesFolder, "Icon.png");
        var icon = RasterImage.LoadPng(exported);
        // Half of 64 is 32, so columns 0 and 31 are the outermost ones and row 16 lies mid-height.
        Assert.Equal((32, 32, Red, Blue), (icon.Width, icon.Height, icon[0, 16], icon[31, 16]));

        // The picture itself stays and only its data-export goes: the exported file must disappear
        // while the ui atlas remains.
        _art.Write("ui/icon_app", ArtFixture.Halves(64, 64, "#f00", "#00f"));
        Bake();
        Assert.False(File.Exists(exported));
        Assert.True(File.Exists(Path.Combine(_art.Output, "ui", AtlasIndex.FileName)));
    }

    /// <summary>
    /// Each case gives a picture name, its SVG and the start of the expected problem. The border
    /// case asks for 6 + 6 = 12 pixels out of 10. The cut-off SVG is matched by name alone, which
    /// leaves the wording of the parse error free.
    /// </summary>
    [Theory]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-export="../Icon.png"/>""", "ui/a: data-export")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-export="Icon.ico"/>""", "ui/a: data-export")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-pivot="0.5"/>""", "ui/a: data-pivot")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-border="6 0 6 0"/>""", "ui/a: data-border")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-scale="x"/>""", "ui/a: data-scale")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg"/>""", "ui/a: the <svg> element needs")]
    [InlineData("ui/a", """<svg xmlns="http://www.w3.org/2000/svg" width="10" """, "ui/a: ")]
    [InlineData("ui/two words", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""", "ui/two words: names use")]
    [InlineData("loose", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""", "loose: a picture lies in a folder")]
    [InlineData("ui/huge", """<svg xmlns="http://www.w3.org/2000/svg" width="4093" height="10"/>""", "ui/huge: larger than an atlas page")]
    public void A_faulty_picture_fails_the_bake_and_is_named(string name, string svg, string problem)
    {
        // A sound picture in the same run must not keep the bake from failing.
        _art.Write("ui/fine", ArtFixture.Halves(10, 10, "#f00", "#00f"));
        _art.Write(name, svg);

        var failure = Assert.Throws<BakeFailedException>(Bake);

        Assert.Contains(failure.Problems, p => p.StartsWith(problem, StringComparison.Ordinal));
    }
}
