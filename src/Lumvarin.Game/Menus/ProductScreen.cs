/*
 * Fits the lock and the action buttons to the product a subclass returns as Selected, and passes
 * purchases on to Shop. The choice rests on the product's state and on its level against the
 * player's. UpdateButtons hands ShowFittingButton to the row's fade, and OnProductPurchased runs
 * the same path again after a purchase.
 */
using System.Globalization;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>What the heroes, wands and spells screens share: the lock and the action row of the selected product.</summary>
public abstract class ProductScreen : SceneBase
{
    public ActionRow Row = null!;
    public Node GO_Play = null!;
    public Node GO_BuyWithCoins = null!;
    public Node GO_BuyWithCrystals = null!;
    public Node GO_BuyWithCrystalsOnly = null!;
    public Node GO_Lock = null!;
    public Node GO_LockBackPassive = null!;
    public Node GO_LockBackActive = null!;

    /// <summary>The lock's fade when its product is bought; the layout sets it.</summary>
    public Action LockFadeOut = static () => { };

    protected abstract DataProduct? Selected { get; }

    /// <summary>
    /// Positive while the product's level is above the player's. It dereferences Selected, so
    /// callers check for null first.
    /// </summary>
    int LevelDifference => Selected!.Level - Shop.Player.Level;

    public void SetButtonsActiveState(bool active) => Row.SetActive(active);

    public virtual void UpdateButtons() => StartRoutine(Row.Fade(ShowFittingButton));

    public void UpdateLock()
    {
        GO_Lock.SetActive(false);
        // The lock is already off here, so no selection or an opened product leaves it hidden.
        if (Selected is { ProductState: ProductStates.Closed })
        {
            GO_Lock.SetActive(true);
            GO_LockBackActive.SetActive(LevelDifference <= 0);
            GO_LockBackPassive.SetActive(LevelDifference > 0);
        }
    }

    protected void OnProductPurchased(DataProduct product)
    {
        // Compares types, not products: buying one hero refreshes the heroes screen whichever hero
        // is selected, while a wand is ignored there. With nothing selected the types differ as
        // well.
        if (product.GetType() != Selected?.GetType())
        {
            return;
        }

        UpdateButtons();
        LockFadeOut();
    }

    protected virtual void ShowFittingButton()
    {
        if (Selected is not { } product)
        {
            return;
        }

        if (product.ProductState == ProductStates.Opened)
        {
            ActionRow.Show(GO_Play);
        }
        else if (LevelDifference <= 0)
        {
            ActionRow.Show(GO_BuyWithCoins, Price(product.PriceInCoins));
            ActionRow.Show(GO_BuyWithCrystals, Price(product.PriceInCrystals));
        }
        else
        {
            ActionRow.Show(GO_BuyWithCrystalsOnly, PreviewPaths.UnlockNow + Price(product.PriceInCrystals));
        }
    }

    /// <summary>The play button of the hero, wand and spell screens leads to the locations, where battles start.</summary>
    public static void Trigger_ButtonClick_Play()
    {
        // Goes through the tab rather than calling SetScene, and does nothing when there is no tab
        // bar.
        if (PanelTab.Instance is { } tabs)
        {
            tabs.SelectButtonTab(tabs.GetButtonTab(AppScene.LOCATIONS));
        }
    }

    public void Trigger_ButtonClick_BuyWithCoins()
    {
        if (Selected is { } product)
        {
            Shop.BuyProductWithCoins(product);
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_BuyWithCrystals()
    {
        if (Selected is { } product)
        {
            Shop.BuyProductWithCrystals(product);
        }

        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    static string Price(int value) => value.ToString(CultureInfo.InvariantCulture);
}
