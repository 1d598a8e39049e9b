/*
 * Follows the banner and the gift button through one lost duel, from battle to finish screen to
 * menu. The button's place is read from its anchors, which must match the top place in battle and
 * the bottom place in the menu.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Scenes;
using Lumvarin.Tests.Battle;

namespace Lumvarin.Tests.Services;

public sealed class BattleAdvertTests
{
    [Fact]
    public void TheBattleShowsTheBannerAndTheGiftButtonOnTopWhichTheFinishScreenOpensAndTheMenuHidesAgain()
    {
        using var duel = Duel.Start();
        duel.Game.Seconds(1.5f);
        Assert.True(AdsGame.HouseAds.BannerShown);
        Assert.Equal(AdsGame.Button.Place_Top.AnchorMin, AdsGame.Button.GO_Container.AnchorMin);
        // Closed here, so the later check proves that the finish opened it.
        Assert.False(AdsGame.Button.opened);

        duel.MissUntilFallen(5, 6f);

        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(1.6f);
        Assert.True(AdsGame.Button.opened);

        duel.Game.Seconds(0.5f);
        duel.TapButton("Button_Home");
        Assert.True(duel.WaitUntil(() => duel.Game.Engine.Scenes.Active?.Name == GameLaunch.MenuScene, 6f));
        duel.Game.Seconds(1);
        Assert.False(AdsGame.HouseAds.BannerShown);
        Assert.Equal(AdsGame.Button.Place_Bottom.AnchorMin, AdsGame.Button.GO_Container.AnchorMin);
    }
}
