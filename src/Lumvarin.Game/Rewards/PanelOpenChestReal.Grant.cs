/*
 * The end of a chest's life is handled here: granting the prize, equipping it, and leaving the
 * chest. The button handlers first pass TryTake, then call OpenItem, for Select also Equip, and
 * finally CloseOrNext. All of it reads _dataPrice and _dataWonChest, which must still belong to
 * the chest being taken, so CloseOrNext has to come last: it may call Activate, which replaces
 * both.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Rewards;

public sealed partial class PanelOpenChestReal
{
    void OpenItem()
    {
        if (_dataPrice is not { } prize)
        {
            return;
        }

        var catalogue = ManagerGame.Instance!;
        var chestName = Enum.GetName(_dataWonChest!.ChestID)!;
        switch (prize.rewardType)
        {
            // The when clause is part of the match: if the reward value has no counterpart in the
            // target enum, the case is skipped, the switch reaches default and nothing is granted.
            case RewardTypes.ItemChar when Names.TryConvert<RewardValues, Chars>(prize.rewardValueID, out var hero):
                catalogue.GetCharByID(hero)?.Open();
                break;
            case RewardTypes.ItemWand when Names.TryConvert<RewardValues, Wands>(prize.rewardValueID, out var wand):
                catalogue.GetWandByID(wand)?.Open();
                break;
            case RewardTypes.ItemSpell when Names.TryConvert<RewardValues, Spells>(prize.rewardValueID, out var spell):
                catalogue.GetSpellByID(spell)?.Open();
                break;
            // The when clause covers all four boost types, and prize.value is added as seconds of
            // boost time.
            case RewardTypes.Boost_X2 or RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD or RewardTypes.Boost_POWERSHOT
                when Names.TryConvert<RewardValues, Boosts>(prize.rewardValueID, out var boost):
                catalogue.Player.GetBoostByID(boost)?.AddSeconds(prize.value);
                break;
            case RewardTypes.RandCoins:
                catalogue.Player.AddCoins(prize.value);
                ManagerSounds.PlayEffect("fx_addcoins");
                ManagerAnalytics.Analytics_ResourceAdd("Coins", prize.value, "fromchest", chestName);
                break;
            case RewardTypes.RandCrystals:
                catalogue.Player.AddCrystals(prize.value);
                ManagerSounds.PlayEffect("fx_addcrystals");
                ManagerAnalytics.Analytics_ResourceAdd("Crystals", prize.value, "fromchest", chestName);
                break;
            // A prize chest also ends up here, because Trigger_ButtonClick_OpenNewChest adds it to
            // the queue itself.
            default:
                break;
        }
    }

    /// <summary>Takes the chest out of the queue; the panel closes when it was the last.</summary>
    bool TryToClose()
    {
        // Removal comes before the count, so the count means chests still waiting: with one chest
        // in the queue it becomes 0 and the panel closes, with two it is 1 and false is returned.
        Player.RemoveWonChest(_dataWonChest!);
        ManagerSounds.PlayEffect("fx_buttonclick");
        if (Player.GetWonChestsCount() > 0)
        {
            return false;
        }

        GO_Container.SetActive(false);
        Node.SetActive(false);
        Hide();
        return true;
    }

    /// <summary>Equips a hero, wand or spell prize as the player's own.</summary>
    void Equip(DataPrice prize)
    {
        switch (prize.rewardType)
        {
            // Both the conversion and the Shop lookup must succeed; otherwise the player's current
            // equipment is left alone.
            case RewardTypes.ItemChar when Names.TryConvert<RewardValues, Chars>(prize.rewardValueID, out var hero) && Shop.GetCharById(hero) is { } found:
                Shop.SetCharFromChest(found);
                break;
            case RewardTypes.ItemWand when Names.TryConvert<RewardValues, Wands>(prize.rewardValueID, out var wand) && Shop.GetWandById(wand) is { } found:
                Shop.SetWand(found);
                break;
            case RewardTypes.ItemSpell when Names.TryConvert<RewardValues, Spells>(prize.rewardValueID, out var spell) && Shop.GetSpellById(spell) is { } found:
                Shop.SetSpell(found);
                break;
            default:
                break;
        }
    }

    void Hide()
    {
        GO_Container.SetActive(false);
        ManagerSounds.StopSound(_soundIDBackground, SoundFade);
        PanelsManager.Instance?.BackToScreens();
        // Undoes the muting of the music that Activate did when the chest was shown.
        ManagerSounds.GetItemAudioSource("music")?.ChangeVolume(1f, SoundFade);
    }

    void CloseOrNext()
    {
        // When TryToClose returns false, the panel is still active and is simply filled again with
        // the next chest.
        if (!TryToClose())
        {
            Activate(Player.GetLastChest());
        }
        else if (OverBattle)
        {
            // Over the battle the finish screen takes over again, after Activate had asked the
            // scene for a blank one.
            SceneGame.Instance?.NormalFinish();
        }
        else
        {
            PanelsManager.Instance?.OnChestPriceReceived();
        }
    }
}
