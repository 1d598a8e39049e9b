/*
 * Checks that a launch on empty storage gives the starting coins, character and spell and loads
 * ten locations.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Model;

public sealed class LaunchTests
{
    [Fact]
    public void AFirstLaunchMakesANewPlayer()
    {
        using var game = ModelLaunch.Start();
        Assert.Equal(150, game.Player.Coins);
        Assert.Equal(Chars.brannock, game.Player.CharID);
        Assert.Equal(Spells.s04, game.Player.SpellID);
        Assert.Equal(10, game.Game.arrayLocations.Count);
    }
}
