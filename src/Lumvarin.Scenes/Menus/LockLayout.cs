using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>
/// The lock over a preview, drawn above it: a gold light behind it while the product can be bought, a soft
/// shadow while it is out of reach (a plate there read as a box cut out of the preview).
/// </summary>
static class LockLayout
{
    static readonly Color Active = new(1f, 0.8f, 0.35f, 0.55f);
    static readonly Color Passive = new(0.06f, 0.03f, 0.12f, 0.85f);

    public static Node Build(float y, out Node active, out Node passive, out Action fadeOut)
    {
        var node = Ui.Group("Lock", Design.At(Design.MiddleX, y, 300, 300), new CanvasGroup { BlocksRaycasts = false },
            Ui.Image("BackActive", Anchor.Fill, new Image { Sprite = Art.Ui("glow"), Color = Active, Blend = BlendMode.Additive, RaycastTarget = false }).As(out active),
            Ui.Image("BackPassive", Anchor.Fill, new Image { Sprite = Art.Ui("glow"), Color = Passive, RaycastTarget = false }).As(out passive),
            Widgets.Picture("Padlock", Ui.At(Anchor.Center, 0, 0, 150, 180), Art.Ui("lock"))).As(out CanvasGroup group);
        node.With(new Canvas { SortingLayer = SortingLayers.Overlay });
        var lockNode = node;
        fadeOut = () =>
        {
            if (lockNode.ActiveSelf)
            {
                Motions.FadeAway(lockNode, group);
            }
        };
        return node;
    }
}
