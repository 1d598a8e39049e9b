using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;

namespace Lumvarin.Tests.Harness;

public sealed class LaunchTests
{
    [Fact]
    public void TheLoaderBringsUpTheMenuWithTheManagersAliveAndARelaunchKeepsTheSaves()
    {
        using var game = TestGame.Launch();
        Assert.Equal(GameLaunch.LoaderScene, game.Engine.Scenes.Active?.Name);
        game.Frames(10);
        Assert.Equal(GameLaunch.MenuScene, game.Engine.Scenes.Active?.Name);
        var manager = Manager.Instance;
        Assert.NotNull(manager);
        Assert.False(manager.Node.IsDestroyed);
        Assert.Equal(150, ManagerGame.Instance!.Player.Coins);

        game.Engine.Preferences.SetInt("Probe", 3);
        game.Frames(1);
        using var again = game.Relaunch();
        Assert.NotSame(manager, Manager.Instance);
        Assert.True(Component.IsAlive(Manager.Instance));
        Assert.Equal(3, again.Engine.Preferences.GetInt("Probe"));
    }
}
