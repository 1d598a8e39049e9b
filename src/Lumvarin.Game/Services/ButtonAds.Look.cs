/*
 * Turns the static gift state in ManagerAds into what the button shows. UpdateState compares that
 * state with the copy kept from its last run, so most of the work happens on a change of state and
 * repeated notices don't restart animations. ShowLook sets the common switches and the cases then
 * add their own details.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>How the gift button looks in each state of the ladder.</summary>
public sealed partial class ButtonAds
{
    const float WobbleSeconds = 0.5f;
    const float WobbleDegrees = 8f;
    const float IdleChestScale = 0.8f;

    public void UpdateState()
    {
        UpdateChestPicture();
        switch (ManagerAds.giftState)
        {
            // The guard lets this run only on entering the countdown; a repeat falls to default.
            case GIFT_STATE.COUNT_DOWN when giftState != GIFT_STATE.COUNT_DOWN:
                ShowLook(chest: true, active: false, time: true);
                PlaceChest(chestPlaceIdle, IdleChestScale);
                GO_ItemChest.Node.KillTweens();
                // The wobble may have been stopped in mid-tilt, so the chest is set upright again.
                GO_ItemChest.Node.LocalRotation = 0;
                break;
            case GIFT_STATE.OPENED:
                PlaceChest(chestPlaceOpen, 1f);
                // Going from COUNT_DOWN to OPENED starts the wobble; a second notice while still
                // OPENED leaves it running.
                if (giftState != GIFT_STATE.OPENED)
                {
                    ShowLook(chest: true, active: true, time: false);
                    Wobble();
                }

                // Kept outside the entry check so that a gift type that becomes known after the
                // gift opened still updates the icons. Until then ShowLook's hidden icons stand.
                if (ManagerAds.giftType != GIFT_TYPE.NONE)
                {
                    GO_Open.SetActive(ManagerAds.giftType == GIFT_TYPE.FREE);
                    IconAds.SetActive(ManagerAds.giftType == GIFT_TYPE.VIDEO);
                    giftType = ManagerAds.giftType;
                    Go_Shadow.SetActive(true);
                }

                break;
            case GIFT_STATE.NOT_AVAILABLE when giftState != GIFT_STATE.NOT_AVAILABLE:
                ShowLook(chest: false, active: false, time: false);
                GO_ItemChest.Node.KillTweens();
                break;
            default:
                break;
        }

        // Stored last, because the guards above need the previous state.
        giftState = ManagerAds.giftState;
    }

    void UpdateChestPicture()
    {
        // The sprite is looked up again only when the chest changes.
        if (winChestID == ManagerAds.winChestID)
        {
            return;
        }

        winChestID = ManagerAds.winChestID;
        ImageChest.Sprite = ManagerResources.Instance?.GetSprite_Chest(winChestID);
    }

    /// <summary>
    /// Also hides both gift icons and the shadow, so a caller that wants them must switch them on
    /// afterwards.
    /// </summary>
    void ShowLook(bool chest, bool active, bool time)
    {
        ImageChest.Node.SetActive(chest);
        GO_NotAvailable.SetActive(!chest);
        BackPassive.SetActive(!active);
        BackActive.SetActive(active);
        Text_Time.Node.SetActive(time);
        ClickButton.Interactable = active;
        GO_Open.SetActive(false);
        IconAds.SetActive(false);
        Go_Shadow.SetActive(false);
    }

    void PlaceChest(Vector2 place, float scale)
    {
        GO_ItemChest.AnchoredPosition = place;
        GO_ItemChest.Node.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>An open gift rocks gently to draw the eye.</summary>
    void Wobble()
    {
        var chest = GO_ItemChest.Node;
        chest.KillTweens();
        // The value runs from -1 to 1, giving a tilt from -8 to 8 degrees. It loops without end,
        // so leaving the open state has to kill it.
        chest.Tween(-1f, 1f, WobbleSeconds, Ease.InOutSine, v => chest.LocalRotation = v * WobbleDegrees).Loop(-1, backAndForth: true);
    }
}
