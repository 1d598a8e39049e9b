using Lumvarin.Scenes;

namespace Lumvarin.Tests.Harness;

public sealed class LaunchTests
{
    [Fact]
    public void TheLoaderSceneIsLoadedAtLaunchAndARelaunchKeepsTheSaves()
    {
        using var game = TestGame.Launch();
        Assert.Equal(GameLaunch.LoaderScene, game.Engine.Scenes.Active?.Name);
        game.Engine.Preferences.SetInt("Probe", 3);
        game.Frames(1);
        using var again = game.Relaunch();
        Assert.Equal(3, again.Engine.Preferences.GetInt("Probe"));
    }
}
