/*
 * Checks the on-screen error log with the developer.log setting on and with the default settings.
 * Errors are raised through ManagerMessage, and the result is read from nodes under the persistent
 * root, opened and closed by tapping the buttons' centres.
 */
using System.Text.Json;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;
using Lumvarin.Tests.Menus;

namespace Lumvarin.Tests.Services;

public sealed class DeveloperLogTests
{
    static Settings LogSetting(bool on) => Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object> { ["developer.log"] = on }));

    /// <summary>
    /// Finds inactive nodes too, which the checks for a hidden button or panel depend on.
    /// </summary>
    static Node Persistent(TestGame game, string name) => game.Engine.Scenes.Persistent.Find(name)!;

    [Fact]
    public void Switched_on_the_log_button_opens_red_rows_of_the_errors_over_the_game()
    {
        using var game = TestGame.Launch(settings: LogSetting(true)).Seconds(1);
        var show = Persistent(game, "Button_Show");
        Assert.True(show.ActiveInHierarchy);
        Assert.False(Persistent(game, "Panel_Message").ActiveSelf);

        // Both errors arrive while the panel is closed, so rows must be gathered before it is
        // opened, in the order raised.
        ManagerMessage.Error("first");
        ManagerMessage.Error("second");
        var at = MenuPlayer.Centre(show);
        game.Tap(at.X, at.Y);

        Assert.True(Persistent(game, "Panel_Message").ActiveInHierarchy);
        var rows = Persistent(game, "Rows").Children.Select(r => r.Get<RowMessage>()!).ToList();
        Assert.Equal(["first", "second"], rows.Select(r => r.Text));
        Assert.All(rows, r => Assert.Equal(new Color(1f, 0f, 0f, 1f), r.Back));

        var hide = MenuPlayer.Centre(Persistent(game, "Button_Hide"));
        game.Tap(hide.X, hide.Y);
        Assert.False(Persistent(game, "Panel_Message").ActiveSelf);
        Assert.True(show.ActiveInHierarchy);
    }

    [Fact]
    public void As_shipped_the_log_shows_no_button_and_keeps_no_rows()
    {
        using var game = TestGame.Launch().Seconds(1);
        ManagerMessage.Error("unseen");
        Assert.False(Persistent(game, "Button_Show").ActiveSelf);
        // The rows must not exist at all; hiding them would not be enough.
        Assert.Empty(Persistent(game, "Rows").Children);
    }
}
