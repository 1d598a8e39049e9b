namespace Lumvarin.Game.Model;

/// <summary>The coin packs of the coin bank.</summary>
public enum ShopCoins
{
    COINS1,
    COINS2,
    COINS3,
}
