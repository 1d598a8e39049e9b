/*
 * Plays the game by seconds, taps and drags and checks what ends up on screen: when the gift
 * button may show, which location card is visible, and in what order the cards are drawn. The
 * screens are reached through statics such as ButtonAds.Instance and PanelsManager.Instance, so a
 * game has to be launched before they are read. The carousel tests open the locations tab through
 * MenuPlayer and wait after a drag before they read SelectedIndex. AssertDrawnByDistance then
 * draws into a fresh DrawList and compares the positions of commands in it.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Menus;

public sealed class ScreenFrameTests
{
    static bool GiftShown => ButtonAds.Instance!.GO_Container.Node.ActiveInHierarchy;

    [Fact]
    public void TheGiftButtonStaysAwayFromTheSplashAndTheQuizAndComesWithTheHeroes()
    {
        using var game = TestGame.Launch();
        // The button is sampled once a second, so one that comes early fails with the second it
        // was seen; after the sixth second the quiz has to be the current scene.
        for (var i = 0; i < 6; i++)
        {
            game.Seconds(1);
            Assert.False(GiftShown, $"gift button over the splash after {i + 1} s");
        }

        Assert.Equal(AppScene.QUIZ, ManagerApp.currentSceneID);
        game.Engine.Scenes.Active!.Find("PopUpNewGame")!.Get<PopUpNewGame>()!.Trigger_ButtonClick_Close();
        var quiz = (PanelQuiz)PanelsManager.Instance!.GetSceneByID(AppScene.QUIZ)!;
        quiz.Trigger_ButtonClick_StartQuiz();

        // Every answer is taken by a tap on its button, the fourth too, while the quiz runs far past the button's delay.
        foreach (var answer in new[] { 3, 3, 3, 3, 3 })
        {
            game.Seconds(4);
            Assert.False(GiftShown, "gift button over the quiz");
            // Read before the tap, because a taken answer moves the index on by one. The last
            // answer leads to the outro instead, which is why either outcome passes below.
            var question = quiz.currentQuestionIndex;
            var bounds = quiz.answerButtons[answer].Node.Get<UiRect>()!.ScreenBounds;
            game.Tap(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
            Assert.True(quiz.State == EState.Outro || quiz.currentQuestionIndex == question + 1, $"answer to question {question} not taken");
        }

        game.Seconds(4);
        Assert.False(GiftShown, "gift button over the quiz's outro");
        quiz.Trigger_ButtonClick_StartGame();
        game.Seconds(2);
        Assert.Equal(AppScene.HEROES, ManagerApp.currentSceneID);
        // With the two seconds above, the button has 5.5 s from the start of the game to appear.
        game.Seconds(3.5f);
        Assert.True(GiftShown, "gift button missing on the heroes screen");
    }

    [Fact]
    public void TheCentredLocationIsDrawnInFrontOfItsNeighboursWhereverTheCarouselStops()
    {
        using var menu = MenuPlayer.Start(level: 3).Tab(AppScene.LOCATIONS);
        var carousel = menu.Find("LocationsCarousel").Get<ScrollLocations>()!;
        AssertDrawnByDistance(menu.Game, carousel);

        // A pull of 260 units in 0.4 s is expected to move the carousel by one card; the wait lets
        // it come to rest before the index is read.
        menu.Game.Drag(new Vector2(760, 900), new Vector2(500, 900), 0.4f);
        menu.Wait(2f);
        Assert.Equal(1, carousel.SelectedIndex);
        AssertDrawnByDistance(menu.Game, carousel);

        menu.Game.Drag(new Vector2(760, 900), new Vector2(500, 900), 0.4f);
        menu.Wait(2f);
        Assert.Equal(2, carousel.SelectedIndex);
        AssertDrawnByDistance(menu.Game, carousel);
    }

    [Fact]
    public void LocationsFarFromTheStartShowWhenTheCarouselSettlesOnThem()
    {
        using var menu = MenuPlayer.Start(level: 1).Tab(AppScene.LOCATIONS);
        var carousel = menu.Find("LocationsCarousel").Get<ScrollLocations>()!;
        for (var i = 0; i < 3; i++)
        {
            // At 600 units in 0.25 s this is a fling, about 2400 units a second against 650 in the
            // test above, so it can pass several cards at once.
            menu.Game.Drag(new Vector2(900, 900), new Vector2(300, 900), 0.25f);
            menu.Wait(2f);
            var card = carousel._items[carousel.SelectedIndex];
            Assert.True(card.Node.ActiveInHierarchy, $"the centred location {carousel.SelectedIndex} is hidden");
            // Card and catalogue entry are looked up with the same index, so the two lists have to
            // keep the same order.
            Assert.Equal(MenuPlayer.Catalogue.arrayLocations[carousel.SelectedIndex].Name.ToUpperInvariant(), card.Text_LocationName.Text);
        }

        // Without this check the loop could pass on near cards alone; three moves of a single card
        // from index 0 would end at 3 and fail here.
        Assert.True(carousel.SelectedIndex > 3, "the flings did not reach the far locations");
    }

    /// <summary>
    /// The pictures of the centred card and of those beside it draw in the order far to near, the centred
    /// card's name last; the faded neighbours show no name, whose ribbon would let the stage show through.
    /// </summary>
    static void AssertDrawnByDistance(TestGame game, ScrollLocations carousel)
    {
        var list = new DrawList();
        game.Engine.Draw(list);
        var commands = list.Commands.ToArray();
        // Gives the position of the last text command with this card's name, or -1 when none is
        // drawn; a later command lies over an earlier one.
        int NameAt(int card)
        {
            var name = carousel._items[card].Text_LocationName.Text;
            return Array.FindLastIndex(commands, c => c.Kind == DrawKind.Text && c.Text.Span.SequenceEqual(name));
        }

        int PictureAt(int card)
        {
            var sprite = carousel._items[card].Image_LocationIcon.Sprite!;
            // Texture and source rectangle both have to match, since sprites cut from one texture
            // differ only in the rectangle.
            var at = Array.FindLastIndex(commands, c => c.Kind == DrawKind.Quad && c.Texture == sprite.Texture && c.Source == sprite.Rect);
            Assert.True(at >= 0, $"the picture of card {card} is not drawn");
            return at;
        }

        var middle = carousel.SelectedIndex;
        var centre = NameAt(middle);
        Assert.True(centre >= 0, "the centred card's name is not drawn");
        Assert.True(PictureAt(middle) < centre);
        foreach (var side in new[] { middle - 1, middle + 1 })
        {
            // A card at the end of the row has one neighbour: with middle 0, side -1 is skipped
            // and only card 1 is checked.
            if (side >= 0 && side < carousel._items.Count)
            {
                Assert.True(PictureAt(side) < PictureAt(middle), $"card {side} is drawn over the centred card {middle}");
                Assert.True(NameAt(side) < 0, $"the faded card {side} shows its name");
            }
        }
    }
}
