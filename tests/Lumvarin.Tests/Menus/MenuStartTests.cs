/*
 * Follows the menu from its start: what a new player sees over three launches, when the first
 * visit's arrow shows, how the menu returns from a battle, and what the new items popup counts.
 * The first test uses TestGame directly, because MenuPlayer.Start marks the quiz as done and the
 * popup as used up. The others begin with MenuPlayer, past both. Times are counted in frames, so
 * each check falls at a fixed moment of the opening sequence.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Scenes.Menus;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Menus;

public sealed class MenuStartTests
{
    [Fact]
    public void ANewPlayerGoesFromTheSplashToTheQuizAndIsOfferedTheNewGamePopupTwiceAtMost()
    {
        // Saves are empty here, so no preference is set. The checks fall at about 0.2, 2.7 and 4.2
        // seconds of game time: splash, popup, quiz.
        using var game = TestGame.Launch();
        game.Frames(10);
        Assert.True(game.Engine.Scenes.Active!.Find("Splash")!.ActiveSelf);
        game.Seconds(2.5f);
        Assert.True(game.Engine.Scenes.Active!.Find("PopUpNewGame")!.ActiveSelf);
        game.Seconds(1.5f);
        Assert.Equal(AppScene.QUIZ, ManagerApp.currentSceneID);
        Assert.False(game.Engine.Scenes.Active!.Find("PanelUpper")!.ActiveSelf);

        game.Engine.Scenes.Active!.Find("PopUpNewGame")!.Get<PopUpNewGame>()!.Trigger_ButtonClick_Close();
        // Each relaunch keeps the saves, and with them the count of showings. The first two
        // launches use up both, so the third must keep the popup hidden and leave the count at 2.
        using var second = game.Relaunch().Frames(10).Seconds(3f);
        second.Engine.Scenes.Active!.Find("PopUpNewGame")!.Get<PopUpNewGame>()!.Trigger_ButtonClick_Close();
        using var third = second.Relaunch().Frames(10).Seconds(3f);
        Assert.False(third.Engine.Scenes.Active!.Find("PopUpNewGame")!.ActiveSelf);
        Assert.Equal(2, third.Engine.Preferences.GetInt(PopUpNewGame.ShownKey));
    }

    [Fact]
    public void TheFirstVisitsArrowPointsAtPlayOnlyWhilePlayIsTheButtonShown()
    {
        using var menu = MenuPlayer.Start();
        // The node is kept, so the later checks watch the same arrow while it is hidden and shown
        // again.
        var arrow = menu.Find("ForceClick");
        Assert.True(arrow.ActiveInHierarchy);

        // A locked hero puts its two prices where the play button stood; the arrow must not point at one.
        var own = Shop.Character!;
        // The rate reward hero is passed over, since its row can hold RateGame and not just
        // prices.
        Shop.SelectChar(MenuPlayer.Catalogue.arrayCharsShop.First(static h => h.ProductState == ProductStates.Closed && h.CharID != MenuPlayer.Catalogue.RateRewardCharId));
        menu.Wait(1f);
        Assert.False(arrow.ActiveInHierarchy);

        Shop.SelectChar(own);
        menu.Wait(1f);
        Assert.True(arrow.ActiveInHierarchy);
    }

    [Fact]
    public void BackFromABattleTheMenuShowsTheHeroesAtOnceWithoutTheSplash()
    {
        using var menu = MenuPlayer.Start().Tab(AppScene.LOCATIONS);
        // The location shown first has a running task, so its button is Defend and not Play.
        menu.Tap("Defend", "BuyButtons");
        menu.Wait(2.5f);
        Assert.Equal(GameLaunch.BattleScene, menu.Game.Engine.Scenes.Active?.Name);
        Assert.Equal((AppScene.GAME, AppScene.LOCATIONS), (ManagerApp.currentSceneID, ManagerApp.prevSceneID));

        // The second call comes before any frame has run, while the first is still pending;
        // together they must lead back to the menu once. The menu then opens on the heroes, though
        // the player left from the locations.
        PanelDoorGlobal.Instance!.CloseDoorsLoadMenu();
        PanelDoorGlobal.Instance!.CloseDoorsLoadMenu();
        menu.Wait(1.5f);
        Assert.Equal(GameLaunch.MenuScene, menu.Game.Engine.Scenes.Active?.Name);
        Assert.Equal(AppScene.HEROES, ManagerApp.currentSceneID);
        Assert.False(menu.Game.Engine.Scenes.Active!.Find("Splash")!.ActiveSelf);
        Assert.False(menu.Game.Engine.Scenes.Active!.Find("PopUpNewGame")!.ActiveSelf);
    }

    [Fact]
    public void TheNewItemsPopupCountsTheProductsStillMarkedNew()
    {
        using var menu = MenuPlayer.Start(level: 3);
        var game = MenuPlayer.Catalogue;
        // The popup is built from its template on a canvas of its own, so the test needs no event
        // in the game to bring it up. It is activated after it joins the scene, and one frame runs
        // before its texts are read.
        var popup = menu.Game.Engine.Resources.Instantiate(NewItemsLayout.Template)!;
        menu.Game.Engine.Scenes.Spawn(Ui.Canvas("Over", 0, 0, popup));
        popup.SetActive(true);
        menu.Game.Frames(1);
        // The expected number adds up three kinds: 2 heroes, 1 wand and no spells marked new would
        // read as 3. The level label must match the 3 given to Start.
        var count = game.NewChars + game.NewWands + game.NewSpells;
        Assert.Equal($"{count} NEW ITEMS ARE AVAILABLE", popup.Find("NewItems")!.Get<Label>()!.Text);
        Assert.Equal("3", popup.Find("Level")!.Get<Label>()!.Text);
    }
}
