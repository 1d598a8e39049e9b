/*
 * Builds the chest counter as one tappable area holding a passive back, a transparent active back,
 * an icon and a count, and gives these parts to a PanelChestsButton. The panel is created first
 * because the tap area calls it.
 */
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The won-chest button of the battle screen: a count of the waiting chests that becomes a pulsing button on the finish screen.</summary>
public static class WonChestButtonLayout
{
    /// <summary>
    /// The icon's box is only 7 by 6, so this scale brings it to 140 by 120.
    /// </summary>
    const float IconRest = 20f;

    public static Node Build(Place place)
    {
        var panel = new PanelChestsButton();
        var node = RewardsUi.HitArea("Panel_Chests", place, panel.Trigger_ButtonClick_OpenChest,
            Ui.Image("Back_Passive", Anchor.Fill, RewardsUi.Art("pill")).As(out var passive),
            Ui.Image("Back_Active", Ui.At(Anchor.Center, w: 40, h: 40), new Image { Sprite = RewardsUi.Art("button_gold"), Color = Color.White.WithAlpha(0f) }).As(out Image active),
            Ui.Box("IconPlace", Ui.At(Anchor.Left, 40, 6, 1, 1),
                Ui.Image("Icon", Ui.At(Anchor.Center, w: 7, h: 6), new Image { Sprite = RewardsUi.Art("glow"), PreserveAspect = true, RaycastTarget = false }).As(out Image icon)),
            Ui.Text("Count", Ui.At(Anchor.Fill, 60, 0, -140, 0), "0x", RewardsUi.Body).As(out Label count))
            .With(panel);
        // Built centred, then stretched to its parent. After that, SizeDelta counts as the excess
        // over the parent: 40 wider and 30 higher.
        active.Node.Get<UiRect>()!.SetAnchor(Anchor.Fill);
        active.Node.Get<UiRect>()!.SizeDelta = new(40, 30);
        icon.Node.LocalScale = new(IconRest, IconRest, 1);
        // Replaces the glow set above. With no engine running this yields null, and the icon is
        // left without a sprite.
        icon.Sprite = Engine.Current?.Resources.Sprite("chests/chest_1");
        (panel.button, panel.Back_Passive, panel.Back_Active, panel.Text_Chests, panel.GO_Icon) = (node.Get<Button>()!, passive, active, count, icon);
        count.RaycastTarget = false;
        return node;
    }
}
