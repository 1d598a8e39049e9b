/*
 * Plays whole sessions of the simulated game by driving a PlayBot through a Campaign, then checks
 * what the player and the saved preferences hold at the end. Each test launches its own game and
 * finishes the first launch before anything else, since the battle and the levelling start from
 * there. Fight runs until its condition holds, and PlayTo runs until a level is reached. The text
 * sent to the output is a report only; the assertions decide.
 */
using System.Diagnostics;
using System.Globalization;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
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
        // The fight ends once three kills are stored, and the check below wants exactly three, so
        // a kill counted twice can overshoot and fail.
        campaign.Fight(() => bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills) >= 3);
        output.WriteLine($"shots {campaign.Shots}, hits {campaign.Hits}, coins {Campaign.Player.Coins}");
        Assert.Equal(3, bot.Engine.Preferences.GetInt(SceneGame.KeyTotalKills));
    }

    [Fact]
    public void AGoodPlayerReachesLevel25FightingInEveryLocationAndShoppingOnTheWay()
    {
        const int level = 25;
        using var bot = new PlayBot(TestGame.Launch());
        var campaign = new Campaign(bot).FirstLaunch();
        var wall = Stopwatch.StartNew();
        campaign.PlayTo(level);
        output.WriteLine(string.Join("\n", campaign.Journal));
        // Frames are turned into minutes at sixty frames a second: 108000 frames / 60 / 60 gives
        // 30.0 min.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level {Campaign.Player.Level} in {wall.Elapsed.TotalSeconds:F1} s of wall time and {bot.Engine.Time.Frame / 60f / 60f:F1} min of game time; " +
            $"shots {campaign.Shots}, hits {campaign.Hits}, falls {campaign.Falls}, chests opened {campaign.ChestsOpened}, exchanges {campaign.Exchanges}"));

        Assert.Equal(level, Campaign.Player.Level);
        // Both sides are sorted, so the order of the visits is free, but a location missed or
        // listed twice fails.
        Assert.Equal(ManagerGame.Instance!.arrayLocations.Select(static l => l.LocationID).Order(), campaign.FoughtIn.Order());
        Assert.Equal(["boost", "chest", "hero", "spell", "wand"], campaign.Bought.Order());
        Assert.True(campaign.ChestsFromFinish > 0, "the finish screen's chest button never opened a won chest");
    }
}
