using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The in-battle boost shop: it slides up over the battle and its finish screen with the balance, the four cards and a close button.</summary>
static class BoostShopLayout
{
    /// <summary>Builds the shop; <paramref name="coins"/> is its coin counter, refreshed (animated or not) on every change of the balance.</summary>
    public static Node Build(Node coins, Action<bool> updateCoins)
    {
        var shop = new PanelBoostsInGame { updateCoins = updateCoins };
        var root = Ui.Canvas("Panel_BoostsInGame", BattleLayers.Hud, BattleLayers.ShopOrder,
            Ui.Group("Container", Anchor.Fill, new CanvasGroup(),
                RewardsUi.Backdrop(),
                Ui.Text("Title", RewardsUi.At(621, 210, 1000, 110), "BOOSTS", RewardsUi.Title),
                coins,
                BoostCardLayout.Grid("Cards", RewardsUi.At(621, 1150, (BoostCardLayout.Width * 2) + 40, (BoostCardLayout.Height * 2) + 40), inGame: true),
                RewardsUi.Button("Close", RewardsUi.At(621, 1940, 420, 160), "green", "PLAY ON", shop.Trigger_ButtonClick_Close))
            .As(out CanvasGroup container));
        shop.CG_Container = container;
        shop.RT_Container = container.Node.Get<UiRect>()!;
        return root.With(shop);
    }
}
