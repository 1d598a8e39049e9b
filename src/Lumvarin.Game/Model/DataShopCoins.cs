namespace Lumvarin.Game.Model;

/// <summary>A coin pack of the coin bank: <see cref="coins"/> coins for <see cref="crystals"/> crystals.</summary>
public sealed class DataShopCoins
{
    public ShopCoins shopCoinsID;
    public int coins;
    public int crystals;

    public static DataShopCoins Create(ShopCoins shopCoinsID, int coins, int crystals) => new() { shopCoinsID = shopCoinsID, coins = coins, crystals = crystals };
}
