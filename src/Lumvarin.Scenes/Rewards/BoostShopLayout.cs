using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The in-battle boost shop: it slides up over the battle and its finish screen with the balance, the four cards and a close button.</summary>
static class BoostShopLayout
{
    /// <summary>The cards a little smaller than on the BOOSTS screen, so the close button clears them and the banner under the battle.</summary>
    const float CardsScale = 0.9f;
    const float CardsY = 1090;
    const float CloseY = 1865;
    const float CardsWidth = (BoostCardLayout.Width * 2) + 40;
    const float CardsHeight = (BoostCardLayout.Height * 2) + 40;

    static Place CardsPlace => RewardsUi.At(621, CardsY, CardsWidth, CardsHeight);

    /// <summary>Builds the shop; <paramref name="coins"/> is its coin counter, refreshed (animated or not) on every change of the balance.</summary>
    public static Node Build(Node coins, Action<bool> updateCoins)
    {
        var shop = new PanelBoostsInGame { updateCoins = updateCoins };
        var root = Ui.Canvas("Panel_BoostsInGame", BattleLayers.Hud, BattleLayers.ShopOrder,
            Ui.Group("Container", Anchor.Fill, new CanvasGroup(),
                RewardsUi.Backdrop(),
                Ui.Text("Title", RewardsUi.At(621, 210, 1000, 110), "BOOSTS", RewardsUi.Title),
                coins,
                BoostCardLayout.Grid("Cards", CardsPlace, inGame: true).Scaled(CardsScale),
                RewardsUi.Button("Close", RewardsUi.At(621, CloseY, 420, 160), "green", PanelBoostsInGame.PlayOnWord, shop.Trigger_ButtonClick_Close).As(out var close))
            .As(out CanvasGroup container));
        shop.Text_Close = close.GetInChildren<Label>();
        shop.CG_Container = container;
        shop.RT_Container = container.Node.Get<UiRect>()!;
        return root.With(shop);
    }

    static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale, scale, 1f);
        return node;
    }
}
