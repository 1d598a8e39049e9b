/*
 * Builds the share sheet's node tree and connects it to the ShareSheet component that opens and
 * closes it. The component is created first, because the buttons take its methods as click
 * handlers while the tree is being built. Its fields are filled afterwards from the nodes captured
 * on the way, and it joins the canvas root last.
 */
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Scenes.Overlays;

/// <summary>The share sheet: the text to share on a card rising from the bottom, with Copy and Done.</summary>
static class ShareSheetLayout
{
    public static Node Build()
    {
        var sheet = new ShareSheet();
        var root = Ui.Canvas("ShareSheet", OverlayKit.SortingLayer, OverlayKit.SheetOrder,
            Ui.Box("Sheet", Anchor.Fill,
                RewardsUi.Backdrop(),
                Ui.Image("Card", RewardsUi.At(621, 1640, 1180, 1000), RewardsUi.Art("popup"),
                    Ui.Image("Icon", Ui.At(Anchor.Top, 0, -60, 130, 130), new Image { Sprite = RewardsUi.Art("icon_share"), PreserveAspect = true, RaycastTarget = false }),
                    Ui.Text("Title", Ui.At(Anchor.Top, 0, -210, 1000, 80), "SHARE", RewardsUi.Title),
                    Ui.Image("Message", Ui.At(Anchor.Center, 0, 20, 1040, 320), RewardsUi.Art("plate_inset"),
                        Ui.Text("Text", Ui.At(Anchor.Fill, w: -60, h: -40), "", RewardsUi.Body).As(out Label message)),
                    RewardsUi.Button("Copy", Ui.At(Anchor.Bottom, -260, 70, 440, 160), "cyan", "COPY", sheet.Trigger_ButtonClick_Copy).As(out var copy),
                    RewardsUi.Button("Done", Ui.At(Anchor.Bottom, 260, 70, 440, 160), "green", "DONE", sheet.Trigger_ButtonClick_Close))
                    .With(new EnterFrom { offset = new(0, -900), scaleFrom = 1f, seconds = 0.3f, ease = Ease.OutCubic }))
            .As(out var sheetNode));
        sheet.GO_Sheet = sheetNode;
        sheet.Text_Message = message;
        // The button helper gives back a node, so its label is searched for below it; ShareSheet
        // rewrites this caption after a copy.
        sheet.Text_Copy = copy.GetInChildren<Label>()!;
        // ShareSheet.IsOpen reads this box's active flag, so it must start off or ShareText would
        // return at once.
        sheetNode.SetActive(false);
        return root.With(sheet);
    }
}
