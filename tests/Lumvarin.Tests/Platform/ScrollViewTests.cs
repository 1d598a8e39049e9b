/*
 * Drives scroll views through real presses and drags, and checks where the content and its
 * velocity end up. Most tests share a carousel of ten cards, 3000 wide in a view of 900, whose
 * content rests at 0 and can go as far as -2100. The view is centred on x = 621, so it spans 171
 * to 1071 on the screen, and the touch positions follow from that.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class ScrollViewTests
{
    const float CardWidth = 300;

    /// <summary>A carousel 900 wide in the middle of the picture holding ten tappable cards in a row.</summary>
    static (ScrollView Scroll, UiRect Content, List<int> Taps) Carousel(UiFixture ui)
    {
        var taps = new List<int>();
        var cards = new Node[10];
        for (var i = 0; i < cards.Length; i++)
        {
            // A lambda captures the loop variable itself, so without this copy every card would
            // report 10.
            var index = i;
            cards[i] = Ui.Button($"Card{i}", Ui.At(Anchor.TopLeft, w: CardWidth, h: 400), null, () => taps.Add(index));
        }

        ui.Screen(
            Ui.Scroll(
                "Carousel",
                Ui.At(Anchor.Center, w: 900, h: 400),
                Ui.Row("Content", Ui.At(Anchor.Left, w: CardWidth * cards.Length, h: 400), 0, Alignment.Left, cards).As(out UiRect content),
                horizontal: true,
                vertical: false)
            .As(out ScrollView scroll));
        return (scroll, content, taps);
    }

    [Fact]
    public void ADragThatStartsOnACardScrollsAndDoesNotTapIt()
    {
        using var ui = new UiFixture();
        var (scroll, content, taps) = Carousel(ui);
        var began = 0;
        scroll.DragStarted += _ => began++;

        ui.Tap(300, 1104);
        Assert.Equal([0], taps);

        // The card pressed at the start springs back once the press becomes a drag.
        var card = content.Node.Child("Card2")!;
        ui.Engine.Input.Press(new Vector2(800, 1104));
        ui.Frames(5);
        // The scale has to be read now, while the press is held still, because the card springs
        // back as soon as the drag begins.
        var pressed = card.LocalScale.X;
        ui.Engine.Input.Move(new Vector2(700, 1104));
        ui.Frames(30);
        Assert.True(pressed < 0.99f, $"pressed to {pressed}");
        Assert.Equal(1f, card.LocalScale.X, 4);
        ui.Engine.Input.Release(new Vector2(700, 1104));
        ui.Frames(1);
        // Undoes the first drag, both its offset and any glide left over, so that the next one
        // starts from rest with Card2 under x = 800 again.
        content.AnchoredPosition = Vector2.Zero;
        scroll.StopMovement();
        ui.Frames(1);

        ui.Drag(new Vector2(800, 1104), new Vector2(500, 1104));
        Assert.Equal([0], taps);
        Assert.Equal(2, began);
        Assert.True(content.AnchoredPosition.X < -250, $"moved with the finger, at {content.AnchoredPosition.X}");
        Assert.Equal(0, content.AnchoredPosition.Y);

        // A card scrolled out of the viewport is clipped away from touch as well as from sight.
        content.AnchoredPosition = new Vector2(-600, 0);
        ui.Frames(1);
        scroll.StopMovement();
        // With the content at -600, Card1 spans -129 to 171, so it does lie under x = 100. The
        // view only begins at 171, and that alone keeps the tap from the card.
        ui.Tap(100, 1104);
        Assert.Equal([0], taps);
    }

    [Fact]
    public void ALetGoGlidesOnSlowingDownAndRaisesTheValueEachFrameItMoves()
    {
        using var ui = new UiFixture();
        var (scroll, content, _) = Carousel(ui);
        var changes = 0;
        scroll.ValueChanged += _ => changes++;

        ui.Drag(new Vector2(1000, 1104), new Vector2(400, 1104), frames: 6);
        var speed = MathF.Abs(scroll.Velocity.X);
        var x = content.AnchoredPosition.X;
        Assert.True(speed > 3000, $"a fast flick, {speed} per second");

        ui.Frames(30);
        Assert.True(content.AnchoredPosition.X < x - 100, "glides on");
        Assert.True(MathF.Abs(scroll.Velocity.X) < speed / 2, "slows down");
        // The content moves in the 6 dragged frames and in the 30 gliding ones, so at least 36
        // changes are due.
        Assert.True(changes >= 36, $"{changes} changes");

        ui.Frames(600);
        Assert.Equal(0, scroll.Velocity.X);
        // The drag alone covers 600, and the glide may not pass the far end at -2100, give or take
        // half a unit.
        Assert.InRange(content.AnchoredPosition.X, -2100.5f, -600f);
        Assert.InRange(scroll.NormalizedPosition.X, 0f, 1f);
    }

    [Fact]
    public void AnEndPulledPastResistsAndSpringsBack()
    {
        using var ui = new UiFixture();
        var (scroll, content, _) = Carousel(ui);

        ui.Engine.Input.Press(new Vector2(300, 1104));
        ui.Frames(1);
        ui.Engine.Input.Move(new Vector2(700, 1104));
        ui.Frames(1);
        var pulled = content.AnchoredPosition.X;
        // The finger moved 400 to the right from the very start of the row. Staying below 399
        // shows the resistance, and reaching 50 shows that the content still gives way.
        Assert.InRange(pulled, 50f, 399f);
        ui.Engine.Input.Release(new Vector2(700, 1104));
        ui.Frames(4);
        Assert.InRange(content.AnchoredPosition.X, 0.01f, pulled - 1f);
        ui.Frames(60);
        Assert.Equal(0, content.AnchoredPosition.X, 2);
        Assert.Equal(Vector2.Zero, scroll.NormalizedPosition);
        var changes = 0;
        scroll.ValueChanged += _ => changes++;
        // Once the spring has settled, frames without movement must raise no change.
        ui.Frames(5);
        Assert.Equal(0, changes);

        // The far end holds too: 10 cards of 300 in a view of 900 stop at -2100.
        content.AnchoredPosition = new Vector2(-2500, 0);
        ui.Frames(60);
        Assert.Equal(-2100, content.AnchoredPosition.X, 1);
        Assert.Equal(1, scroll.NormalizedPosition.X, 3);
    }

    [Fact]
    public void AShortVerticalListKeepsToTheTop()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Scroll("List", Ui.At(Anchor.Center, w: 600, h: 800),
                Ui.Column("Rows", Ui.At(Anchor.TopStretch, h: 300), 0, Alignment.Top, Ui.Box("Row", Ui.At(Anchor.Center, w: 600, h: 300))).As(out UiRect rows))
            .As(out ScrollView list));

        // The rows are 300 high in a view of 800, so there is nowhere to scroll. Dragging up by
        // 300 may shift them for a while, but they must settle at 0 with no speed left.
        ui.Drag(new Vector2(621, 1000), new Vector2(621, 700));
        ui.Frames(60);
        Assert.Equal(0, rows.AnchoredPosition.Y, 2);
        Assert.Equal(0, list.Velocity.Y);
    }
}
