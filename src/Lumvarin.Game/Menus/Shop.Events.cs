/*
 * Holds the static events that link the model and the screens, with the methods that raise them.
 * C# lets only the declaring type invoke an event, so code outside Shop goes through the Raise
 * methods, while the rest of Shop invokes its events directly. Those for level and balances are
 * internal to the assembly. Subscribers stay attached until they remove themselves or ResetStatics
 * clears them all.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Menus;

/// <summary>The events the model and the screens tell each other changes by; raised synchronously, only when heard.</summary>
public static partial class Shop
{
    public static event Action? OnQuizCharAppeared;

    /// <summary>The player's level rose; the new level.</summary>
    public static event Action<int>? OnPlayerLevelChanged;

    /// <summary>The coin balance changed; the new balance.</summary>
    public static event Action<int>? OnCoinsValueChanged;

    /// <summary>The crystal balance changed; the new balance.</summary>
    public static event Action<int>? OnCrystalsValueChanged;

    public static event Action<DataLocation>? OnLocationChanged;

    public static event Action<DataChar>? OnCharChanged;

    /// <summary>
    /// Raised by SetCharFromChest in place of OnCharChanged, so a listener that needs each hero
    /// change has to hear both.
    /// </summary>
    public static event Action<DataChar>? OnCharChangedFromChest;

    public static event Action<DataWand>? OnWandChanged;

    public static event Action<DataSpell>? OnSpellChanged;

    public static event Action<DataLocation>? OnLocationSelected;

    public static event Action<DataChar>? OnCharSelected;

    public static event Action<DataWand>? OnWandSelected;

    public static event Action<DataSpell>? OnSpellSelected;

    /// <summary>
    /// Carries no chest, but SelectedChest is already set when SelectChest raises it.
    /// </summary>
    public static event Action? OnChestSelected;

    /// <summary>
    /// Follows the typed event when a hero, wand, spell or chest is selected; SelectLocation does
    /// not raise it.
    /// </summary>
    public static event Action<DataProduct>? OnProductSelected;

    public static event Action<DataProduct>? OnProductPurchased;

    public static event Action? OnProductPurchaseNotEnoughCoins;

    public static event Action? OnProductPurchaseNotEnoughCrystals;

    public static event Action? OnNewItemsShown;

    public static void RaiseQuizCharAppeared() => OnQuizCharAppeared?.Invoke();

    public static void RaiseProductPurchased(DataProduct product) => OnProductPurchased?.Invoke(product);

    public static void RaiseNotEnoughCoins() => OnProductPurchaseNotEnoughCoins?.Invoke();

    public static void RaiseNotEnoughCrystals() => OnProductPurchaseNotEnoughCrystals?.Invoke();

    public static void RaiseNewItemsShown() => OnNewItemsShown?.Invoke();

    internal static void RaisePlayerLevelChanged(int level) => OnPlayerLevelChanged?.Invoke(level);

    internal static void RaiseCoinsValueChanged(int coins) => OnCoinsValueChanged?.Invoke(coins);

    internal static void RaiseCrystalsValueChanged(int crystals) => OnCrystalsValueChanged?.Invoke(crystals);

    internal static void ResetStatics()
    {
        OnQuizCharAppeared = null;
        OnPlayerLevelChanged = null;
        OnCoinsValueChanged = null;
        OnCrystalsValueChanged = null;
        OnLocationChanged = null;
        OnCharChanged = null;
        OnCharChangedFromChest = null;
        OnWandChanged = null;
        OnSpellChanged = null;
        OnLocationSelected = null;
        OnCharSelected = null;
        OnWandSelected = null;
        OnSpellSelected = null;
        OnChestSelected = null;
        OnProductSelected = null;
        OnProductPurchased = null;
        OnProductPurchaseNotEnoughCoins = null;
        OnProductPurchaseNotEnoughCrystals = null;
        OnNewItemsShown = null;
        // The selection is cleared along with the subscribers, as both are static and outlive the
        // screens; -1 marks an index with nothing selected.
        SelectedLocation = null;
        LastSnappedLocation = null;
        SelectedChar = null;
        SelectedWand = null;
        SelectedSpell = null;
        SelectedChest = null;
        SelectedCharIndex = SelectedWandIndex = SelectedSpellIndex = SelectedChestIndex = -1;
    }
}
