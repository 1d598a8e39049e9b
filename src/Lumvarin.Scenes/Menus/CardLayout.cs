/*
 * Builds the card's node tree and hands its parts to the given ProductCard, so that component can
 * change them without searching the tree. Product catches the parts in out variables, copies them
 * into the card's fields, adds the question mark where asked and attaches the card to the root
 * last. The carousel reads Width from here as its item width.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The product card the hero, wand and spell carousels share, written once.</summary>
static class CardLayout
{
    public const float Width = 300f;
    public const float Height = 380f;
    const float IconSize = 250f;
    const float LockY = 60f;
    static readonly Color OutlineGold = new(1f, 0.82f, 0.3f, 0.9f);

    /// <summary>
    /// Each call needs its own card instance, since the fields are overwritten and the instance is
    /// attached to the new node.
    /// </summary>
    public static Node Product(ProductCard card, bool question = false)
    {
        var node = Ui.Box("Card", Ui.At(Anchor.Left, 0, 0, Width, Height),
            Ui.Image("Outline", Ui.At(Anchor.Center, 0, 0, Width + 70, Height + 70), new Image { Sprite = Art.Ui("glow"), Color = OutlineGold, Blend = BlendMode.Additive, RaycastTarget = false }).As(out var outline),
            Ui.Image("Back", Anchor.Fill, Art.Ui("shop_itemchar_backopened")).As(out Image back),
            Ui.Image("Icon", Ui.At(Anchor.Center, 0, 10, IconSize, IconSize), new Image { PreserveAspect = true, RaycastTarget = false }).As(out Image icon),
            Ui.Image("LevelBack", Ui.At(Anchor.TopLeft, -14, 14, 100, 100), Art.Ui("shop_itemchar_levelbackyellow"),
                Ui.Text("Level", Ui.At(Anchor.Fill, 0, 4, -16, -20), "1", TextStyles.Value).As(out Label level)).As(out Image levelBack),
            Widgets.Picture("New", Ui.At(Anchor.TopRight, 24, 26, 150, 70), Art.Ui("badge_new")).As(out var isNew),

            // Above the tag, which a selected locked card shows under it.
            Widgets.Picture("Lock", Ui.At(Anchor.BottomRight, 10, LockY, 84, 100), Art.Ui("lock")).As(out var padlock),
            Ui.Image("Tag", Ui.At(Anchor.Bottom, 0, -36, 240, 84), Art.Ui("shop_itemchar_tagbackselected"),
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 4, -40, -18), "SELECTED", TextStyles.Small).As(out Label tagText)).As(out Image tag));
        // These lie over the card and would otherwise catch touches meant for it; the outline and
        // the icon are created with the same setting.
        levelBack.RaycastTarget = tag.RaycastTarget = false;
        level.RaycastTarget = tagText.RaycastTarget = false;
        // A pivot in the middle makes the card scale about its centre.
        node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        card.GO_Outline = outline;
        card.GO_New = isNew;
        card.GO_Lock = padlock;
        card.GO_Tag = tag.Node;
        card.Image_CardBackground = back;
        card.Image_LevelBackground = levelBack;
        card.Image_Icon = icon;
        card.Image_Tag = tag;
        card.Text_Level = level;
        card.Text_Tag = tagText;
        card.BlackLocked = () => Motions.Shake(node);
        // Both conditions must hold: another kind of card gets no mark even with question set, and
        // a ScrollItemChar built without it is left with GO_Question unassigned here.
        if (card is ScrollItemChar hero && question)
        {
            node.Add(Widgets.Picture("Question", Ui.At(Anchor.Center, 0, 10, 120, 120), Art.Ui("icon_question")).As(out var mark));
            hero.GO_Question = mark;
        }

        return node.With(card);
    }
}
