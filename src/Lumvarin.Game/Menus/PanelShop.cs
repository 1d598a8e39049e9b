using Lumvarin.Game.Model;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Menus;

/// <summary>The bank screen: coin packs bought with crystals, and the way to the free coins.</summary>
public sealed class PanelShop : SceneBase
{
    /// <summary>Opens the free-coin panel; the rewards screens set it.</summary>
    public static Action? OpenFreeCoins;

    public void Trigger_ButtonClick_BuyCoins(ShopItemCoins tile)
    {
        var game = ManagerGame.Instance!;
        if (tile.ShopCoins is not { } pack)
        {
            return;
        }

        if (game.TryToBuyByCrystals(pack.crystals) == BuyState.NO_MONEY)
        {
            Shop.RaiseNotEnoughCrystals();
            ManagerSounds.PlayEffect("fx_coins1");
            return;
        }

        game.Player.AddCoins(pack.coins);
        game.Player.SubCrystals(pack.crystals);
        ManagerSounds.PlayEffect("fx_addcoins");
        var name = Enum.GetName(tile.coinsID)!;
        ManagerAnalytics.Analytics_ResourceRemove("Crystals", pack.crystals, "CoinShop", name);
        ManagerAnalytics.Analytics_ResourceAdd("Coins", pack.coins, "CoinShop", name);
    }

    public void Trigger_ButtonClick_EarnFreeCoins()
    {
        ManagerSounds.PlayEffect("fx_buttonclick");
        OpenFreeCoins?.Invoke();
    }
}
