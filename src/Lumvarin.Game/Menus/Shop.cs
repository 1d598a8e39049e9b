namespace Lumvarin.Game.Menus;

/// <summary>The shop hub between the game model and the menu screens, and the events they share.</summary>
public static class Shop
{
    /// <summary>The player's level rose; the new level.</summary>
    public static event Action<int>? OnPlayerLevelChanged;

    /// <summary>The coin balance changed; the new balance.</summary>
    public static event Action<int>? OnCoinsValueChanged;

    /// <summary>The crystal balance changed; the new balance.</summary>
    public static event Action<int>? OnCrystalsValueChanged;

    internal static void ResetStatics()
    {
        OnPlayerLevelChanged = null;
        OnCoinsValueChanged = null;
        OnCrystalsValueChanged = null;
    }

    internal static void RaisePlayerLevelChanged(int level) => OnPlayerLevelChanged?.Invoke(level);

    internal static void RaiseCoinsValueChanged(int coins) => OnCoinsValueChanged?.Invoke(coins);

    internal static void RaiseCrystalsValueChanged(int crystals) => OnCrystalsValueChanged?.Invoke(crystals);
}
