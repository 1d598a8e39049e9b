/*
 * Builds the alert's node tree and hands the shade box, popup and label to the AlertDialog that
 * drives them, on a canvas at AlertOrder.
 */
using Lumvarin.Platform;
using static Lumvarin.Scenes.Overlays.OverlayKit;

namespace Lumvarin.Scenes.Overlays;

/// <summary>The alert: a shade over everything and a small popup with the message and an OK button.</summary>
static class AlertDialogLayout
{
    public static Node Build()
    {
        // Set only once the tree exists; the OK handler captures the variable itself, so a click
        // finds the finished component.
        AlertDialog alert = null!;
        var dialog = Ui.Box("Dialog", Anchor.Fill,
            Dim(),
            Ui.Image("Panel", At(Anchor.Center, w: 960, h: 620), Art("ui/popup"),
                Ui.Text("Message", At(Anchor.TopStretch, y: -80, w: -140, h: 280), "", Body with { Size = 56 }).As(out Label message),
                TextButton("Ok", At(Anchor.Bottom, y: 70, w: 380, h: 160), "button_green", "OK", () => alert.Dismiss())).As(out var panel));
        alert = new AlertDialog { Dialog = dialog, Panel = panel, Message = message };
        return new Node("Alert").With(alert).Add(Ui.Canvas("CanvasAlert", SortingLayer, AlertOrder, dialog));
    }
}
