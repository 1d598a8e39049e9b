/*
 * Assembles a horizontal scroll view, the ScrollItems that fills it from a card factory, and a
 * ScrollPager with its dots. Both components get the same item type, and ScrollItems holds the
 * pager, so the link runs from the carousel to the dots. Build itself creates neither cards nor
 * dots; it passes on the functions that make them.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>A product carousel in the menu's frame, with its pager of dots under it.</summary>
static class CarouselLayout
{
    const float Top = 1230f;
    const float Bottom = 1640f;
    const float PagerY = 1690f;
    const float DotSize = 40f;
    const float DotSpacing = 14f;

    static readonly Color Selected = new(1f, 0.85f, 0.3f);
    static readonly Color Unlocked = new(0.45f, 0.9f, 0.5f);
    static readonly Color Unlockable = new(0.75f, 0.72f, 0.9f);
    static readonly Color Locked = new(0.3f, 0.25f, 0.42f);

    public static Node Build(EItemType type, Func<Node> card)
    {
        var pager = new ScrollPager
        {
            _itemType = type,
            _prefabDot = static () => Widgets.Picture("Dot", Ui.At(Anchor.Center, w: DotSize, h: DotSize), Art.Ui("pager_dot")),
            SelectedColor = Selected,
            UnlockedColor = Unlocked,
            UnlockableColor = Unlockable,
            LockedColor = Locked,
            _dotWidth = DotSize,
            _spacing = DotSpacing,
        };
        // The frame spans three dots and the two gaps between them plus a margin: 3 * 40 + 2 * 14
        // + 30 = 178 wide, and 40 + 26 = 66 high.
        var frame = Widgets.Picture("Selection", Ui.At(Anchor.Center, w: (DotSize * 3) + (DotSpacing * 2) + 30, h: DotSize + 26), Art.Ui("pill"));
        pager.RectTransform_Selection = frame.Get<UiRect>();
        // 1640 - 1230 = 410, which is 30 more than a card's height of 380; the view is centred at
        // 1435.
        var height = Bottom - Top;
        var content = Ui.Box("Content", Ui.At(Anchor.Left, 0, 0, Design.Width, height));
        var scroll = Ui.Scroll("Carousel", Design.At(Design.MiddleX, (Top + Bottom) / 2, Design.Width, height), content, horizontal: true, vertical: false);
        var view = scroll.Get<ScrollView>()!;
        view.DecelerationRate = 0.05f;
        scroll.With(new ScrollItems { _itemType = type, _prefabItem = card, _scrollPager = pager, _itemWidth = CardLayout.Width });
        // The frame and the dots share one place, and the frame comes first so that the dots are
        // drawn over it.
        return Ui.Box("Products", Anchor.Fill,
            scroll,
            Ui.Box("PagerFrame", Design.At(Design.MiddleX, PagerY, Design.Width, 80), frame),
            Ui.Row("Pager", Design.At(Design.MiddleX, PagerY, Design.Width, 80), DotSpacing, Alignment.Center).With(pager));
    }
}
