/*
 * These are the player's steps through one chest: tap it, pick a card, then press one of the
 * buttons that suit the prize. Each step is guarded so that a repeated tap does nothing: the tap
 * by GO_OpenChest being active, the pick by _picked and the take by _taken. Activate resets all
 * three for the next chest. Delayed steps go through After, whose routines Activate stops, so a
 * step left over from one chest does not run on the next.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

public sealed partial class PanelOpenChestReal
{
    const float OthersFlipAfter = 0.9f;
    const float ButtonsAfter = 1.5f;
    const float ButtonsFade = 0.16f;

    /// <summary>The tap on the closed chest.</summary>
    public void Trigger_ButtonClick_OpenChest()
    {
        // GO_OpenChest is switched off in the loop below, so a second tap ends here until
        // UpdateClosedChestUI switches it on again.
        if (_dataWonChest is null || !GO_OpenChest.ActiveSelf)
        {
            return;
        }

        ManagerAnalytics.Analytics_NewDesignEvent("chestOpened:" + Enum.GetName(_dataWonChest.ChestID));
        foreach (var node in (Node[])[GO_TapToOpen, GO_Ads, GO_Level, GO_Task, GO_OpenChest])
        {
            node.SetActive(false);
        }

        // The cards appear after 0.3 seconds and this hint after 0.6, so the player may already
        // have picked; _picked is therefore read when the delay ends, not now.
        StartRoutine(After(ChooseCardAfter, () => GO_ChooseCard.SetActive(!_picked)));
        GO_Particles_ChestClosed.SetActive(true);
        GO_Particles_ChestOpened.SetActive(true);
        GO_Particles_ChestOpen.SetActive(true);
        ManagerSounds.PlayEffect("fx_chestunlock");
        StartRoutine(After(ChestOpensAfter, SpawnOpenedChest));
    }

    /// <summary>The pick of a card: the draw's first prize goes to it, the other two to the others.</summary>
    public void Trigger_ButtonClick_OpenCard(ItemCard card)
    {
        var picked = arrayItemCard.IndexOf(card);
        // IndexOf gives -1 for a card that is not in the list, and such a card is ignored.
        if (_picked || picked < 0 || _dataWonChest is null)
        {
            return;
        }

        _picked = true;
        foreach (var each in arrayItemCard)
        {
            each.EnableCard(false);
        }

        // The prizes are drawn at the pick, not when the chest opens. If the chest is not in the
        // catalogue, prizes is null and all three cards receive null; otherwise the code needs at
        // least three entries.
        var prizes = ManagerGame.Instance!.GetChestByID(_dataWonChest.ChestID)?.GetReward();
        _dataPrice = prizes?[0];
        card.SetData(_dataPrice);
        // Finds the two cards that were not picked: picking card 1 sends the second prize to card
        // 0 and the third to card 2, and picking card 2 sends them to cards 1 and 0.
        var (second, third) = picked switch
        {
            0 => (1, 2),
            1 => (0, 2),
            _ => (1, 0),
        };
        arrayItemCard[second].SetData(prizes?[1]);
        arrayItemCard[third].SetData(prizes?[2]);
        // Comes after SetData, so the card already holds its prize when it opens.
        card.Trigger_ButtonClick_OpenCard();
        OnChestCardOpened();
        ManagerSounds.PlayEffect("fx_success1");
        // The other two cards turn 0.9 seconds after the pick, ahead of the buttons, which come at
        // 1.5.
        StartRoutine(After(OthersFlipAfter, () =>
        {
            foreach (var other in arrayItemCard)
            {
                if (other != card)
                {
                    other.AutoOpenCard();
                }
            }

            ManagerSounds.PlayEffect("fx_cardflip");
        }));
    }

    void OnChestCardOpened()
    {
        GO_ChooseCard.SetActive(false);
        StartRoutine(After(ButtonsAfter, () =>
        {
            // Made transparent and locked before ShowButtonsFor activates any button, so they fade
            // in from nothing and react only once fully visible.
            Buttons_Actions.Alpha = 0f;
            Buttons_Actions.Interactable = false;
            Buttons_Actions.Node.Tween(0f, 1f, ButtonsFade, Ease.Linear, v => Buttons_Actions.Alpha = v)
                .OnComplete(() => Buttons_Actions.Interactable = true);
            ShowButtonsFor(_dataPrice);
        }));
    }

    /// <summary>A prize with no way of its own to be taken (or no prize at all) shows Continue, so the chest can always be taken.</summary>
    void ShowButtonsFor(DataPrice? prize)
    {
        switch (prize?.rewardType)
        {
            case RewardTypes.RandCoins or RewardTypes.RandCrystals:
                GO_Button_Collect.SetActive(true);
                break;
            case RewardTypes.ItemChar or RewardTypes.ItemWand or RewardTypes.ItemSpell:
                GO_Button_Select.SetActive(true);
                GO_Button_Continue.SetActive(true);
                break;
            // A prize chest whose value does not convert to a known chest falls through to
            // Continue, since there would be nothing to open.
            case RewardTypes.ItemChest when PrizeChest(prize) != Chests.NONE:
                GO_Button_OpenPriceChest.SetActive(true);
                break;
            default:
                GO_Button_Continue.SetActive(true);
                break;
        }
    }

    public void Trigger_ButtonClick_Collect() => Trigger_ButtonClick_Continue();

    public void Trigger_ButtonClick_Continue()
    {
        if (!TryTake())
        {
            return;
        }

        OpenItem();
        CloseOrNext();
    }

    public void Trigger_ButtonClick_Select()
    {
        if (!TryTake())
        {
            return;
        }

        // The prize is opened for the player before Equip makes it the current one.
        OpenItem();
        if (_dataPrice is { } prize)
        {
            Equip(prize);
        }

        ManagerSounds.PlayEffect("fx_success2");
        CloseOrNext();
    }

    /// <summary>Opens the prize chest at once as the next chest; it waits in the queue as a bought chest until its own prize is taken.</summary>
    public void Trigger_ButtonClick_OpenNewChest()
    {
        var chestID = PrizeChest(_dataPrice);
        // The chest is checked before TryTake because TryTake uses up the single take; in the
        // other order a prize without a chest would block the Continue button as well.
        if (chestID == Chests.NONE || !TryTake())
        {
            return;
        }

        var player = Player;
        // Removes the opened chest directly instead of through TryToClose, which would close the
        // panel if the queue were empty for a moment. The prize chest is then added and passed to
        // Activate.
        player.RemoveWonChest(_dataWonChest!);
        player.AddChestForBuy(chestID);
        ManagerSounds.StopSound(_soundIDBackground, SoundFade);
        Activate(player.GetLastChest());
    }

    /// <summary>The first take of a picked prize; every later tap until the next chest is ignored.</summary>
    bool TryTake()
    {
        if (!_picked || _taken || _dataWonChest is null)
        {
            return false;
        }

        // Set before the caller grants anything, so a second tap on any of the buttons finds it
        // set and returns.
        _taken = true;
        Buttons_Actions.Interactable = false;
        return true;
    }

    static Chests PrizeChest(DataPrice? prize) =>
        prize is { rewardType: RewardTypes.ItemChest } && Names.TryConvert<RewardValues, Chests>(prize.rewardValueID, out var chest) ? chest : Chests.NONE;

    IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
