/*
 * Builds the free-coin panel and the share sheet as two children of one root node. The sheet comes
 * first because the panel keeps a reference to its ShareSheet, and the panel comes before its
 * canvas because the close button calls it. Reward rows are not built here: the panel receives Row
 * as a factory and an empty Content column to hold them.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Overlays;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The free-coin panel on its own canvas, with the desktop's share sheet beside it.</summary>
static class FreeCoinsLayout
{
    const int PanelOrder = 100;
    const float RowWidth = 1000;
    /// <summary>
    /// Content is 1200 high with gaps of 24, so five rows fit (5 × 210 + 4 × 24 = 1146) and a sixth
    /// would run past it.
    /// </summary>
    const float RowHeight = 210;

    public static Node Build()
    {
        var sheet = ShareSheetLayout.Build();
        // The icons come from the names of the RewardIcons values: each name is looked up as art,
        // and the sprite found is given that name. Names without art are dropped, so a sprite's
        // index need not match its enum value; the name is what identifies it.
        var panel = new PanelRewards
        {
            rowTemplate = Row,
            share = sheet.Get<ShareSheet>(),
            arrayIcons = [.. Enum.GetValues<RewardIcons>().Select(static i => Enum.GetName(i)!).Select(static n => RewardsUi.Art(n)?.Named(n)).OfType<Sprite>()],
        };
        var canvas = Ui.Canvas("Panel_Rewards", SortingLayers.Ui, PanelOrder,
            RewardsUi.Backdrop(),
            Ui.Image("Popup", RewardsUi.At(621, 1104, 1140, 1640), RewardsUi.Art("popup"),
                Ui.Image("Ribbon", Ui.At(Anchor.Top, 0, 60, 900, 200), RewardsUi.Art("popup_ribbon"),
                    Ui.Text("Title", Ui.At(Anchor.Fill, 0, 10, -120, -60), "FREE COINS", RewardsUi.Title)),
                Ui.Text("Hint", Ui.At(Anchor.Top, 0, -190, 1000, 90), "Visit or share, then come back for your coins", RewardsUi.Small),
                Ui.Column("Content", Ui.At(Anchor.Top, 0, -300, RowWidth, 1200), 24, Alignment.Top).As(out var content),
                Ui.Button("Close", Ui.At(Anchor.TopRight, 30, 30, 150, 150), RewardsUi.Art("button_round_red"), panel.Trigger_ButtonClick_Close,
                    Ui.Image("Icon", Ui.At(Anchor.Center, 0, 6, 80, 80), new Image { Sprite = RewardsUi.Art("icon_close"), PreserveAspect = true, RaycastTarget = false })))
                .With(new EnterFrom { scaleFrom = 0.7f, seconds = 0.3f }));
        // Set late because the column exists only after the canvas is built, and the canvas in
        // turn needed the panel.
        panel.Content = content;
        return new Node(PanelRewards.TemplatePath).Add(canvas.With(panel), sheet);
    }

    /// <summary>
    /// Returns a new node with its own RowReward at every call, so rows share no state. Name and
    /// coin count start empty.
    /// </summary>
    static Node Row()
    {
        var row = new RowReward();
        var node = Ui.Button("Row", Ui.At(Anchor.Center, w: RowWidth, h: RowHeight), RewardsUi.Art("plate_dark"), null,
            RewardsUi.Picture("Icon", Ui.At(Anchor.Left, 110, 0, 150, 150)).As(out Image icon),
            Ui.Text("Name", Ui.At(Anchor.Left, 290, 0, 440, 150), "", RewardsUi.Body with { Alignment = Alignment.Left }).As(out Label name),
            Ui.Box("Check", Ui.At(Anchor.Right, -30, 0, 220, 150),
                Ui.Image("Active", Anchor.Fill, RewardsUi.Art("button_green"),
                    Ui.Image("Coin", Ui.At(Anchor.Left, 22, 6, 70, 70), new Image { Sprite = RewardsUi.Art("icon_coin"), PreserveAspect = true, RaycastTarget = false }),
                    Ui.Text("Coins", Ui.At(Anchor.Right, -14, 6, 110, 90), "", RewardsUi.OnButton).As(out Label coins)).As(out var active),
                Ui.Image("Done", Ui.At(Anchor.Center, w: 130, h: 130), new Image { Sprite = RewardsUi.Art("badge_check"), PreserveAspect = true, RaycastTarget = false }).As(out var done))
                .As(out var check))
            .With(row);
        (row.Image_Icon, row.Text_Name, row.Text_Coins, row.GO_Active, row.GO_Done, row.GO_Check) = (icon, name, coins, active, done, check);
        // The button is built with a null click handler; the row gets the button itself here.
        row.button = node.Get<Button>()!;
        return node;
    }
}
