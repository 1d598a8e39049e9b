/*
 * Assembles the menu's node tree from the other layouts and returns one root holding two canvases.
 * Popups are built before the screens and the top bar, because the heroes screen takes the rating
 * popup and the top bar takes the action that opens the settings. The PanelsManager on the main
 * canvas then receives the screens' scene components, the bars, the splash and the new-game popup.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Scenes.Menus;

/// <summary>
/// The menu scene: the screens on one canvas in the menu's frame (top bar, preview, carousel, pager, action
/// row, tabs), the splash of the first visit, and the menu's popups on a canvas above.
/// </summary>
public static class MenuLayout
{
    public static Node Build()
    {
        var rate = MenuPopupsLayout.Rate(out var ratePopup);
        var feedback = FeedbackFormLayout.Build();
        var settings = MenuPopupsLayout.Settings(feedback, out var openSettings);
        var newGame = MenuPopupsLayout.NewGame();
        var screens = new[]
        {
            HeroesLayout.Build(ratePopup),
            WandsLayout.Wands(),
            WandsLayout.Spells(),
            LocationsLayout.Build(),
            BankLayout.Build(),
            BoostsScreenLayout.Build(),
            ChestShopLayout.Build(),
            QuizLayout.Build(),
        };
        var shadow = Widgets.Picture("ItemBackShadow", Design.At(Design.MiddleX, 1135, 700, 190), Art.Ui("shadow"));
        // The shadow, like the top bar and tabs below, leaves this method inactive; PanelsManager
        // gets a reference to each.
        shadow.SetActive(false);
        var topBar = TopBarLayout.Build(openSettings);
        var tabs = TabBarLayout.Build();
        var splash = SplashLayout.Build();
        var canvas = Ui.Canvas("CanvasMenu", SortingLayers.Menu, 0, Backdrop.Build("Backdrop", stage: false))
            .Add(screens)
            .Add(shadow, topBar, tabs, splash);
        canvas.With(new CanvasLayer { canvas = canvas.Get<Canvas>()! });
        var popups = Ui.Canvas("CanvasPopups", SortingLayers.Ui, SortingLayers.PopupOrder, settings, newGame, rate, feedback);
        topBar.SetActive(false);
        tabs.SetActive(false);
        // The scene components follow the order of the screens array above. Each screen needs a
        // SceneBase on its root node, since the ! only quiets the compiler and would let a null
        // through.
        canvas.With(new PanelsManager
        {
            arrayScenes = [.. screens.Select(static s => s.Get<SceneBase>()!)],
            panelSplash = splash,
            panelUpper = topBar,
            panelTabs = tabs,
            GO_ItemBackShadow = shadow,
            popUpNewGame = newGame,
        });
        return new Node(GameLaunch.MenuScene).Add(canvas, popups);
    }
}
