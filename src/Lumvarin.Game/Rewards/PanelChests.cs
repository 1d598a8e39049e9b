/*
 * Each enable, chest selection or UpdateButtons call starts the Refresh routine, which takes its
 * chest from Shop.SelectedChest and keeps no copy here. Refresh fades the buy buttons out, hides
 * the old content, fills in the prices while the buttons are invisible, and ends with
 * UpdateCardsAndBanner, which shows either the banner or the cards. The purchase handlers pass
 * straight to Shop, which works out what to buy from its own selection. The Shop subscription
 * lasts only while the screen is enabled.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// The CHESTS screen: the chest chosen on the carousel as a banner (special chests) or as cards of the kinds
/// of prize it gives, with its prices and the two buttons that buy it.
/// </summary>
public sealed class PanelChests : SceneBase
{
    const float FadeOutSeconds = 0.16f;
    /// <summary>
    /// Longer than the 0.16 second fade-out, so the content is swapped once the buttons are already
    /// transparent.
    /// </summary>
    const float SwapAfter = 0.2f;
    const float FadeInSeconds = 0.1f;

    public Image Image_Banner = null!;
    public CanvasGroup GO_BuyButtons = null!;
    public Node GO_BuyWithCoins = null!;
    public Node GO_BuyWithCrystals = null!;
    public Node GO_Banner = null!;
    public Animator? Banner_Animator;
    public Node GO_Cards = null!;
    public Animator? Cards_Animator;
    public Node GO_CardsSecondRow = null!;
    public List<ChestRewardCard> GO_RewardCards = [];
    public Label Text_PriceInCoins = null!;
    public Label Text_PriceInCrystals = null!;
    public Label? Text_CoinsButton;
    public Label? Text_CrystalsButton;

    public int maxCardsInRow = 4;

    bool _ran;

    protected override void OnEnable()
    {
        if (!_ran)
        {
            // The default chest is chosen on the first enable only, so a later visit keeps the
            // player's last selection. It also comes before the subscription below, so this
            // selection does not run the handler and its sound.
            _ran = true;
            if (Shop.GetChestById(Chests.SILVER) is { } silver)
            {
                Shop.SelectChest(silver);
            }
        }

        Shop.OnChestSelected += OnChestSelected;
        SetButtonsActiveState(false);
        GO_Banner.SetActive(false);
        StartRoutine(Refresh());
    }

    protected override void OnDisable() => Shop.OnChestSelected -= OnChestSelected;

    public void OnChestSelected()
    {
        StartRoutine(Refresh());
        ManagerSounds.PlayEffect("fx_chest2");
    }

    public void UpdateButtons() => StartRoutine(Refresh());

    public void Trigger_ButtonClick_BuyWithCoins()
    {
        Shop.BuyChestWithCoins();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_BuyWithCrystals()
    {
        Shop.BuyChestWithCrystals();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    IEnumerable<Wait> Refresh()
    {
        var group = GO_BuyButtons;
        // The buttons stay locked from here until the fade-in completes, so a tap cannot buy while
        // the prices on show belong to the former chest.
        group.Interactable = false;
        group.Node.KillTweens();
        group.Node.Tween(group.Alpha, 0f, FadeOutSeconds, Ease.Linear, v => group.Alpha = v);
        yield return Wait.Seconds(SwapAfter);
        group.Interactable = false;
        SetButtonsActiveState(false);
        // Ends any remaining fade-out before the opposite fade starts, because both would write
        // the same Alpha.
        group.Node.KillTweens();
        group.Node.Tween(group.Alpha, 1f, FadeInSeconds, Ease.Linear, v => group.Alpha = v).OnComplete(() => group.Interactable = true);
        GO_BuyWithCoins.SetActive(true);
        GO_BuyWithCrystals.SetActive(true);
        // With no chest selected the price labels keep their former text, and UpdateCardsAndBanner
        // leaves both the cards and the banner hidden.
        if (Shop.SelectedChest is { } chest)
        {
            var coins = ItemCard.Whole(chest.PriceInCoins);
            var crystals = ItemCard.Whole(chest.PriceInCrystals);
            Text_PriceInCoins.Text = coins;
            Text_PriceInCrystals.Text = crystals;
            Text_CoinsButton?.Text = coins;
            Text_CrystalsButton?.Text = crystals;
        }

        UpdateCardsAndBanner();
    }

    void SetButtonsActiveState(bool shown)
    {
        GO_Cards.SetActive(shown);
        GO_Banner.SetActive(shown);
        GO_BuyWithCoins.SetActive(shown);
        GO_BuyWithCrystals.SetActive(shown);
    }

    void UpdateCardsAndBanner()
    {
        if (Shop.SelectedChest is not { } chest)
        {
            return;
        }

        if (chest.ChestType == ChestType.SPECIAL)
        {
            GO_Cards.SetActive(false);
            GO_Banner.SetActive(true);
            Banner_Animator?.SetTrigger("FadeIn");
            Image_Banner.Sprite = ManagerResources.Instance?.GetSprite_Banner(chest.ChestID);
            return;
        }

        GO_Banner.SetActive(false);
        GO_Cards.SetActive(true);
        Cards_Animator?.SetTrigger("FadeIn");
        var rows = chest.GetRewardsListForShop();
        // The second row is needed only beyond maxCardsInRow: with the default of 4, a chest with
        // 4 rows hides it and one with 5 shows it.
        GO_CardsSecondRow.SetActive(rows.Count > maxCardsInRow);
        foreach (var card in GO_RewardCards)
        {
            // Hiding every card first clears those left over from a chest that had more rows.
            card.Node.SetActive(false);
        }

        // Stops at the shorter of the two lists, so rows beyond the available cards are not shown.
        for (var i = 0; i < rows.Count && i < GO_RewardCards.Count; i++)
        {
            GO_RewardCards[i].Init(rows[i]);
            GO_RewardCards[i].Node.SetActive(true);
        }
    }
}
