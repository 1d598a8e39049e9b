using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes.Overlays;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Services;

/// <summary>The real game with its house adverts, online, and the steps a player takes with the gift button.</summary>
static class AdsGame
{
    public static readonly ISystemInfo Online = new FixedSystemInfo { IsOnline = true };

    /// <summary>
    /// A player past the quiz, the new-game popup and the first-visit hint, launched and past the menu's
    /// splash, the advertising library's start and the gift button's first look.
    /// </summary>
    public static TestGame Start(MemoryStorage? saves = null, ISystemInfo? system = null, DateTimeOffset? now = null)
    {
        saves ??= new MemoryStorage();
        using (var first = TestGame.Launch(saves, now: now))
        {
            var prefs = first.Engine.Preferences;
            prefs.SetInt(AnimationEventHelper.QuizCompletedKey, 1);
            prefs.SetInt(PopUpNewGame.ShownKey, 5);
            prefs.SetInt(PanelChars.FirstLoadKey, 1);
            first.Frames(1);
        }

        return Settled(TestGame.Launch(saves, now: now, system: system ?? Online));
    }

    /// <summary>Past the loading screen and the splash, with the heroes screen up.</summary>
    public static TestGame Settled(TestGame game)
    {
        game.Seconds(MenuSeconds);
        return game;
    }

    const float MenuSeconds = 8f;

    public static HouseAds HouseAds => (HouseAds)ManagerAds.Instance!.sdk!;

    public static ButtonAds Button => ButtonAds.Instance!;

    public static DataPlayer Player => ManagerGame.Instance!.Player;

    /// <summary>Lets the notices sent so far reach the game.</summary>
    public static TestGame Deliver(this TestGame game)
    {
        Assert.True(HouseAds.Delivered.Wait(TimeSpan.FromSeconds(5)), "the notices never went out");
        return game.Frames(2);
    }

    /// <summary>The gift button as a menu screen shows it.</summary>
    public static TestGame ShowGiftButton(this TestGame game)
    {
        Button.SetPlaceY(top: false);
        Button.Activate(0, animate: false);
        return game.Frames(2);
    }

    public static TestGame TapOn(this TestGame game, Node node)
    {
        var centre = node.Get<UiRect>()!.ScreenBounds.Center;
        return game.Tap(centre.X, centre.Y);
    }

    public static TestGame TapGift(this TestGame game) => game.TapOn(Button.GO_Container.Node);

    /// <summary>Takes the free gift and opens it.</summary>
    public static TestGame TakeFreeGift(this TestGame game) => game.ShowGiftButton().TapGift().OpenGiftChest(out _);

    /// <summary>The chest panel has come up with the gift: it is opened, a card taken, and the panel left.</summary>
    public static TestGame OpenGiftChest(this TestGame game, out Chests chest)
    {
        game.Seconds(1);
        var panel = PanelOpenChestReal.Instance!;
        Assert.True(panel.Node.ActiveInHierarchy, "the chest panel did not open");
        chest = panel.Chest!.ChestID;
        for (var tries = 0; panel.Node.ActiveInHierarchy && tries < 5; tries++)
        {
            game.Seconds(0.6f);
            panel.Trigger_ButtonClick_OpenChest();
            game.Seconds(0.5f);
            panel.Trigger_ButtonClick_OpenCard(panel.arrayItemCard[0]);
            game.Seconds(1.8f);
            panel.Trigger_ButtonClick_Continue();
            game.Seconds(1);
        }

        Assert.False(panel.Node.ActiveInHierarchy, "the chest panel stayed");
        return game;
    }

    /// <summary>Taps the open video gift and waits until the video is on screen.</summary>
    public static TestGame StartVideo(this TestGame game)
    {
        game.ShowGiftButton().TapGift().Seconds(1.1f).Deliver();
        Assert.True(HouseAds.VideoShown);
        return game;
    }

    /// <summary>Lets the video run out and closes it.</summary>
    public static TestGame WatchVideo(this TestGame game) =>
        game.Seconds(HouseAds.VideoSeconds + 0.1f).TapOn(HouseAds.VideoClose).Deliver();

    public static TestGame SkipVideo(this TestGame game) => game.Seconds(1).TapOn(HouseAds.VideoSkip).Deliver();
}
