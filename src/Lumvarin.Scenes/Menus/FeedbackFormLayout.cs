/*
 * Builds the hidden feedback popup and wires it to a PanelSuggestIdea, which gets the field, the
 * three messages and the content box. The click handlers are written before the panel and the root
 * exist, so they capture two variables that are filled in after the tree is complete. The close
 * button switches the root off and keeps its nodes for the next opening.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Menus;

/// <summary>
/// The feedback form opened from the settings panel: a popup over a shade with a multi-line field, a send
/// button, a close button, and the sending, thanks and error messages in its place while a text is sent.
/// </summary>
static class FeedbackFormLayout
{
    const int CharacterLimit = 500;

    public static Node Build()
    {
        var art = Engine.Current!.Resources;
        // Used for the heading and for the caption on the send button, so a change of size affects
        // both.
        var title = new TextStyle { Size = 64, MinSize = 44 };
        var body = new TextStyle { Font = FontFace.Bold, Size = 44, MinSize = 36, Alignment = Alignment.TopLeft };
        // A copy of the field's style at half opacity, which keeps the hint in line with the typed
        // text when the font or size changes.
        var hint = body with { Color = Color.White.WithAlpha(0.5f) };
        var message = new TextStyle { Size = 56, MinSize = 40 };
        // The null is replaced below, before a click can arrive. The handlers must stay lambdas
        // that read the variable when clicked; a method group such as
        // panel.Trigger_ButtonClick_Send would use the null at once.
        PanelSuggestIdea panel = null!;
        Node form = null!;
        // The messages and the close button are siblings of Content, not its children, so hiding
        // the field and the send button leaves them visible and usable.
        var root = Ui.Box("PanelSuggestIdea", Anchor.Fill,
            Ui.Image("Dim", Anchor.Fill, new Image { Sprite = art.Sprite("ui/white"), Color = Color.Hex("#0b0618").WithAlpha(0.7f) }),
            Ui.Image("Panel", Ui.At(Anchor.Center, w: 1080, h: 1240), art.Sprite("ui/popup"),
                Ui.Box("Content", Anchor.Fill,
                    Ui.Text("Title", Ui.At(Anchor.TopStretch, y: -70, w: -160, h: 100), "SEND US AN IDEA", title),
                    Ui.Field("Message", Ui.At(Anchor.TopStretch, y: -200, w: -140, h: 660), art.Sprite("ui/plate_inset"), body,
                        "What would make the game better?", hint, multiLine: true).As(out TextField field),
                    Ui.Button("Send", Ui.At(Anchor.Bottom, y: 80, w: 440, h: 170), art.Sprite("ui/button_green"), () => panel.Trigger_ButtonClick_Send(),
                        Ui.Text("Label", Ui.At(Anchor.Fill, y: 6, w: -40, h: -30), "SEND", title))).As(out var content),
                Ui.Text("Sending", Ui.At(Anchor.Center, w: 860, h: 300), "Sending...", message).As(out var sending),
                Ui.Text("Thanks", Ui.At(Anchor.Center, w: 860, h: 300), "Thank you! Every idea is read.", message).As(out var thanks),
                Ui.Text("Error", Ui.At(Anchor.Center, w: 860, h: 300), "The idea could not be sent. Please try again later.", message).As(out var error),
                Ui.Button("Close", Ui.At(Anchor.TopRight, x: 30, y: 30, w: 150, h: 162), art.Sprite("ui/button_round_red"), () => form.SetActive(false),
                    Ui.Image("Icon", Ui.At(Anchor.Center, y: 4, w: 82, h: 82), new Image { Sprite = art.Sprite("ui/icon_close"), RaycastTarget = false }))));
        field.CharacterLimit = CharacterLimit;
        form = root;
        panel = new PanelSuggestIdea { Text_Message = field, Text_Thanks = thanks, Text_Sending = sending, Text_Error = error, Content = content };
        // The form starts hidden, so whoever opens it has to switch the root on.
        root.With(panel).SetActive(false);
        return root;
    }
}
