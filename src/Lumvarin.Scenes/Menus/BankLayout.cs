/*
 * Lays out the bank screen and wires it to a PanelShop. Build creates the panel first, because the
 * tiles' click handlers need it, then stacks the tiles and the free-coins button and attaches the
 * panel to the box once that is switched off.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The bank: three coin packs for crystals, and the way to free coins.</summary>
static class BankLayout
{
    const float TileWidth = 1080f;
    /// <summary>
    /// The tiles are placed 340 apart (620, 960, 1300), so this height leaves 40 between them.
    /// </summary>
    const float TileHeight = 300f;

    public static Node Build()
    {
        var panel = new PanelShop { sceneID = AppScene.BANK };
        var node = Ui.Box("Bank", Anchor.Fill,
            Ui.Text("Title", Design.At(Design.MiddleX, 290, 1000, 110), "BANK", TextStyles.Title),
            Tile(panel, ShopCoins.COINS1, "shop_Gold1", 620),
            Tile(panel, ShopCoins.COINS2, "shop_Gold2", 960),
            Tile(panel, ShopCoins.COINS3, "shop_Gold3", 1300),
            Widgets.Button("FreeCoins", Design.At(Design.MiddleX, Widgets.ActionY, 640, Widgets.ActionHeight), "green", "FREE COINS", panel.Trigger_ButtonClick_EarnFreeCoins, "icon_gift"));
        node.SetActive(false);
        return node.With(panel);
    }

    static Node Tile(PanelShop panel, ShopCoins pack, string picture, float y)
    {
        // The click handler below captures this same item, so the panel receives the pack whose
        // labels the tile shows.
        var item = new ShopItemCoins { coinsID = pack };
        var node = Ui.Image(pack.ToString(), Design.At(Design.MiddleX, y, TileWidth, TileHeight), Art.Ui("plate"),
            Widgets.Picture("Coins", Ui.At(Anchor.Left, 40, 0, 260, 221), Art.Ui(picture)),
            Ui.Text("CoinsValue", Ui.At(Anchor.Left, 320, 0, 300, 110), "0", TextStyles.Title).As(out Label coins),
            Widgets.Button("Buy", Ui.At(Anchor.Right, -40, 0, 380, 170), "cyan", "0", () => panel.Trigger_ButtonClick_BuyCoins(item), "icon_crystal"));
        item.Text_Coins = coins;
        // The price label is made inside Widgets.Button and is reached by child names; if Buy or
        // Caption were renamed, this line would throw on null.
        item.Text_Crystals = node.Find("Buy")!.Find("Caption")!.Get<Label>()!;
        return node.With(item);
    }
}
