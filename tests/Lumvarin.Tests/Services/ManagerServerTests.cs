/*
 * Launches the game against a local settings server and checks what a reply leaves in the
 * preferences and in the content cache. Launch sets the reply, starts the game with a WatchedWeb
 * and plays frames until the request is answered, so the checks see the finished result. Stored
 * puts the watched preferences into one line, which lets a single comparison catch an unwanted
 * change to any of them. Launches that share a MemoryStorage act as one device started several
 * times.
 */
using System.Text;
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;
using Lumvarin.Tests.Model;

namespace Lumvarin.Tests.Services;

public sealed class ManagerServerTests : IDisposable
{
    static readonly string[] Keys =
        ["canShowRate", "InterstitialAdsAssignedValue", "InterstitialAds", "InterstitialAdsIntervalTime1", "InterstitialAdsIntervalTime2", "version", "othersState"];

    readonly SettingsServer _server = new();

    static string Stored(TestGame game) => string.Join(" ", Keys.Select(k => $"{k}={game.Engine.Preferences.GetInt(k)}"));

    /// <summary>
    /// The reply must be in place before the game starts, because the launch itself sends the
    /// request. The returned game has already played the frames that take in the answer; the caller
    /// disposes it.
    /// </summary>
    TestGame Launch(string reply, int status = 200, MemoryStorage? saves = null, TimeSpan? timeout = null)
    {
        _server.Reply = c => SettingsServer.Write(c, reply, status);
        var web = new WatchedWeb(new HttpWebClient(timeout ?? TimeSpan.FromSeconds(5)));
        var game = TestGame.Launch(saves, settings: _server.Settings, web: web);
        web.PlayUntilAnswered(game);
        return game;
    }

    /// <summary>
    /// Three launches on the same saves show which keys a reply overwrites and which keep their
    /// earlier value.
    /// </summary>
    [Fact]
    public void AReplyIsStoredAndTheOthersMarkChangesOnlyWithANewerVersion()
    {
        var saves = new MemoryStorage();
        using (var first = Launch("""
            {"version": 3, "data": {"canShowRate": 0, "othersState": 2, "InterstitialAds": true,
             "InterstitialAdsIntervalTime1": 30, "InterstitialAdsIntervalTime2": "45.9"}}
            """, saves: saves))
        {
            // The number 0 reads true, so canShowRate becomes 1, and the text "45.9" is cut to 45.
            Assert.Equal("canShowRate=1 InterstitialAdsAssignedValue=1 InterstitialAds=1 InterstitialAdsIntervalTime1=30 InterstitialAdsIntervalTime2=45 version=3 othersState=2", Stored(first));
        }

        // The same version keeps the mark; an empty interval reads false and is not stored.
        using (var second = Launch("""
            {"version": "3", "data": {"othersState": 1, "InterstitialAds": false, "InterstitialAdsIntervalTime1": ""}}
            """, saves: saves))
        {
            Assert.Equal("canShowRate=1 InterstitialAdsAssignedValue=1 InterstitialAds=0 InterstitialAdsIntervalTime1=30 InterstitialAdsIntervalTime2=45 version=3 othersState=2", Stored(second));
        }

        // Version 4.7 is stored as 4 and is newer than 3, so othersState is taken from this reply;
        // it is missing there and becomes 0. "FALSE " is false in spite of the trailing space, and
        // the interstitial keys left out keep their values.
        using var third = Launch("""{"version": 4.7, "data": {"canShowRate": "FALSE "}}""", saves: saves);
        Assert.Equal("canShowRate=0 InterstitialAdsAssignedValue=1 InterstitialAds=0 InterstitialAdsIntervalTime1=30 InterstitialAdsIntervalTime2=45 version=4 othersState=0", Stored(third));
    }

    /// <summary>
    /// The version is tested as a boolean before use, and a numeric 0 passes that test. By the same
    /// rule an InterstitialAds of 0 is stored as 1.
    /// </summary>
    [Fact]
    public void AVersionOfZeroIsUsedSinceEveryNumberReadsTrue()
    {
        using var game = Launch("""{"version": 0, "data": {"InterstitialAds": 0, "InterstitialAdsIntervalTime1": 0}}""");
        Assert.Equal(1, game.Engine.Preferences.GetInt("InterstitialAds"));
        Assert.Equal(0, game.Engine.Preferences.GetInt("InterstitialAdsIntervalTime1"));
    }

