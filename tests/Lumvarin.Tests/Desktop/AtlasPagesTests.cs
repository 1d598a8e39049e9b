/*
 * Writes two small atlases, "menu" with two pages and "battle" with one, into a temporary folder
 * and loads them through a real resource store. The test then unloads one and checks that its
 * pages are released and gone from the list, that the other's page stays, and that the version
 * number changes on loading and on unloading.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public sealed class AtlasPagesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("atlas-pages").FullName;

    public AtlasPagesTests()
    {
        Atlas("menu", pages: 2);
        Atlas("battle", pages: 1);
    }

    [Fact]
    public void TheWindowSeesEveryPageOfTheLoadedAtlasesAndLosesThoseOfAnUnloadedOne()
    {
        var store = new ResourceStore(new FolderResourceFiles(_folder));
        var before = store.PagesVersion;

        store.LoadAtlas("menu");
        store.LoadAtlas("battle");
        // Copied to an array while the atlas is loaded: the query is lazy and would find nothing
        // once the unload has taken these pages off the list.
        var menuPages = store.Pages.Where(p => p.Path.StartsWith("Atlases/menu/", StringComparison.Ordinal)).ToArray();
        var afterLoads = store.PagesVersion;
        store.UnloadAtlas("menu");

        Assert.Equal(2, menuPages.Length);
        Assert.NotEqual(before, afterLoads);
        Assert.NotEqual(afterLoads, store.PagesVersion);
        Assert.All(menuPages, page => Assert.True(page.Released));
        Assert.Equal(["Atlases/battle/page-0.png"], store.Pages.Select(p => p.Path));
        Assert.False(store.Pages[0].Released);
    }

    /// <summary>
    /// Pages are numbered from zero, so two pages give page-0.png and page-1.png. Only the
    /// description is written, with no image files beside it.
    /// </summary>
    void Atlas(string group, int pages)
    {
        var folder = Path.Combine(_folder, "Atlases", group);
        Directory.CreateDirectory(folder);
        var list = string.Join(",", Enumerable.Range(0, pages).Select(i => $$"""{"file":"page-{{i}}.png","width":64,"height":64}"""));

        // Only the first page carries a sprite: a page without one is released all the same.
        File.WriteAllText(Path.Combine(folder, "atlas.json"), $$"""
            {"pages":[{{list}}],"sprites":[{"name":"{{group}}-dot","page":0,"x":0,"y":0,"w":8,"h":8,"pivotX":0.5,"pivotY":0.5}]}
            """);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
