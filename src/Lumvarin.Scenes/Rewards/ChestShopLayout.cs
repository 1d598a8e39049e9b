/*
 * Builds the chest screen as a tree of nodes and wires its changing parts into one PanelChests.
 * Build makes the pieces first, catching the ones the panel needs through `As`, and creates the
 * panel only when they exist. Row appends its cards to a list shared by both rows, so the order of
 * those calls decides the order in which the panel sees the cards. ChestCard is handed to the
 * carousel as a factory rather than called here. The finished tree is switched off before it is
 * returned.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Scenes.Menus;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The CHESTS screen: what the chosen chest gives, as cards of its prize kinds or as its banner, the chest carousel and the two buy buttons.</summary>
static class ChestShopLayout
{
    public const float CardWidth = 250;
    public const float CardHeight = 330;
    /// <summary>
    /// Build makes two rows through Row, so this is 2 × 4 = 8; adding or dropping a row there means
    /// changing the factor here.
    /// </summary>
    public const int CardCount = CardsInRow * 2;
    const int CardsInRow = 4;
    const float CardGap = 20;
    // Low enough that the gift button under the top bar's left corner clears the first card.
    const float FirstRowY = 590;
    /// <summary>
    /// Rows are placed by their centres: 950 − 590 = 360, and a card is 330 high, which leaves 30
    /// between the rows. A taller card needs this moved too.
    /// </summary>
    const float SecondRowY = 950;
    /// <summary>
    /// Centred in the space the cards use: at 860 high the banner spans 370 to 1230, while the two
    /// rows span 425 to 1115.
    /// </summary>
    const float BannerY = 800;
    const float ChestIconSize = 240;

    /// <summary>Small enough at its least for the longest boost name inside the card's frame.</summary>
    public static readonly TextStyle CardName = new() { Size = 40, MinSize = 24, Wrap = false };
    public static readonly TextStyle CardValue = new() { Size = 40, MinSize = 24, Wrap = false };

    public static Node Build()
    {
        // The buy buttons are made before the panel, yet their clicks call it. The lambdas capture
        // this variable, not its value, so they see the panel assigned further down; a click
        // before that assignment would meet null.
        PanelChests? panel = null;
        var cards = new List<ChestRewardCard>();
        // Top row first: its cards take places 0 to 3 in the list and the second row's take 4 to
        // 7.
        var first = Row("FirstRow", FirstRowY, cards);
        var second = Row("SecondRow", SecondRowY, cards);
        var row = ActionRowLayout.Group(out var actions,
            ActionRowLayout.Coins(() => panel!.Trigger_ButtonClick_BuyWithCoins()).As(out var coins),
            ActionRowLayout.Crystals(() => panel!.Trigger_ButtonClick_BuyWithCrystals()).As(out var crystals));
        // Cards and Banner overlap, and the panel receives both boxes so that it can switch
        // between the two views. They share the same entrance settings, so change them together.
        var node = Ui.Box("Chests", Anchor.Fill,
            Ui.Text("Caption", Design.At(Design.MiddleX, 240, 1000, 80), "WHAT'S INSIDE", TextStyles.Heading),
            Ui.Box("Cards", Anchor.Fill, first, second).With(new EnterFrom { scaleFrom = 0.9f, seconds = 0.25f }).As(out var cardsNode),
            Ui.Box("Banner", Anchor.Fill,
                Ui.Image("Image", Design.At(Design.MiddleX, BannerY, 1140, 860), new Image { PreserveAspect = true, RaycastTarget = false }).With(new BlankWithoutSprite()).As(out Image banner))
                .With(new EnterFrom { scaleFrom = 0.9f, seconds = 0.25f }).As(out var bannerNode),
            CarouselLayout.Build(EItemType.Chest, ChestCard),
            row);
        // Needs the nodes captured above, so it comes after the tree. The price labels are looked
        // up inside the buy buttons, which therefore must contain a Label.
        panel = new PanelChests
        {
            sceneID = AppScene.CHESTS,
            Image_Banner = banner,
            GO_BuyButtons = actions.Group,
            GO_BuyWithCoins = coins,
            GO_BuyWithCrystals = crystals,
            GO_Banner = bannerNode,
            GO_Cards = cardsNode,
            GO_CardsSecondRow = second,
            GO_RewardCards = cards,
            Text_PriceInCoins = coins.GetInChildren<Label>()!,
            Text_PriceInCrystals = crystals.GetInChildren<Label>()!,
        };
        node.SetActive(false);
        return node.With(panel);
    }

    /// <summary>
    /// Makes one row of four cells and adds their cards to the caller's list from left to right,
    /// after whatever it already holds.
    /// </summary>
    static Node Row(string name, float y, List<ChestRewardCard> cards)
    {
        var cells = new Node[CardsInRow];
        for (var i = 0; i < cells.Length; i++)
        {
            // Created empty because its images and labels exist only once the node below is built;
            // they are filled in before the card joins the list.
            var card = new ChestRewardCard();
            var cardNode = Ui.Image("Card", Anchor.Fill, new Image { RaycastTarget = false },
                    Ui.Image("Icon", Ui.At(Anchor.Center, 0, 20, 170, 170), new Image { PreserveAspect = true, RaycastTarget = false }).With(new BlankWithoutSprite()).As(out Image icon),
                    Ui.Text("Name", Ui.At(Anchor.Top, 0, -24, CardWidth - 60, 56), "", CardName).As(out Label title),
                    Ui.Text("Value", Ui.At(Anchor.Bottom, 0, 30, CardWidth - 30, 56), "", CardValue).As(out Label value))
                .With(new BlankWithoutSprite());
            (card.Image_Background, card.Image_Icon, card.Text_Name, card.Text_Value) = (cardNode.Get<Image>()!, icon, title, value);
            cards.Add(card);

            // The card hides its whole cell, so a short second row closes up about the middle.
            cells[i] = Ui.Box("Cell" + i, Ui.At(Anchor.Center, w: CardWidth, h: CardHeight), cardNode).With(card);
        }

        // Four cards and the three gaps between them: 250 × 4 + 20 × 3 = 1060, which fits the
        // 1242-wide design picture.
        var width = (CardWidth * CardsInRow) + (CardGap * (CardsInRow - 1));
        return Ui.Row(name, Design.At(Design.MiddleX, y, width, CardHeight), CardGap, Alignment.Center, cells);
    }

    /// <summary>A chest's card on the carousel: the chest on its plate, ringed while chosen.</summary>
    static Node ChestCard()
    {
        var item = new ScrollItemChest();
        var node = Ui.Box("Card", Ui.At(Anchor.Left, 0, 0, CardLayout.Width, CardLayout.Height),
            Ui.Image("Outline", Ui.At(Anchor.Center, 0, 0, CardLayout.Width + 70, CardLayout.Height + 70), new Image { Sprite = Art.Ui("glow"), Color = new(1f, 0.82f, 0.3f, 0.9f), Blend = BlendMode.Additive, RaycastTarget = false }).As(out var outline),
            Ui.Image("Back", Anchor.Fill, Art.Ui("shop_itemcoins_backopened")),
            Ui.Box("Chest", Ui.At(Anchor.Center, 0, 20, ChestIconSize, ChestIconSize),
                Ui.Image("Image", Anchor.Fill, new Image { PreserveAspect = true, RaycastTarget = false }).With(new BlankWithoutSprite()).As(out Image chest)).As(out var trChest),
            Ui.Image("Tag", Ui.At(Anchor.Bottom, 0, -36, 240, 84), new Image { Sprite = Art.Ui("shop_itemchar_tagbackselected"), RaycastTarget = false },
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 4, -40, -18), "SELECTED", TextStyles.Small)).As(out var tag));
        // Puts the pivot in the card's middle on both axes, although the box itself is anchored at
        // the left.
        node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        (item.GO_Outline, item.GO_Tag, item.Image_Chest, item.Tr_Chest) = (outline, tag, chest, trChest);
        return node.With(item);
    }
}
