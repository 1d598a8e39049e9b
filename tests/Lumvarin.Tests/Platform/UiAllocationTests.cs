/*
 * Guards the two paths that run all the time, drawing and touch handling, against creating
 * garbage. Each test builds a screen, runs the path twice to warm it up, and then compares the
 * thread's allocated bytes before and after one more run. The assertions come after the second
 * reading, because they may allocate themselves. Only work on the calling thread is counted.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class UiAllocationTests
{
    [Fact]
    public void DrawingAnUnchangedScreenAllocatesNothing()
    {
        using var ui = new UiFixture();
        var sprite = UiFixture.Sprite(100, 100, new Vector4(10, 10, 10, 10));
        var style = new TextStyle { Size = 60, MinSize = 30 };
        var cards = Enumerable.Range(0, 8)
            .Select(i => Ui.Button($"Card{i}", Ui.At(Anchor.TopLeft, w: 300, h: 400), sprite, null,
                Ui.Text("Level", Ui.At(Anchor.Bottom, w: 280, h: 80), $"Niveau {i + 1}", style)))
            .ToArray();
        // The screen mixes bordered, filled and tiled pictures, fitted text, a clipped row and a
        // faded group, so that one draw goes through many kinds of drawing.
        ui.Screen(
            Ui.Image("Back", Anchor.Fill, sprite),
            Ui.Box("Top", Ui.At(Anchor.TopStretch, h: 170),
                Ui.Text("Coins", Ui.At(Anchor.Center, w: 300, h: 100), "1 250", style),
                Ui.Image("Bar", Ui.At(Anchor.Left, 20, 0, 400, 40), new Image { Sprite = sprite, Type = ImageType.Filled, FillAmount = 0.6f })),
            Ui.Scroll("Carousel", Ui.At(Anchor.Center, w: 900, h: 400),
                Ui.Row("Content", Ui.At(Anchor.Left, w: 2400, h: 400), 0, Alignment.Left, cards), horizontal: true, vertical: false),
            Ui.Group("Tabs", Ui.At(Anchor.BottomStretch, h: 218), new CanvasGroup { Alpha = 0.8f },
                Ui.Text("Heroes", Anchor.Fill, "HÉROS À DÉBLOQUER", style)));
        ui.Show(new Node("Hero").With(new SpriteRenderer { Sprite = sprite, DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(3, 2) }));

        ui.Draw();
        ui.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Engine.Draw(ui.List);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check an empty draw would pass as one that allocates nothing.
        Assert.True(ui.List.Count > 40, $"{ui.List.Count} commands");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void PressingAndLettingGoOnADeepScreenAllocatesNothing()
    {
        using var ui = new UiFixture();
        var sprite = UiFixture.Sprite();
        var inner = Ui.Image("Inner", Ui.At(Anchor.Center, w: 200, h: 200), sprite);
        for (var depth = 0; depth < 6; depth++)
        {
            // Each turn wraps the last result in another box with a picture beside it, so the
            // touch search has six levels to go down and a sibling to pass over at each.
            inner = Ui.Box($"Box{depth}", Anchor.Fill, Ui.Image("Beside", Ui.At(Anchor.TopLeft, w: 50, h: 50), sprite), inner);
        }

        ui.Screen(Ui.Image("Back", Anchor.Fill, sprite), inner);
        var centre = new Vector2(621, 1104);
        ui.Tap(centre.X, centre.Y);
        ui.Tap(centre.X, centre.Y);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Engine.Input.Press(centre);
        ui.Engine.Tick();
        ui.Engine.Input.Release(centre);
        ui.Engine.Tick();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Confirms that the measured press really had the innermost picture under it and did not
        // stop at the back.
        Assert.Equal("Inner", ui.Engine.Input.TargetAt(centre)?.Node.Name);
        Assert.Equal(0, allocated);
    }
}
