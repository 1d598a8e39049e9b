/*
 * Sends ideas through the feedback form over real HTTP to a test server and checks both what the
 * server receives and what the form shows. Open puts the form on a canvas of its own above the
 * menu, while the last test reaches it through the settings panel as a player would. Type fills in
 * the text, a tap on Send starts the request, and PlayUntilAnswered keeps the game running until
 * the answer is in.
 */
using System.Net;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Scenes.Menus;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Services;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// Accents, a long dash and an emoji reach the server intact only if the text is encoded and
    /// decoded as UTF-8.
    /// </summary>
    const string Idea = "Crème brûlée für alle — ça marche, señor! 🎉";

    /// <summary>
    /// These strings are sent in front of the idea, so the expected message below repeats them.
    /// </summary>
    static readonly FixedSystemInfo Machine = new() { IsOnline = true, OperatingSystem = "Linux 6.1 #1 SMP", DeviceModel = "Acme Laptop 14", DeviceName = "zoë-desk" };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so posts and the chosen status
    /// do not carry over between cases.
    /// </summary>
    readonly SettingsServer _server = new();

    sealed record Form(TestGame Game, WatchedWeb Web, PanelSuggestIdea Panel);

    Form Open(Settings settings)
    {
        var web = new WatchedWeb(new HttpWebClient(TimeSpan.FromSeconds(5)));
        var game = TestGame.Launch(settings: settings, web: web, system: Machine);

        // The form belongs to the menu, which follows the loading screen.
        while (game.Engine.Scenes.Active?.Name != GameLaunch.MenuScene)
        {
            // Fails after 20 seconds of game time, so a launch that gets stuck cannot loop
            // forever.
            Assert.True(game.Engine.Time.Time < 20, "the menu never came");
            game.Frames(1);
        }

        var form = game.Engine.Scenes.Spawn(Ui.Canvas("CanvasTest", 0, 50, FeedbackFormLayout.Build())).Find("PanelSuggestIdea")!;
        form.SetActive(true);
        game.Frames(1);
        return new Form(game, web, form.Get<PanelSuggestIdea>()!);
    }

    static void Type(Form form, string text)
    {
        // Typed text goes to the focused field, so the field is tapped first.
        form.Game.TapOn(form.Panel.Text_Message.Node);
        form.Game.Engine.Input.Type(text);
        form.Game.Frames(1);
    }

    [Fact]
    public void TheTypedIdeaIsPostedAsTheServersFormAndThanked()
    {
        var form = Open(_server.Settings);
        using var game = form.Game;
        Type(form, Idea);
        Assert.Equal(Idea, form.Panel.Text_Message.Text);
        game.TapOn(form.Panel.Node.Find("Send")!);
        // Checked before the web is played on, while the request is still unanswered.
        Assert.True(form.Panel.Text_Sending.ActiveInHierarchy);
        Assert.False(form.Panel.Content.ActiveInHierarchy);
        form.Web.PlayUntilAnswered(game);

        var (method, type, body) = Assert.Single(_server.Posted);
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (method, type));
        // Splitting comes before decoding, so an encoded & or = inside a value cannot break the
        // fields apart.
        var fields = body.Split('&').Select(f => f.Split('=')).Select(p => (WebUtility.UrlDecode(p[0]), WebUtility.UrlDecode(p[1]))).ToArray();
        Assert.Equal([("id", "Lumvarin_2"), ("message", "| Linux 6.1 #1 SMP | Acme Laptop 14 | zoë-desk | " + Idea)], fields);

        Assert.True(form.Panel.Text_Thanks.ActiveInHierarchy);
        game.Seconds(1);
        Assert.False(form.Panel.Node.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("server refuses", 500, true)]
    [InlineData("no server set", 200, false)]
    public void AFailedSendShowsTheErrorAndGivesTheTextBack(string kind, int status, bool withServer)
    {
        _server.FeedbackStatus = status;
        // Without a server in the settings the send must fail in the same way as a refusal; the
        // status of 200 is then never used.
        var form = Open(withServer ? _server.Settings : new Settings());
        using var game = form.Game;
        Type(form, Idea);
        game.TapOn(form.Panel.Node.Find("Send")!);
        form.Web.PlayUntilAnswered(game);

        Assert.True(form.Panel.Text_Error.ActiveInHierarchy, kind);
        Assert.False(form.Panel.Text_Thanks.ActiveInHierarchy);
        game.Seconds(0.9f);
        Assert.True(form.Panel.Content.ActiveInHierarchy);
        Assert.False(form.Panel.Text_Error.ActiveInHierarchy);
        // A failed send must not cost the player what was typed.
        Assert.Equal(Idea, form.Panel.Text_Message.Text);
    }

    [Fact]
    public void AnEmptyIdeaIsNotSentAndReopeningClearsTheForm()
    {
        var form = Open(_server.Settings);
        using var game = form.Game;
        game.TapOn(form.Panel.Node.Find("Send")!);
        form.Web.PlayUntilAnswered(game);
        Assert.Empty(_server.Posted);
        Assert.False(form.Panel.Text_Sending.ActiveInHierarchy);
        Assert.True(form.Panel.Content.ActiveInHierarchy);

        Type(form, "later");
        form.Panel.Node.SetActive(false);
        form.Panel.Node.SetActive(true);
        game.Frames(1);
        Assert.Equal("", form.Panel.Text_Message.Text);
    }

    [Fact]
    public void TheSettingsPanelOpensTheFormWhoseTypedTextGoesOut()
    {
        var web = new WatchedWeb(new HttpWebClient(TimeSpan.FromSeconds(5)));
        var saves = new MemoryStorage();
        // This launch only fills the saves with the first-visit steps already done. Start takes no
        // settings or web client, so the game under test is launched again on the same saves.
        AdsGame.Start(saves).Dispose();
        using var menu = AdsGame.Settled(TestGame.Launch(saves, settings: _server.Settings, web: web, system: Machine));
        menu.TapOn(menu.Engine.Scenes.Find("Settings")!).Seconds(1);
        menu.TapOn(menu.Engine.Scenes.Find("Idea")!).Frames(2);
        var panel = menu.Engine.Scenes.Find("PanelSuggestIdea")!.Get<PanelSuggestIdea>()!;
        Assert.True(panel.Content.ActiveInHierarchy);

        var form = new Form(menu, web, panel);
        Type(form, "Más dragones");
        menu.TapOn(panel.Node.Find("Send")!);
        web.PlayUntilAnswered(menu);
        // Form encoding turns spaces into + and á into its two UTF-8 bytes, C3 A1. The leading +
        // is the space after the last bar of the machine details.
        Assert.EndsWith("+M%C3%A1s+dragones", Assert.Single(_server.Posted).Body, StringComparison.Ordinal);
    }

    public void Dispose() => _server.Dispose();
}
