/*
 * Shows the coins and crystals of one bank pack on two labels at start, looking the pack up by
 * coinsID through ManagerGame.
 */
using System.Globalization;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>One coin pack of the bank.</summary>
public sealed class ShopItemCoins : Component
{
    public ShopCoins coinsID;
    public Label Text_Coins = null!;
    public Label Text_Crystals = null!;
    DataShopCoins? _shopCoins;

    /// <summary>
    /// A lookup that gives null is tried again at the next read; a found pack is kept even if
    /// coinsID changes.
    /// </summary>
    public DataShopCoins? ShopCoins => _shopCoins ??= ManagerGame.Instance?.GetDataShopCoins(coinsID);

    protected override void OnStart()
    {
        if (ShopCoins is { } pack)
        {
            Text_Coins.Text = pack.coins.ToString(CultureInfo.InvariantCulture);
            Text_Crystals.Text = pack.crystals.ToString(CultureInfo.InvariantCulture);
        }
    }
}
