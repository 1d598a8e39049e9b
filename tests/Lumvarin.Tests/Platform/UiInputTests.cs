/*
 * Checks which control a touch reaches and what buttons, sliders and text fields do with it. Each
 * test lays out a screen, sends presses, moves or typing to the engine's input, and lets frames
 * pass so that they take effect. The positions are screen units with y growing downwards, and
 * (621, 1104) is the centre, where many of the controls sit. Expected bounds follow from that
 * centre and the control's size.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class UiInputTests
{
    [Fact]
    public void TheTopmostTargetTakesTheTapAndACoveringPanelBlocksIt()
    {
        using var ui = new UiFixture();
        var taps = new List<string>();
        ui.Screen(
            Ui.Button("Under", Ui.At(Anchor.Center, w: 400, h: 200), null, () => taps.Add("under")),
            Ui.Button("Over", Ui.At(Anchor.Center, 100, 0, 400, 200), null, () => taps.Add("over")),
            Ui.Image("Cover", Ui.At(Anchor.TopStretch, h: 300), (Sprite?)null).As(out var cover));

        // Under spans x from 421 to 821 and Over from 521 to 921. At 700 both are hit and the
        // later sibling wins; at 450 only Under is there. The cover is still too short to reach
        // either.
        ui.Tap(700, 1104);
        ui.Tap(450, 1104);
        Assert.Equal(["over", "under"], taps);

        // A plain picture without any handler still blocks what it covers.
        cover.Get<UiRect>()!.SizeDelta = new Vector2(0, 2208);
        ui.Tap(700, 1104);
        Assert.Equal(2, taps.Count);

        cover.Get<Image>()!.RaycastTarget = false;
        ui.Tap(700, 1104);
        Assert.Equal("over", taps[^1]);
    }

    [Fact]
    public void AGroupThatLetsTouchesThroughAndInactiveNodesAreNotHit()
    {
        using var ui = new UiFixture();
        var taps = 0;
        ui.Screen(
            Ui.Button("Play", Ui.At(Anchor.Center, w: 400, h: 200), null, () => taps++),
            Ui.Group("Hint", Anchor.Fill, new CanvasGroup { BlocksRaycasts = false },
                Ui.Image("Arrow", Anchor.Fill, (Sprite?)null)),
            Ui.Image("Popup", Anchor.Fill, (Sprite?)null).As(out var popup));

        ui.Tap(621, 1104);
        Assert.Equal(0, taps);

        // With the popup gone, only the hint's arrow lies over the button. It fills the screen as
        // well, but its group does not block touches, so the tap reaches Play.
        popup.SetActive(false);
        ui.Tap(621, 1104);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ASortedCanvasAboveCoversOneBelowWhateverTheirOrderInTheScene()
    {
        using var ui = new UiFixture();
        var taps = new List<string>();
        ui.Show(Ui.Canvas("Doors", 0, 60, Ui.Button("Door", Anchor.Fill, null, () => taps.Add("door"))));
        ui.Show(Ui.Canvas("Menu", 0, 20, Ui.Button("Tab", Anchor.Fill, null, () => taps.Add("tab"))).As(out var menu));
        ui.Tap(621, 1104);
        // The menu was spawned last and still lost at order 20 against 60. Raising it to 70 must
        // count for the very next tap, without building the canvas again.
        menu.Get<Canvas>()!.Order = 70;
        ui.Tap(621, 1104);
        Assert.Equal(["door", "tab"], taps);
    }

    [Fact]
    public void ATapWithinOneFrameShowsAsBothAPressAndARelease()
    {
        using var ui = new UiFixture();
        ui.Screen();
        ui.Tap(10, 10);
        // Press and release both arrive before the tick, so the frame reports both although the
        // finger is already up. Code that looked only at IsDown would miss such a tap.
        Assert.True(ui.Engine.Input.PressedThisFrame && ui.Engine.Input.ReleasedThisFrame);
        Assert.False(ui.Engine.Input.IsDown);

        ui.Engine.Input.Press(new Vector2(10, 10));
        ui.Frames(2);
        Assert.True(ui.Engine.Input.IsDown);
        Assert.False(ui.Engine.Input.PressedThisFrame);
        ui.Engine.Input.Release(new Vector2(10, 10));
        ui.Frames(1);
        Assert.False(ui.Engine.Input.PressedThisFrame);
        Assert.True(ui.Engine.Input.ReleasedThisFrame);
    }

    [Fact]
    public void AButtonSinksWhileHeldSpringsBackAndIgnoresTapsWhenDisabled()
    {
        using var ui = new UiFixture();
        var taps = 0;
        ui.Screen(Ui.Button("Buy", Ui.At(Anchor.Center, w: 400, h: 200), null, () => taps++).As(out Button button).As(out UiRect rect));
        var rest = rect.ScreenBounds;

        ui.Engine.Input.Press(new Vector2(621, 1104));
        ui.Frames(10);
        var held = rect.ScreenBounds;
        Assert.True(held.Center.Y > rest.Center.Y + (Button.DefaultSink / 2), "sinks");
        Assert.True(held.Width < rest.Width, "shrinks");
        Assert.NotEqual(Color.White, button.Node.Get<Image>()!.Tint);

        ui.Engine.Input.Release(new Vector2(621, 1104));
        ui.Frames(30);
        Assert.Equal(1, taps);
        // The bounds are compared exactly, so the spring has to finish on the resting values and
        // not merely close to them.
        Assert.Equal(rest, rect.ScreenBounds);

        button.Interactable = false;
        ui.Tap(621, 1104);
        Assert.Equal(1, taps);
        Assert.Equal(rest, rect.ScreenBounds);

        button.Interactable = true;
        // The button itself can be used again, but its new parent group cannot. The tap must be
        // refused because of the group, and the picture stays tinted to show it. The group fills a
        // canvas of the same size, so the resting bounds still hold.
        ui.Screen(Ui.Group("Fading", Anchor.Fill, new CanvasGroup { Interactable = false }).As(out var fading));
        button.Node.SetParent(fading);
        ui.Tap(621, 1104);
        Assert.Equal(1, taps);
        Assert.NotEqual(Color.White, button.Node.Get<Image>()!.Tint);
        Assert.Equal(rest, rect.ScreenBounds);
    }

    [Fact]
    public void AButtonWithAPressedPictureShowsItAndLowersOnlyItsFace()
    {
        using var ui = new UiFixture();
        var up = UiFixture.Sprite(300, 180);
        // The two sprites have equal contents, so only a comparison by reference can tell which
        // one the button shows.
        var down = UiFixture.Sprite(300, 180);
        var taps = 0;
        ui.Screen(Ui.Button("Play", Ui.At(Anchor.Center, w: 500, h: 180), up, down, () => taps++,
            Ui.Text("Caption", Anchor.Fill, "JOUER", new TextStyle())).As(out var play));
        var image = play.Get<Image>()!;
        var caption = play.Find("Caption")!.Get<UiRect>()!;
        var rest = caption.ScreenBounds;

        ui.Engine.Input.Press(new Vector2(621, 1104));
        ui.Frames(10);
        Assert.Same(down, image.Sprite);
        Assert.Equal(rest.Y + Button.ArtLip, caption.ScreenBounds.Y, 2);
        // The button's own rectangle does not move: 621 - 250 = 371 and 1104 - 90 = 1014. Only the
        // caption goes down, by ArtLip.
        Assert.Equal(new RectangleF(371, 1014, 500, 180), play.Get<UiRect>()!.ScreenBounds);

        ui.Engine.Input.Release(new Vector2(621, 1104));
        ui.Frames(30);
        Assert.Same(up, image.Sprite);
        Assert.Equal(rest, caption.ScreenBounds);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ASliderFollowsAPressAndADragAlongItsTrack()
    {
        using var ui = new UiFixture();
        var heard = new List<float>();
        ui.Screen(Ui.Slider("Music", Ui.At(Anchor.Center, w: 400, h: 60), null, null, null, new Vector2(60, 20), heard.Add).As(out Slider slider));

        // The track runs from 421 to 821, so a tap 100 along it gives 100 / 400 = 0.25, and the
        // fill is 100 wide.
        ui.Tap(421 + 100, 1104);
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(new RectangleF(421, 1074, 100, 60), slider.Fill!.ScreenBounds);

        // The finger ends at 900, beyond the track. The value is held at 1 and the handle stops at
        // the track's end, 821.
        ui.Drag(new Vector2(521, 1104), new Vector2(900, 1104));
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, heard[^1]);
        Assert.Equal(821, slider.Handle!.ScreenBounds.Center.X, 1);

        // A switch flips on a tap wherever it lands, its handle included, and a drag still carries it.
        slider.WholeNumbers = true;
        // The spot is at 150 / 400 = 0.375, which would round to 0 both times. Going from 1 to 0
        // and back to 1 shows that a tap flips the switch whatever its position.
        ui.Tap(421 + 150, 1104);
        Assert.Equal(0f, slider.Value);
        ui.Tap(421 + 150, 1104);
        Assert.Equal(1f, slider.Value);
        ui.Tap(slider.Handle!.ScreenBounds.Center.X, 1104);
        Assert.Equal(0f, slider.Value);
        // The drag goes from 0.05 to about 0.95 of the track and ends on 1. The release after a
        // drag must not flip it back, as a tap would.
        ui.Drag(new Vector2(441, 1104), new Vector2(800, 1104));
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, heard[^1]);
    }

    [Fact]
    public void ATextFieldTakesTypingOnceTappedAndLetsGoWhenTheFingerGoesElsewhere()
    {
        using var ui = new UiFixture();
        var style = new TextStyle { Size = 40, BestFit = false, Alignment = Alignment.TopLeft };
        var submitted = new List<string>();
        ui.Screen(
            Ui.Field("Name", Ui.At(Anchor.Center, w: 800, h: 120), null, style, "Your name", style).As(out TextField name),
            Ui.Field("Idea", Ui.At(Anchor.Top, y: -100, w: 800, h: 400), null, style, "Your idea", style, multiLine: true).As(out TextField idea));
        name.Submitted += submitted.Add;

        // No field has the focus yet, so this text must be dropped and not kept for the field
        // tapped next.
        ui.Engine.Input.Type("ignored");
        ui.Tap(621, 1104);
        Assert.True(name.IsFocused);
        ui.Engine.Input.Type("Zoë ");
        ui.Engine.Input.Type("Ñandú");
        ui.Engine.Input.Backspace();
        // In a single-line field Enter submits the text and gives up the focus. In the multi-line
        // field below the same key adds a line break and typing goes on.
        ui.Engine.Input.Enter();
        ui.Frames(1);
        Assert.Equal("Zoë Ñand", name.Text);
        Assert.Equal(["Zoë Ñand"], submitted);
        Assert.False(name.IsFocused);
        Assert.False(name.Placeholder!.Node.ActiveSelf);

        ui.Tap(621, 300);
        ui.Engine.Input.Type("Plus de sorts");
        ui.Engine.Input.Enter();
        ui.Engine.Input.Type("s'il vous plaît");
        ui.Frames(1);
        Assert.Equal("Plus de sorts\ns'il vous plaît", idea.Text);
        Assert.Equal(2, idea.TextLabel.Layout.Lines.Count);
        Assert.True(idea.Caret!.Node.ActiveSelf);

        // The caret stands after the last letter, on the last line.
        var label = idea.TextLabel;
        // The label gives the end of its text in its own space, so it is taken to the screen
        // before it is compared with the caret's bounds, to the nearest whole unit.
        var end = Vector2.Transform(label.EndPosition, label.Rect.ToScreen);
        var caret = idea.Caret.ScreenBounds;
        Assert.Equal(end.X, caret.Center.X, 0);
        Assert.Equal(end.Y, caret.Y, 0);
        Assert.Equal(label.Layout.LineHeight, caret.Height, 1);

        // This tap lands below both fields. It takes the focus away, so the "!" typed after it
        // must not reach the text.
        ui.Tap(621, 2000);
        ui.Engine.Input.Type("!");
        ui.Frames(1);
        Assert.False(idea.IsFocused);
        Assert.False(idea.Caret.Node.ActiveSelf);
        Assert.EndsWith("plaît", idea.Text, StringComparison.Ordinal);
    }
}
