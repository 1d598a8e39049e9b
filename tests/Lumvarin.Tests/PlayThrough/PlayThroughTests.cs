using Lumvarin.Game.Battle;
using Lumvarin.Tests.Harness;
using Xunit.Abstractions;

namespace Lumvarin.Tests.PlayThrough;

/// <summary>The game played from a first launch by a player who only taps, holds and drags.</summary>
public sealed class PlayThroughTests(ITestOutputHelper output)
{
    [Fact]
    public void AFirstLaunchGoesThroughThePopupTheQuizAndTheTutorialToTheFirstDefeatedEnemies()
    {
        using var bot = new PlayBot(TestGame.Launch());
        var campaign = new Campaign(bot).FirstLaunch().EnterBattle();
        Assert.True(Campaign.Battle!.tutorialMode);
        campaign.Fight(() => !Campaign.Battle!.tutorialMode);
        Assert.Equal(1, bot.Engine.Preferences.GetInt(SceneGame.KeyTutorialDone));
        campaign.Fight(() => bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills) >= 3);
        output.WriteLine($"shots {campaign.Shots}, hits {campaign.Hits}, coins {Campaign.Player.Coins}");
        Assert.Equal(3, bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills));
    }
}
