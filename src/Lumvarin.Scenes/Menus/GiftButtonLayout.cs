using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>
/// The gift-chest button on its own canvas, sliding in from outside the screen at the left edge: below the top
/// bar, where the menu's frame keeps the left corner free, and in battle low on the left, beside the finish
/// screen's task panel, clear of the coin counter, the level line and the buttons.
/// </summary>
static class GiftButtonLayout
{
    /// <summary>Over the screens and the battle, under the popups, the shared panels and the doors.</summary>
    const int Order = SortingLayers.PopupOrder - 5;

    const float Size = 250;
    const float BattleY = -1725;

    public static Node Build()
    {
        var art = Engine.Current!.Resources;
        var time = new TextStyle { Size = 44, MinSize = 36 };
        var tag = new TextStyle { Size = 40, MinSize = 36 };
        var canvas = Ui.Canvas("CanvasGiftButton", SortingLayers.Ui, Order,
            Ui.Box("Place_Top", Ui.At(Anchor.TopLeft, y: BattleY, w: Size, h: Size)).As(out UiRect top),
            Ui.Box("Place_Bottom", Ui.At(Anchor.TopLeft, y: -190, w: Size, h: Size)).As(out UiRect bottom),
            Ui.Image("Container", Ui.At(Anchor.TopLeft, y: -190, w: Size, h: Size), new Image { Color = Color.Clear },
                Ui.Image("BackPassive", Ui.At(Anchor.Fill, x: 10, w: -20, h: -20), art.Sprite("ui/plate_dark")).As(out var passive),
                Ui.Image("BackActive", Ui.At(Anchor.Fill, x: 10, w: -20, h: -20), art.Sprite("ui/plate")).As(out var active),
                Ui.Image("Shadow", Ui.At(Anchor.BottomLeft, x: 35, y: 40, w: 180, h: 50), new Image { Sprite = art.Sprite("ui/shadow"), RaycastTarget = false }).As(out var shadow),
                Ui.Box("ItemChest", Ui.At(Anchor.BottomLeft, x: 130, y: 120, w: 190, h: 190),
                    Ui.Image("Glow", Ui.At(Anchor.Center, w: 260, h: 260), new Image { Sprite = art.Sprite("ui/glow"), Blend = BlendMode.Additive, RaycastTarget = false }),
                    Ui.Image("Chest", Anchor.Fill, new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image chest)).As(out UiRect holder),
                Ui.Image("NotAvailable", Ui.At(Anchor.Center, y: 20, w: 120, h: 130), new Image { Sprite = art.Sprite("ui/lock"), PreserveAspect = true, RaycastTarget = false }).As(out var notAvailable),
                Ui.Text("Time", Ui.At(Anchor.BottomStretch, x: 5, y: 28, w: -40, h: 60), "", time).As(out Label label),
                Ui.Image("Open", Ui.At(Anchor.BottomLeft, x: 30, y: 22, w: 190, h: 66), art.Sprite("ui/tag_gold"),
                    Ui.Text("Text", Ui.At(Anchor.Fill, y: 4), "FREE", tag)).As(out var open),
                Ui.Image("IconAds", Ui.At(Anchor.TopRight, x: -6, y: -6, w: 90, h: 90), new Image { Sprite = art.Sprite("ui/icon_video"), PreserveAspect = true, RaycastTarget = false }).As(out var icon))
            .With(new Button()).As(out UiRect container).As(out Button button));
        label.RaycastTarget = false;

        // The chest turns and grows about its middle.
        holder.Pivot = new Vector2(0.5f, 0.5f);
        return canvas.With(new ButtonAds
        {
            BackPassive = passive,
            BackActive = active,
            Text_Time = label,
            GO_Open = open,
            GO_NotAvailable = notAvailable,
            IconAds = icon,
            Go_Shadow = shadow,
            GO_ItemChest = holder,
            ImageChest = chest,
            GO_Container = container,
            ClickButton = button,
            Place_Top = top,
            Place_Bottom = bottom,
            chestPlaceIdle = new Vector2(125, 150),
            chestPlaceOpen = new Vector2(125, 140),
        });
    }
}
