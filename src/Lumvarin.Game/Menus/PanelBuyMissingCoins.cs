using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The crystal exchange: pays the shown crystals for the shown coins and completes the purchase that lacked
/// them. It pays once for each opening, and only while the crystals are there.
/// </summary>
public sealed class PanelBuyMissingCoins : Component
{
    public MissingCoinsType missingCoinsType;
    public Label Text_Crystals = null!;
    public Label Text_Coins = null!;
    public DataProduct? _product;
    public Action? _boostBought;
    public int _crystals;
    public int _coins;
    public Action? CallBack_Bought;

    /// <summary>Plays the popup's way in, and its way out, which ends by switching it off; the layout sets them.</summary>
    public Action? ScaleIn;
    public Action? ScaleOut;

    /// <summary>Revives the running battle, which takes the revive price; the battle sets it.</summary>
    public static Action? Revive;

    bool _paid;

    internal static void ResetStatics() => Revive = null;

    public void Open(DataProduct product, int crystals, int coins)
    {
        _product = product;
        Show(MissingCoinsType.PRODUCT, crystals, coins);
    }

    /// <summary>For a boost card: <paramref name="buyFromExchange"/> re-runs its purchase once the coins are there.</summary>
    public void Open(Action buyFromExchange, int crystals, int coins)
    {
        _boostBought = buyFromExchange;
        Show(MissingCoinsType.BOOST, crystals, coins);
    }

    public void OpenRevive(int crystals, int coins) => Show(MissingCoinsType.REVIVE, crystals, coins);

    public void Trigger_ButtonClick_BuyMissingCoins()
    {
        var player = ManagerGame.Instance?.Player;
        if (_paid || player is null || player.Crystals < _crystals)
        {
            return;
        }

        _paid = true;
        player.SubCrystals(_crystals);
        player.AddCoins(_coins);
        ManagerAnalytics.Analytics_ResourceRemove("Crystals", _crystals, "exchange", "crystals");
        ManagerAnalytics.Analytics_ResourceAdd("Coins", _coins, "exchange", "coins");
        Complete();
        CallBack_Bought?.Invoke();
        if (ScaleOut is { } scaleOut)
        {
            scaleOut();
        }
        else
        {
            Node.SetActive(false);
        }

        ManagerSounds.PlayEffect("fx_addcoins");
    }

    public void Trigger_ButtonClick_Close()
    {
        _paid = true;
        if (ScaleOut is { } scaleOut)
        {
            scaleOut();
        }
        else
        {
            Node.SetActive(false);
        }
    }

    void Complete()
    {
        switch (missingCoinsType)
        {
            case MissingCoinsType.REVIVE:
                Revive?.Invoke();
                break;
            case MissingCoinsType.BOOST:
                _boostBought?.Invoke();
                _boostBought = null;
                break;
            default:
                if (_product is DataChest)
                {
                    Shop.BuyChestWithCoins();
                }
                else if (_product is { } product)
                {
                    Shop.BuyProductWithCoins(product);
                    ManagerSounds.PlayEffect("fx_unlock1");
                }

                _product = null;
                break;
        }
    }

    void Show(MissingCoinsType type, int crystals, int coins)
    {
        missingCoinsType = type;
        _crystals = crystals;
        _coins = coins;
        _paid = false;
        Text_Crystals.SetNumber(crystals);
        Text_Coins.SetNumber(coins);
        Node.SetActive(true);
        ScaleIn?.Invoke();
    }
}
