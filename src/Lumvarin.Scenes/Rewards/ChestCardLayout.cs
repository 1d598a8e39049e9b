/*
 * Builds a tappable chest card and the animations that turn it over. Each card has a Turn box
 * holding the prize face, a back used only for the animation, and a back that is a button. Tapping
 * the button passes the card's ItemCard to the caller's callback; the clips then move the parts by
 * their node paths, so renaming Turn, Price or FlipBack means changing the clips too. One
 * controller serves all cards, while each card has its own Animator.
 */
using System.Numerics;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>One chest card: a back that is tapped, a face that turns into view, and its flip animations.</summary>
static class ChestCardLayout
{
    public const float Width = 330;
    public const float Height = 440;

    /// <summary>The name band inside the card's gold frame, with room on both sides of the longest boost name.</summary>
    const float NameWidth = Width - 90;

    /// <summary>Boost icons fit this square before the scale of their kind (up to about 1.8), coin and gem piles the larger one.</summary>
    const float IconBox = 120;
    const float MoneyIconBox = 150;
    /// <summary>
    /// The back closes in the first 0.14 seconds and the face opens in the remaining 0.16.
    /// </summary>
    const float HalfTurn = 0.14f;
    const float FullTurn = 0.3f;
    /// <summary>
    /// FlipScaled ends at this size, so a 330 by 440 card finishes at about 290 by 387.
    /// </summary>
    const float OtherCardScale = 0.88f;

    /// <summary>
    /// Neither transition names a source state. The Flip and FlipScaled clips differ only in the
    /// final size of the whole card.
    /// </summary>
    static readonly AnimatorController Flips = new AnimatorController("Idle")
        .State("Idle", Clip("Idle", 1f, backFrom: 0f, face: 1f))
        .State("Flip", Clip("Flip", 1f, backFrom: 1f, face: 1f))
        .State("FlipScaled", Clip("FlipScaled", OtherCardScale, backFrom: 1f, face: 1f))
        .Transition(null, "Flip", "Flip")
        .Transition(null, "FlipScaled", "FlipScaled");

    /// <summary>
    /// The ItemCard is created before the tree because the button's handler captures it. At rest
    /// FlipBack has no width and the Back button, the last child, covers the face. The clips never
    /// touch Back, so it has to be out of the way for a turn to be seen.
    /// </summary>
    public static Node Build(string name, Place place, Action<ItemCard> pick)
    {
        var card = new ItemCard();
        return Ui.Box(name, place,
                Ui.Box("Turn", Anchor.Fill,
                    Ui.Group("Price", Anchor.Fill, new CanvasGroup(),
                        Ui.Image("Background", Anchor.Fill, RewardsUi.Art("shop_chest_card_item")).As(out Image background),
                        RewardsUi.Picture("Icon", Ui.At(Anchor.Center, 0, 20, 200, 200)).As(out Image icon),
                        Ui.Text("Name", Ui.At(Anchor.Top, 0, -40, NameWidth, 60), "", RewardsUi.CardName).As(out Label title),
                        Ui.Text("Value", Ui.At(Anchor.Bottom, 0, 44, Width - 50, 60), "", RewardsUi.CardValue).As(out Label value))
                    .As(out var price).As(out CanvasGroup face),
                    Ui.Image("FlipBack", Anchor.Fill, new Image { Sprite = RewardsUi.Art("shop_chest_card_back"), RaycastTarget = false }),
                    Ui.Button("Back", Anchor.Fill, RewardsUi.Art("shop_chest_card_back"), () => pick(card)).As(out Button back)))
            .With(new Animator { Controller = Flips }.Also(out var animator))
            .With(card.Fill(price, back, background, icon, title, value, face, animator));
    }

    /// <summary>
    /// Returns the card so that filling and attaching it stay one expression; its fields are
    /// therefore set before it joins the node.
    /// </summary>
    static ItemCard Fill(this ItemCard card, Node price, Button back, Image background, Image icon, Label title, Label value, CanvasGroup face, Animator animator)
    {
        card.GO_Price = price;
        card.Button_OpenCard = back;
        card.Image_PriceBackground = background;
        card.Image_PriceIcon = icon;
        card.Text_PriceName = title;
        card.Text_PriceValue = value;
        card._priceCanvasGroup = face;
        card._animator = animator;
        card.particlesTemplate = static () => ChestEffects.Particles("Glitter", ChestEffects.CardGlitter);
        card.iconBox = IconBox;
        card.moneyIconBox = MoneyIconBox;
        return card;
    }

    /// <summary>
    /// Captures the Animator in one link of the chain so that the next link can pass it to Fill.
    /// </summary>
    static T Also<T>(this T value, out T copy)
    {
        copy = value;
        return value;
    }

    /// <summary>The back narrows to nothing, then the face widens from nothing, as a card turned over on the spot.</summary>
    static AnimationClip Clip(string name, float scale, float backFrom, float face)
    {
        // A back that starts at zero width selects the resting pose: single keys at time 0, with
        // the card at full size whatever scale was passed.
        if (backFrom == 0f)
        {
            return new AnimationClip(name, 0.01f, false,
            [
                new AnimationTrack("Turn/FlipBack", Width0, new Keyframe(0, 0)),
                new AnimationTrack("Turn/Price", Width0, new Keyframe(0, face)),
                new AnimationTrack("Turn", Uniform, new Keyframe(0, 1)),
            ]);
        }

        // For FlipScaled, the back goes from width 1 at 0 s to 0 at 0.14 s. The face stays at 0
        // until then and reaches 1 at 0.3 s, so the two are never open together. The whole card
        // shrinks from 1 to 0.88 across the full time.
        return new AnimationClip(name, FullTurn, false,
        [
            new AnimationTrack("Turn/FlipBack", Width0, new Keyframe(0, backFrom, Ease.InQuad), new Keyframe(HalfTurn, 0)),
            new AnimationTrack("Turn/Price", Width0, new Keyframe(0, 0), new Keyframe(HalfTurn, 0, Ease.OutBack), new Keyframe(FullTurn, face)),
            new AnimationTrack("Turn", Uniform, new Keyframe(0, 1), new Keyframe(FullTurn, scale)),
        ]);
    }

    /// <summary>
    /// Changes the width only. The parent Turn carries the uniform scale, so the two multiply: an
    /// open face in a 0.88 card is 0.88 wide.
    /// </summary>
    static void Width0(Node node, float v) => node.LocalScale = new Vector3(v, 1, 1);

    static void Uniform(Node node, float v) => node.LocalScale = new Vector3(v, v, 1);
}
