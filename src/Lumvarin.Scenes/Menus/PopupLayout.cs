/*
 * Makes the common frame of a popup and animates its showing and hiding. Build returns the
 * inactive root and gives out the inner plate; Show and Hide need both, since the root is switched
 * on or off while the plate alone is scaled.
 */
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>A popup: a dark backdrop that takes every tap, and a framed plate with a ribbon title that pops in and out.</summary>
static class PopupLayout
{
    static readonly Color Backdrop = new(0.04f, 0.02f, 0.08f, 0.6f);

    public static Node Build(string name, string title, float width, float height, float centreY, out Node inner, params Node[] content)
    {
        // The ribbon scales with the plate: a width of 960 gives a ribbon of 816.
        inner = Ui.Image("Inner", Design.At(Design.MiddleX, centreY, width, height), Art.Ui("popup"),
            Ui.Box("Content", Anchor.Fill, content),
            Ui.Image("Ribbon", Ui.At(Anchor.Top, 0, 70, width * 0.85f, 150), Art.Ui("popup_ribbon"),
                Ui.Text("Title", Ui.At(Anchor.Fill, 0, 14, -200, -50), title, TextStyles.Heading)));
        var node = Ui.Box(name, Anchor.Fill,
            Ui.Image("Backdrop", Anchor.Fill, new Image { Color = Backdrop }),
            inner);
        node.SetActive(false);
        return node;
    }

    public static void Show(Node popup, Node inner)
    {
        popup.SetActive(true);
        Motions.PopIn(inner);
    }

    public static void Hide(Node popup, Node inner)
    {
        // Stops tweens still running on the plate, such as an unfinished pop-in, so they do not
        // write the scale against the shrink.
        inner.KillTweens();
        inner.Tween(1, 0, 0.15f, Ease.InBack, v => inner.LocalScale = new System.Numerics.Vector3(v, v, 1))
            .OnComplete(() =>
            {
                // Deactivation waits for the 0.15-second shrink, or it would not be seen. The
                // scale is put back to one afterwards, so a popup activated without an animation
                // does not appear at zero size.
                popup.SetActive(false);
                inner.LocalScale = System.Numerics.Vector3.One;
            });
    }
}
