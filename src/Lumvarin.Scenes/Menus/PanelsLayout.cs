/*
 * Builds the shared panels canvas with the chest opening and the crystal-for-coins exchange on it,
 * and attaches a CanvasPanels that refers to both. The exchange popup is laid out here, while the
 * chest opening comes from its own layout.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Scenes.Menus;

/// <summary>The canvas the menu and the battle share, which lives for the process, with the chest opening and the crystal exchange on it.</summary>
static class PanelsLayout
{
    public static Node Build()
    {
        var exchange = Exchange();
        var chests = ChestOpeningLayout.Build();
        var canvas = Ui.Canvas("CanvasPanels", SortingLayers.Ui, SortingLayers.PanelsOrder, chests, exchange);
        // The exchange is handed over as its component and the chest opening as a plain node, so
        // the first relies on Exchange having attached a PanelBuyMissingCoins to the root it
        // returns.
        return canvas.With(new CanvasPanels
        {
            SceneCanvas = canvas.Get<Canvas>()!,
            Panel_BuyMissingCoins = exchange.Get<PanelBuyMissingCoins>()!,
            Panel_OpenChest = chests,
        });
    }

    static Node Exchange()
    {
        // Filled after the popup is built, because the panel needs the counters' labels and the
        // buttons need the panel.
        PanelBuyMissingCoins? panel = null;
        var popup = PopupLayout.Build("Panel_BuyMissingCoins", "MORE COINS", 960, 820, 1000, out var inner,
            Ui.Text("Offer", Ui.At(Anchor.Top, 0, -150, 800, 120), "Trade crystals for the coins you are missing", TextStyles.Body),
            Ui.Box("Trade", Ui.At(Anchor.Center, 0, 30, 860, 200),
                Widgets.Counter("Crystals", Ui.At(Anchor.Left, 90, 0, 300, 110), "icon_crystal", out var crystals),
                Widgets.Picture("Arrow", Ui.At(Anchor.Center, 0, 0, 90, 106), Art.Ui("arrow_hint")),
                Widgets.Counter("Coins", Ui.At(Anchor.Right, -30, 0, 300, 110), "icon_coin", out var coins)),
            Widgets.Button("Pay", Ui.At(Anchor.Bottom, 0, 90, 480, 170), "cyan", "TRADE", () => panel!.Trigger_ButtonClick_BuyMissingCoins(), "icon_crystal"),
            Widgets.Round("Close", Ui.At(Anchor.TopRight, 30, 30, 120, 130), "red", "icon_close", () => panel!.Trigger_ButtonClick_Close()));
        // The picture was made inline without a variable, so it is found by name. The quarter turn
        // sets it for a row that reads from crystals on the left to coins on the right.
        popup.Find("Arrow")!.LocalRotation = 90;
        // The two actions are not mirror images: ScaleIn animates the plate but does not activate
        // the popup, so the popup must be made active separately, while ScaleOut also deactivates
        // it when the shrink ends.
        panel = new PanelBuyMissingCoins
        {
            Text_Crystals = crystals,
            Text_Coins = coins,
            ScaleIn = () => Motions.PopIn(inner),
            ScaleOut = () => PopupLayout.Hide(popup, inner),
        };
        return popup.With(panel);
    }
}
