/*
 * Checks when a new content document takes the place of the cached one, both through
 * CheckAndReplace and at launch. The test documents are the built-in content, version 14, with
 * another version and the first location renamed "Newer Arena", so that name tells which document
 * a launch has read. CheckAndReplace changes only the stored cache; the running game keeps its
 * content until it is relaunched.
 */
using System.Text;
using System.Text.Json;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class ReplacementTests
{
    /// <summary>
    /// The clone does not depend on the parsed JsonDocument, so callers have nothing to keep alive
    /// or dispose.
    /// </summary>
    static JsonElement Document(float version, bool withoutBoosts = false)
    {
        var document = ContentDocuments.BuiltIn();
        document["Version"] = version;
        document.Row("Locations", 0)["name"] = "Newer Arena";
        if (withoutBoosts)
        {
            document.Remove("Boosts");
        }

        return JsonDocument.Parse(ContentDocuments.Text(document)).RootElement.Clone();
    }

    static string Cache(ModelLaunch game) => Encoding.UTF8.GetString(game.Storage.Read(ManagerGame.CacheName));

    /// <summary>
    /// Only the whole part counts: 14.7 is above 14 but still 14 when cut, so it is refused, while
    /// 15 is taken.
    /// </summary>
    [Theory]
    [InlineData(15f, true)]
    [InlineData(14.7f, false)]
    [InlineData(14f, false)]
    [InlineData(2f, false)]
    public void ANewerWholeVersionReplacesTheCacheForTheNextLaunch(float version, bool replaced)
    {
        using var game = ModelLaunch.Start();
        var before = Cache(game);
        var incoming = Document(version);
        game.Game.CheckAndReplace(incoming);
        Assert.Equal(replaced ? incoming.GetRawText() : before, Cache(game));
        Assert.Equal("Magic Arena", game.Game.arrayLocations[0].Name);

        using var next = game.Relaunch();
        Assert.Equal(replaced ? "Newer Arena" : "Magic Arena", next.Game.arrayLocations[0].Name);
        Assert.Equal(replaced ? version : 14f, next.Prefs.GetFloat("DataVersion"));
    }

    [Theory]
    [InlineData(13f, false)]
    [InlineData(14f, true)]
    [InlineData(15f, true)]
    public void ACacheOlderThanTheBuiltInContentGivesWayToItAtLaunch(float version, bool kept)
    {
        using var game = ModelLaunch.Start();
        // Written straight to storage, since CheckAndReplace would refuse versions 13 and 14 while
        // a cache exists. At launch 13 is overwritten with the built-in content, and an equal 14
        // is kept.
        game.Storage.WriteAtomic(ManagerGame.CacheName, Encoding.UTF8.GetBytes(Document(version).GetRawText()));

        using var next = game.Relaunch();
        Assert.Equal(kept ? "Newer Arena" : "Magic Arena", next.Game.arrayLocations[0].Name);
        Assert.Equal(kept, Cache(next).Contains("Newer Arena", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutACacheTheNewDocumentIsStoredWhateverItsVersion()
    {
        using var game = ModelLaunch.Start();
        game.Storage.Delete(ManagerGame.CacheName);
        var incoming = Document(1f);
        game.Game.CheckAndReplace(incoming);
        // With no cache to compare against even version 1 is stored. This path ends the file with
        // a line break; replacing an existing cache writes the bare text.
        Assert.Equal(incoming.GetRawText() + "\n", Cache(game));
    }

    [Fact]
    public void OnlyAReadableDocumentBecomesTheCache()
    {
        using var game = ModelLaunch.Start();
        var before = Cache(game);
        using var reply = JsonDocument.Parse("""{"version":3,"data":{"canShowRate":1}}""");
        // These are a reply wrapper, its inner data, an undefined element and a document lacking
        // one section. The last has version 99, so it is its missing section that gets it refused,
        // not its age.
        JsonElement[] unreadable = [reply.RootElement, reply.RootElement.GetProperty("data"), default, Document(99f, withoutBoosts: true)];
        foreach (var document in unreadable)
        {
            Assert.Throws<ContentException>(() => game.Game.CheckAndReplace(document));
            Assert.Equal(before, Cache(game));
        }

        // Repeated without a cache, where the version is not weighed: an unreadable document must
        // not create the file either.
        game.Storage.Delete(ManagerGame.CacheName);
        Assert.Throws<ContentException>(() => game.Game.CheckAndReplace(reply.RootElement));
        Assert.False(game.Storage.Exists(ManagerGame.CacheName));
    }

    [Fact]
    public void AFullDiskLeavesTheCacheWhole()
    {
        using var game = ModelLaunch.Start();
        var before = Cache(game);
        game.Storage.Full = true;
        // Version 20 is new enough to reach the write, which then fails on the full storage and
        // must leave the old bytes in place.
        Assert.Throws<IOException>(() => game.Game.CheckAndReplace(Document(20f)));
        game.Storage.Full = false;
        Assert.Equal(before, Cache(game));
    }
}
