/*
 * Keeps the shop's selection and carries out equipping and buying on the data held by ManagerGame,
 * which has to be loaded first. Selecting stores what a screen shows and raises events, while the
 * Set methods change what the player uses. A purchase checks the state and the balance, takes the
 * price, and then Grant opens the product, equips it and tells the listeners; chests go through
 * QueueChest to the panels instead.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The shop hub between the game model and the menu screens: what the shop screens have selected (which may
/// differ from what is equipped), equipping, buying with coins or crystals, and the events they share.
/// </summary>
public static partial class Shop
{
    const string UnlockSound = "fx_unlock";

    public static DataLocation? SelectedLocation;
    public static DataLocation? LastSnappedLocation;
    public static DataChar? SelectedChar;
    public static DataWand? SelectedWand;
    public static DataSpell? SelectedSpell;
    public static DataChest? SelectedChest;
    public static int SelectedCharIndex = -1;
    public static int SelectedWandIndex = -1;
    public static int SelectedSpellIndex = -1;
    public static int SelectedChestIndex = -1;

    static ManagerGame Game => ManagerGame.Instance ?? throw new InvalidOperationException("The catalogue is not loaded.");

    public static DataPlayer Player => Game.Player;

    public static DataChar? Character => Game.GetCharByID(Player.CharID);

    /// <summary>
    /// The wand belongs to the hero, not the player, so changing the hero can change this result
    /// without an OnWandChanged.
    /// </summary>
    public static DataWand? Wand => Character is { } hero ? Game.GetWandByID(hero.CurrentWandID) : null;

    public static DataSpell? Spell => Game.GetSpellByID(Player.SpellID);

    public static DataLocation? Location => Game.CurrentLocation;

    public static DataChar? GetCharById(Chars id) => Game.GetCharByID(id);

    public static DataWand? GetWandById(Wands id) => Game.GetWandByID(id);

    public static DataSpell? GetSpellById(Spells id) => Game.GetSpellByID(id);

    public static DataChest? GetChestById(Chests id) => Game.GetChestByID(id);

    public static DataBoost? GetBoostById(Boosts id) => Player.GetBoostByID(id);

    public static void SelectLocation(DataLocation location)
    {
        // ScrollLocations selects on every scroll event; this test lets listeners hear only real
        // changes.
        if (location == SelectedLocation)
        {
            return;
        }

        SelectedLocation = location;
        OnLocationSelected?.Invoke(location);
    }

    public static void SelectChar(DataChar hero)
    {
        SelectedChar = hero;
        SelectedCharIndex = Game.arrayCharsShop.IndexOf(hero);
        // Set before the event, so a listener finds the hero's own wand selected along with the
        // hero.
        SelectedWand = Game.GetWandByID(hero.CurrentWandID);
        OnCharSelected?.Invoke(hero);
        SelectProduct(hero);
    }

    public static void SelectWand(DataWand wand)
    {
        SelectedWand = wand;
        SelectedWandIndex = Game.arrayWands.IndexOf(wand);
        OnWandSelected?.Invoke(wand);
        SelectProduct(wand);
    }

    public static void SelectSpell(DataSpell spell)
    {
        SelectedSpell = spell;
        SelectedSpellIndex = Game.arraySpells.IndexOf(spell);
        OnSpellSelected?.Invoke(spell);
        SelectProduct(spell);
    }

    public static void SelectChest(DataChest chest)
    {
        SelectedChest = chest;
        SelectedChestIndex = Game.arrayChests.IndexOf(chest);
        OnChestSelected?.Invoke();
        SelectProduct(chest);
    }

    public static void SelectProduct(DataProduct product) => OnProductSelected?.Invoke(product);

    public static void SetLocation(DataLocation? location)
    {
        // Null and the current location are ignored, so OnLocationChanged stands for a real
        // change.
        if (location is null || location == Location)
        {
            return;
        }

        Game.SetCurrentLocation(location.LocationID);
        location.Open();
        OnLocationChanged?.Invoke(location);
    }

    /// <summary>
    /// Setting the hero already in use raises the event again, as there is no test for it here.
    /// Listeners run before Open, which matters only when the hero was not opened beforehand.
    /// </summary>
    public static void SetChar(DataChar hero)
    {
        Player.CharID = hero.CharID;
        OnCharChanged?.Invoke(hero);
        hero.Open();
    }

    public static void SetCharFromChest(DataChar hero)
    {
        if (hero.CharID == Chars.None || hero == Character)
        {
            return;
        }

        Player.CharID = hero.CharID;
        hero.Open();
        OnCharChangedFromChest?.Invoke(hero);
    }

    public static void SetWand(DataWand wand)
    {
        // Needs a hero who carries a wand: with None, or with this wand already in hand, nothing
        // changes and the wand is not opened here.
        if (Character is not { } hero || hero.CurrentWandID == Wands.None || hero.CurrentWandID == wand.WandID)
        {
            return;
        }

        hero.CurrentWandID = wand.WandID;
        wand.Open();
        OnWandChanged?.Invoke(wand);
    }

    public static void SetSpell(DataSpell spell)
    {
        if (spell.SpellID == Spells.None || spell == Spell)
        {
            return;
        }

        Player.SpellID = spell.SpellID;
        spell.Open();
        OnSpellChanged?.Invoke(spell);
    }

    public static void BuyProductWithCoins(DataProduct product)
    {
        // An opened product is not charged again, so a repeated tap costs nothing.
        if (product.ProductState == ProductStates.Opened)
        {
            return;
        }

        switch (Game.TryToBuyByCoins(product.PriceInCoins))
        {
            case BuyState.CAN_EXCHANGE:
                // Nothing is bought at this point: the panel receives the product and both amounts
                // of the exchange. With no CanvasPanels the call ends without effect.
                var (crystals, coins) = Game.WantExchange(product.PriceInCoins);
                CanvasPanels.Instance?.Panel_BuyMissingCoins.Open(product, crystals, coins);
                break;
            case BuyState.NO_MONEY:
                OnProductPurchaseNotEnoughCoins?.Invoke();
                break;
            default:
                // The price is taken only after the check has passed, and before Grant, so
                // purchase listeners run when the coins are already paid.
                Player.SubCoins(product.PriceInCoins);
                Grant(product, "Coins", product.PriceInCoins, designEvent: true);
                break;
        }
    }

    public static void BuyProductWithCrystals(DataProduct product)
    {
        if (product.ProductState == ProductStates.Opened)
        {
            return;
        }

        // Only NO_MONEY stops the purchase; crystals have no exchange step, so any other answer
        // goes on to pay.
        if (Game.TryToBuyByCrystals(product.PriceInCrystals) == BuyState.NO_MONEY)
        {
            OnProductPurchaseNotEnoughCrystals?.Invoke();
            return;
        }

        Player.SubCrystals(product.PriceInCrystals);
        Grant(product, "Crystals", product.PriceInCrystals, designEvent: false);
    }

    /// <summary>
    /// Without a selected chest or a PanelsManager it ends before any charge, as a paid chest could
    /// not be shown. Unlike other products, a chest is not tested for being opened, so it can be
    /// bought repeatedly.
    /// </summary>
    public static void BuyChestWithCoins()
    {
        // A chest is opened behind the menu doors; while they are already busy a second tap buys nothing.
        if (SelectedChest is not { } chest || PanelsManager.Instance is not { IsSwitching: false })
        {
            return;
        }

        switch (Game.TryToBuyByCoins(chest.PriceInCoins))
        {
            case BuyState.CAN_EXCHANGE:
                var (crystals, coins) = Game.WantExchange(chest.PriceInCoins);
                CanvasPanels.Instance?.Panel_BuyMissingCoins.Open(chest, crystals, coins);
                break;
            case BuyState.NO_MONEY:
                OnProductPurchaseNotEnoughCoins?.Invoke();
                break;
            default:
                Player.SubCoins(chest.PriceInCoins);
                QueueChest(chest, "Coins", chest.PriceInCoins);
                break;
        }
    }

    public static void BuyChestWithCrystals()
    {
        // A chest is opened behind the menu doors; while they are already busy a second tap buys nothing.
        if (SelectedChest is not { } chest || PanelsManager.Instance is not { IsSwitching: false })
        {
            return;
        }

        if (Game.TryToBuyByCrystals(chest.PriceInCrystals) == BuyState.NO_MONEY)
        {
            OnProductPurchaseNotEnoughCrystals?.Invoke();
            return;
        }

        Player.SubCrystals(chest.PriceInCrystals);
        QueueChest(chest, "Crystals", chest.PriceInCrystals);
    }

    /// <summary>
    /// Does not pass through Grant, so a chest raises no OnProductPurchased and plays no unlock
    /// sound here. The chest is added first, as OpenLastChest is not told which one to open.
    /// </summary>
    static void QueueChest(DataChest chest, string currency, int price)
    {
        Player.AddChestForBuy(chest.ChestID);
        ManagerAnalytics.Analytics_ResourceRemove(currency, price, "chest", Enum.GetName(chest.ChestID)!);
        PanelsManager.Instance?.OpenLastChest();
    }

    static void Grant(DataProduct product, string currency, int price, bool designEvent)
    {
        // Opened before equipping; the Set methods call Open again when they act, so Open has to
        // bear repeated calls.
        product.Open();
        // The matching overload equips the product and gives its analytics tag; other kinds get
        // null and skip the report.
        var tag = product switch
        {
            DataLocation location => Equip(location, designEvent),
            DataChar hero => Equip(hero),
            DataWand wand => Equip(wand),
            DataSpell spell => Equip(spell),
            _ => null,
        };
        if (tag is not null)
        {
            ManagerAnalytics.Analytics_ResourceRemove(currency, price, tag, product.ProductID);
        }

        // Comes after opening and equipping, so listeners find both done. A wand bought for a hero
        // who carries none is announced too, though it was only opened.
        OnProductPurchased?.Invoke(product);
        ManagerSounds.PlayEffect(UnlockSound);
    }

    static string Equip(DataLocation location, bool designEvent)
    {
        SetLocation(location);
        // Only a coin purchase sends this event; BuyProductWithCrystals passes false.
        if (designEvent)
        {
            ManagerAnalytics.Analytics_NewDesignEvent("locationOpened:" + location.ProductID);
        }

        return "location";
    }

    static string Equip(DataChar hero)
    {
        SetChar(hero);
        return "character";
    }

    static string Equip(DataWand wand)
    {
        // The tag is returned even when SetWand changes nothing, so the spending is still
        // reported.
        SetWand(wand);
        return "wand";
    }

    static string Equip(DataSpell spell)
    {
        SetSpell(spell);
        return "spell";
    }
}