    /// <summary>
    /// Replies that fail at different stages: broken JSON, a version that reads false or is
    /// missing, unusable data, a wrong root, a bad status and too many bytes. The last one is valid
    /// JSON padded with spaces past the size limit, so only its length can reject it.
    /// </summary>
    public static TheoryData<string, string, int> UselessReplies() => new()
    {
        { "malformed", """{"version": 3, "data": {"canShowRate": true""", 200 },
        { "version false", """{"version": "false", "data": {"canShowRate": true}}""", 200 },
        { "no version", """{"data": {"canShowRate": true}}""", 200 },
        { "data null", """{"version": 3, "data": null}""", 200 },
        { "not an object", """[{"version": 3, "data": {"canShowRate": true}}]""", 200 },
        { "empty", "", 200 },
        { "server error", """{"version": 3, "data": {"canShowRate": true, "InterstitialAds": true}}""", 500 },
        { "over 4 MB", """{"version": 3, "data": {"canShowRate": true}}""" + new string(' ', HttpWebClient.MaxReplyBytes), 200 },
    };

    [Theory]
    [MemberData(nameof(UselessReplies))]
    public void AReplyThatCannotBeUsedChangesNothing(string kind, string reply, int status)
    {
        // The baseline comes from a launch without a server, so the comparison does not depend on
        // what the preferences hold by default.
        string untouched;
        using (var offline = TestGame.Launch())
        {
            offline.Seconds(1);
            untouched = Stored(offline);
        }

        using var game = Launch(reply, status);
        Assert.True(untouched == Stored(game), kind);
        // No half-written content cache may be left behind either.
        Assert.False(game.Saves.Exists(ManagerGame.CacheName + ".tmp"));
    }

    /// <summary>
    /// The client gives up after 400 ms while the server waits 3 seconds, so the answer that
    /// arrives is the timeout.
    /// </summary>
    [Fact]
    public async Task ASlowServerTimesOutWithoutHoldingUpAFrame()
    {
        _server.Reply = async c =>
        {
            await Task.Delay(TimeSpan.FromSeconds(3));
            await SettingsServer.Write(c, """{"version": 3, "data": {"canShowRate": true}}""");
        };
        var web = new WatchedWeb(new HttpWebClient(TimeSpan.FromMilliseconds(400)));
        using var game = TestGame.Launch(settings: _server.Settings, web: web);
        var longest = web.PlayUntilAnswered(game);

        // A timeout comes back as a WebResponse with its Error set, so awaiting the request does
        // not throw. Single also checks that it was asked just once.
        Assert.Equal("timed out", (await web.Requests.Single()).Error);
        Assert.Equal(0, game.Engine.Preferences.GetInt("canShowRate"));
        // The wait must not block the game loop, so even the slowest frame stays far below the 400
        // ms timeout.
        Assert.True(longest < 200, $"a frame took {longest} ms");
    }

    /// <summary>
    /// New content is only saved during this launch. The running game keeps the locations it
    /// loaded, and the relaunch reads the saved ones.
    /// </summary>
    [Fact]
    public void NewerContentInTheReplyIsWhatTheNextLaunchPlays()
    {
        var content = ContentDocuments.BuiltIn();
        // This is the version of the content itself, separate from the version of the reply, which
        // is 1 below.
        content["Version"] = 15;
        content.Row("Locations", 0)["name"] = "Newer Arena";
        var reply = new JsonObject { ["version"] = 1, ["data"] = new JsonObject { ["GameData"] = content } };
        using var game = Launch(reply.ToJsonString());

        Assert.Equal("Magic Arena", ManagerGame.Instance!.arrayLocations[0].Name);
        Assert.Contains("Newer Arena", Encoding.UTF8.GetString(game.Saves.Read(ManagerGame.CacheName)), StringComparison.Ordinal);
        using var next = game.Relaunch();
        Assert.Equal("Newer Arena", ManagerGame.Instance!.arrayLocations[0].Name);
    }

    [Fact]
    public void WithoutAServerAddressNothingIsAsked()
    {
        // The offline client is wrapped too, so even an attempt that could not succeed would show
        // up in Requests.
        var web = new WatchedWeb(new OfflineWeb());
        using var game = TestGame.Launch(web: web);
        game.Seconds(2);
        Assert.Empty(web.Requests);
    }

    public void Dispose() => _server.Dispose();
}
