/*
 * Launches the whole game through the test harness and checks that it reaches the menu, keeps its
 * saves over a relaunch and finds its sprites by name. The game advances only by the frames a test
 * asks for, so the loader scene can be seen before the menu replaces it.
 */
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

        // A value of the test's own, so finding 3 after the relaunch shows it was carried over and
        // is no default.
        game.Engine.Preferences.SetInt("Probe", 3);
        game.Frames(1);
        using var again = game.Relaunch();
        Assert.NotSame(manager, Manager.Instance);
        // NotSame would also pass on null; this shows that a new manager took the old one's place.
        Assert.True(Component.IsAlive(Manager.Instance));
        Assert.Equal(3, again.Engine.Preferences.GetInt("Probe"));
    }

    [Fact]
    public void TheSpriteListsAnswerUnderTheNamesTheGameAsksFor()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var resources = ManagerResources.Instance!;
        // A missing sprite gives null through "?." and fails as a wrong name, not as an exception.
        Assert.Equal("shop_selvie", resources.GetSprite_Char(Chars.selvie)?.Name);
        Assert.Equal("Weapon_liora", resources.GetSprite_Wand(Wands.liora)?.Name);
        Assert.Equal("Spell_s04", resources.GetSprite_Spell(Spells.s04)?.Name);
        Assert.Equal("Location_Evil", resources.GetSprite_Location("Evil")?.Name);
        Assert.Equal("chest_3", resources.GetSprite_Chest("chest_3")?.Name);
    }
}
