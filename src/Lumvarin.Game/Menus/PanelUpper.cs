/*
 * Mirrors the player's level, coins and crystals into three labels by following shop events from
 * start to destruction. The not-enough events change no number but pass the matching label to the
 * alert hook.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The top bar: the player's level, coins and crystals, following every change while the menu is loaded.</summary>
public sealed class PanelUpper : Component
{
    public Label Text_PlayerLevel = null!;
    public Label Text_CoinsValue = null!;
    public Label Text_CrystalsValue = null!;

    /// <summary>Plays the "not enough" shake on a value; the layout sets it.</summary>
    public Action<Label> Alert = static _ => { };

    protected override void OnStart()
    {
        // Subscriptions last while the bar is disabled too, so the labels are already right when
        // it is shown again. Each one is undone in OnDestroy.
        Shop.OnPlayerLevelChanged += OnPlayerLevelChanged;
        Shop.OnCoinsValueChanged += OnCoinsValueChanged;
        Shop.OnCrystalsValueChanged += OnCrystalsValueChanged;
        Shop.OnProductPurchaseNotEnoughCoins += OnProductPurchaseNotEnoughCoins;
        Shop.OnProductPurchaseNotEnoughCrystals += OnProductPurchaseNotEnoughCrystals;
        var player = ManagerGame.Instance!.Player;
        // The events carry later changes only, so the handlers are called once here with the
        // present values; this needs the game manager to exist already.
        OnPlayerLevelChanged(player.Level);
        OnCrystalsValueChanged(player.Crystals);
        OnCoinsValueChanged(player.Coins);
    }

    protected override void OnDestroy()
    {
        Shop.OnPlayerLevelChanged -= OnPlayerLevelChanged;
        Shop.OnCoinsValueChanged -= OnCoinsValueChanged;
        Shop.OnCrystalsValueChanged -= OnCrystalsValueChanged;
        Shop.OnProductPurchaseNotEnoughCoins -= OnProductPurchaseNotEnoughCoins;
        Shop.OnProductPurchaseNotEnoughCrystals -= OnProductPurchaseNotEnoughCrystals;
    }

    public void OnPlayerLevelChanged(int level) => Text_PlayerLevel.SetNumber(level);

    public void OnCoinsValueChanged(int count) => Text_CoinsValue.SetNumber(count);

    public void OnCrystalsValueChanged(int count) => Text_CrystalsValue.SetNumber(count);

    /// <summary>
    /// The label whose currency ran short is handed over, so the hook needs no knowledge of coins
    /// or crystals.
    /// </summary>
    public void OnProductPurchaseNotEnoughCoins() => Alert(Text_CoinsValue);

    public void OnProductPurchaseNotEnoughCrystals() => Alert(Text_CrystalsValue);
}
