/*
 * Checks where interface boxes land on a 1242 by 2208 canvas. Each test builds a small tree in its
 * own fixture, changes a rectangle, node or camera where needed, then compares screen bounds.
 * Anchored positions count y upwards while screen bounds count it downwards from the top, so the
 * expected numbers flip sign between the two.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class UiRectTests
{
    /// <summary>
    /// The box's own anchor point meets the same point of the screen. BottomRight with (-10, 10)
    /// puts the right edge at 1232 and the bottom at 2198, hence left 1032 and top 2098.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 20, -30, 20, 30, 200, 100)]
    [InlineData(Anchor.Center, 0, 0, 521, 1054, 200, 100)]
    [InlineData(Anchor.BottomRight, -10, 10, 1032, 2098, 200, 100)]
    [InlineData(Anchor.Top, 0, -96, 521, 96, 200, 100)]
    public void PointAnchorsPlaceTheBoxOnThePicture(Anchor anchor, float x, float y, float left, float top, float w, float h)
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Box("Box", Ui.At(anchor, x, y, w, h)).As(out UiRect box));
        Assert.Equal(new RectangleF(left, top, w, h), Round(box.ScreenBounds));
    }

    [Fact]
    public void StretchedBoxesFollowTheirParentsSizeAndKeepTheirInsets()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Box("Panel", Ui.At(Anchor.Center, w: 600, h: 400),
                Ui.Box("Inset", Ui.At(Anchor.Fill, w: -40, h: -40)).As(out UiRect inset),
                Ui.Box("Corner", Ui.At(Anchor.TopRight, -10, -10, 50, 50)).As(out UiRect corner))
            .As(out UiRect panel));

        // Resizing after the tree is built shows that children follow later changes. The panel now
        // starts at (221, 904), and the inset loses 20 on each side.
        panel.Size = new Vector2(800, 400);

        Assert.Equal(new RectangleF(241, 924, 760, 360), Round(inset.ScreenBounds));
        Assert.Equal(new RectangleF(961, 914, 50, 50), Round(corner.ScreenBounds));
        Assert.Equal(new Vector2(-10, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void ALayoutBuiltInsideOutPlacesChildrenOfStretchedBoxesOnceTheTreeIsJoined()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Box("Top", Ui.At(Anchor.TopStretch, h: 170),
                Ui.Box("Bar", Ui.At(Anchor.Fill, w: -40, h: -40),
                    Ui.Box("Coins", Ui.At(Anchor.Right, -20, 0, 300, 100)).As(out UiRect coins))));
        // Top is 1242 by 170 and Bar 1202 by 130 from (20, 20), so the right edge is 1222 - 20 =
        // 1202 and the middle height 85.
        Assert.Equal(new RectangleF(902, 35, 300, 100), Round(coins.ScreenBounds));
    }

    [Fact]
    public void APlaceWithItsOwnPivotPutsThatPointAtItsPositionAndGrowsAboutIt()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Box("Box", new Place(Anchor.TopLeft, 300, -500, 200, 100) { Pivot = new Vector2(0.5f) }).As(out UiRect box));
        Assert.Equal(new RectangleF(200, 450, 200, 100), Round(box.ScreenBounds));

        box.Node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal(new RectangleF(250, 475, 100, 50), Round(box.ScreenBounds));
    }

    [Fact]
    public void ScaleAndRotationOfTheNodeTurnTheRectangleAboutItsPivot()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Box("Box", Ui.At(Anchor.Center, w: 200, h: 100)).As(out UiRect box));
        // The position stays at the screen's centre, so the lower left corner moves to (621, 1104)
        // and the box grows right and up from it.
        box.Pivot = new Vector2(0, 0);
        box.Node.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new RectangleF(621, 904, 400, 200), Round(box.ScreenBounds));

        // A positive angle turns counter-clockwise: the 400 width now points up and the 200 height
        // left.
        box.Node.LocalRotation = 90;
        Assert.Equal(new RectangleF(421, 704, 200, 400), Round(box.ScreenBounds));
    }

    [Fact]
    public void AMovedNodeIsReadBackAsItsAnchoredPositionAndWorldUnitsAreAHundredthOfCanvasUnits()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Box("Panel", Ui.At(Anchor.Center, w: 600, h: 400),
                Ui.Box("Chest", Ui.At(Anchor.BottomLeft, 10, 10, 50, 50)).As(out UiRect chest)));
        chest.Node.LocalPosition += new Vector3(0, 75, 0);
        Assert.Equal(new Vector2(10, 85), chest.AnchoredPosition);

        // The panel's middle is where the camera looks; the chest's pivot is 290 left and 115 below it.
        var world = chest.Node.Position;
        Assert.Equal(-2.90f, world.X, 3);
        Assert.Equal(-1.15f, world.Y, 3);

        // The world position shifts with the camera, but the screen bounds must not.
        ui.Engine.Camera.Position = new Vector3(40, 0, -10);
        Assert.Equal(37.10f, chest.Node.Position.X, 3);
        Assert.Equal(new RectangleF(331, 1169, 50, 50), Round(chest.ScreenBounds));
    }

    [Fact]
    public void OffsetsMoveTheEdgesTheWayTheDoorsNeed()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Box("Door", Ui.At(Anchor.Fill)).As(out UiRect door));
        // Equal offsets on both corners slide the door left without changing its size.
        door.OffsetMin = new Vector2(-300, 0);
        door.OffsetMax = new Vector2(-300, 0);
        Assert.Equal(new RectangleF(-300, 0, 1242, 2208), Round(door.ScreenBounds));
    }

    /// <summary>
    /// Two decimals absorb floating-point error, so the rectangles can be compared exactly.
    /// </summary>
    static RectangleF Round(RectangleF r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
}
