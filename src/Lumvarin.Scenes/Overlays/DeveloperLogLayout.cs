/*
 * Builds the log's node tree and the ManagerMessage that runs it. The tree comes first and the
 * component last, so the button handlers reach the component through a captured variable. The
 * component receives Row as a method, and a call to it makes one fresh row.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using static Lumvarin.Scenes.Overlays.OverlayKit;

namespace Lumvarin.Scenes.Overlays;

/// <summary>
/// The developer log: a small button at the top right that opens a panel of coloured rows, one per
/// message. Off as shipped; the setting "developer.log" switches it on.
/// </summary>
static class DeveloperLogLayout
{
    public const string Setting = "developer.log";

    const float RowHeight = 64;
    const float ButtonWidth = 220;
    const float ButtonHeight = 110;

    static readonly Color Ink = Color.Hex("#1b1030");

    public static Node Build(bool enabled)
    {
        ManagerMessage log = null!;
        var rows = Ui.Column("Rows", At(Anchor.TopStretch, w: -40, h: 0), 6, Alignment.Top);
        var panel = Ui.Box("Panel_Message", Anchor.Fill,
            Dim(),
            Ui.Box("Viewport", At(Anchor.Fill, y: -80, w: -60, h: -400), rows).With(new Mask()));
        // Declared apart from their assignment because each handler names the very button being
        // built, which the compiler refuses inside a single declaration.
        Node show = null!;
        Node hide = null!;
        show = TextButton("Button_Show", At(Anchor.TopRight, x: -140, y: -180, w: ButtonWidth, h: ButtonHeight), "button_green", "LOG", () => log.Button_Click(show));
        // Larger than the LOG button: 220 x 1.6 = 352 wide and 110 x 1.3 = 143 high.
        hide = TextButton("Button_Hide", At(Anchor.Bottom, y: 120, w: ButtonWidth * 1.6f, h: ButtonHeight * 1.3f), "button_green", "HIDE", () => log.Button_Click(hide));
        log = new ManagerMessage
        {
            enableMessaging = enabled,
            Prefab_Row = Row,
            GO_ContainerRow = rows,
            Panel_Message = panel,
            Button_Show = show,
            Button_Hide = hide,
        };
        return new Node("ManagerMessage").With(log).Add(Ui.Canvas("CanvasLog", SortingLayer, AlertOrder + 1, panel, hide, show));
    }

    static Node Row()
    {
        var node = Ui.Image("Row", At(Anchor.TopStretch, h: RowHeight), new Image { Sprite = Art("ui/white"), RaycastTarget = false },
            Ui.Text("Text", At(Anchor.Fill, w: -30), "", Small with { Color = Ink, OutlineWidth = 0, Alignment = Alignment.Left, Wrap = false }).As(out Label text));
        var back = node.Get<Image>()!;
        // The row's component gets two setters instead of the label and image; they close over
        // this row's own parts.
        return node.With(new RowMessage { Text_Message = t => text.Text = t, Image_Back = c => back.Color = c });
    }
}
