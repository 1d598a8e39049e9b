/*
 * Builds two full-screen door canvases and gives their moving parts to PanelDoorMenu and
 * PanelDoorGlobal. Both stack a cover, two leaves and an emblem, using the shared Cover and Leaf
 * helpers; the global one adds a glow between leaves and emblem. The loader scene creates both,
 * and their separate sorting orders within one layer decide which lies in front.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The two door canvases, which live for the process: the menu doors and the global doors.</summary>
static class DoorsLayout
{
    const float EmblemSize = 340f;
    /// <summary>
    /// This is the veil's own opacity; the panels receive the CanvasGroup around it, so a fade of
    /// the group leaves this value alone.
    /// </summary>
    const float CoverAlpha = 0.55f;
    static readonly Color CoverColour = new(0.07f, 0.04f, 0.13f, CoverAlpha);

    public static Node Menu()
    {
        var canvas = Ui.Canvas("CanvasDoors1", SortingLayers.Ui, SortingLayers.DoorsOrder,
            Cover(out var cover),
            Leaf("DoorLeft", "doors/menu_left", left: true, out var left),
            Leaf("DoorRight", "doors/menu_right", left: false, out var right),
            Ui.Group("School", Ui.At(Anchor.Center, w: EmblemSize, h: EmblemSize), new CanvasGroup(),
                Widgets.Picture("Emblem", Anchor.Fill, Art.Ui("Door_None")).As(out Image emblem)).As(out CanvasGroup school));

        // The emblem is handed over twice, as the group around it and as the image inside, so its
        // fade and its sprite can be changed apart. The global panel gets the image alone.
        return canvas.With(new PanelDoorMenu
        {
            _canvas = canvas.Get<Canvas>()!,
            Image_Cover = cover,
            Image_School = school,
            Image_SchoolSprite = emblem,
            DoorLeft = left,
            DoorRight = right,
        });
    }

    public static Node Global()
    {
        var glowSprite = Art.Get("doors/global_glow");
        var canvas = Ui.Canvas("CanvasDoors2", SortingLayers.Ui, SortingLayers.GlobalDoorsOrder,
            Cover(out var cover),
            Leaf("DoorLeft", "doors/global_left", left: true, out var left),
            Leaf("DoorRight", "doors/global_right", left: false, out var right),
            Ui.Group("Glow", Ui.At(Anchor.Center, w: 400, h: 1200), new CanvasGroup { BlocksRaycasts = false },
                Widgets.Picture("Light", Anchor.Fill, glowSprite).As(out Image light)).As(out CanvasGroup glow),
            Widgets.Picture("Emblem", Ui.At(Anchor.Center, w: EmblemSize, h: EmblemSize), Art.Ui("Door_None")).As(out Image emblem));
        // The picture helper is given just a sprite here, so the blend mode is set on the image
        // afterwards.
        light.Blend = BlendMode.Additive;

        return canvas.With(new PanelDoorGlobal
        {
            Image_Glow = glow,
            Image_Cover = cover,
            Image_School = emblem,
            DoorLeft = left,
            DoorRight = right,
        });
    }

    /// <summary>A dark veil that also catches every tap while the doors are shut or moving.</summary>
    static Node Cover(out CanvasGroup group) =>
        Ui.Group("Cover", Anchor.Fill, new CanvasGroup(), Ui.Image("Veil", Anchor.Fill, new Image { Color = CoverColour }))
            .As(out group);

    /// <summary>
    /// Makes one door leaf that covers exactly half of the canvas at any screen size. The left one
    /// is anchored from 0 to 0.5 across, the right one from 0.5 to 1, and both run the full height.
    /// </summary>
    static Node Leaf(string name, string sprite, bool left, out UiRect rect)
    {
        var node = Widgets.Picture(name, Anchor.Fill, Art.Get(sprite)).As(out rect);
        rect.AnchorMin = new Vector2(left ? 0 : 0.5f, 0);
        rect.AnchorMax = new Vector2(left ? 0.5f : 1, 1);
        // With zero offsets the edges sit on the anchors, so the closed leaves meet in the middle
        // without a gap or an overlap.
        rect.OffsetMin = rect.OffsetMax = Vector2.Zero;
        return node;
    }
}
