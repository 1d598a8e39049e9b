/*
 * Checks where rows, columns and grids put their children, in picture coordinates. Each test
 * builds a small group of Dot boxes, draws once so that the group is laid out, and compares the
 * rectangles that Bounds reads. A change to the group is likewise followed by a draw before its
 * result is read.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// The centre anchor is just a start; the group's own placing decides where the box ends up.
    /// </summary>
    static Node Dot(string name, float w = 40, float h = 40) => Ui.Box(name, Ui.At(Anchor.Center, w: w, h: h));

    [Fact]
    public void ARowPlacesActiveChildrenWithSpacingPaddingAndAlignment()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Row("Pager", Ui.At(Anchor.TopLeft, w: 400, h: 100), 20, Alignment.Center, Dot("A"), Dot("B", 80, 60), Dot("C"))
                .As(out HorizontalLayout row)
                .As(out var pager));
        ui.Draw();

        // 40 + 20 + 80 + 20 + 40 = 200, centred in 400, each centred in the height.
        Assert.Equal(new RectangleF(100, 30, 40, 40), Bounds(pager, "A"));
        Assert.Equal(new RectangleF(160, 20, 80, 60), Bounds(pager, "B"));
        Assert.Equal(new RectangleF(260, 30, 40, 40), Bounds(pager, "C"));

        // A hidden child takes neither width nor spacing, so C moves up to 10 + 40 + 20 = 70. The
        // first padding value shows as the left edge, 10, and the third as the top, 5.
        pager.Child("B")!.SetActive(false);
        row.ChildAlignment = Alignment.TopLeft;
        row.Padding = new Padding(10, 0, 5, 0);
        ui.Draw();
        Assert.Equal(new RectangleF(10, 5, 40, 40), Bounds(pager, "A"));
        Assert.Equal(new RectangleF(70, 5, 40, 40), Bounds(pager, "C"));
    }

    [Fact]
    public void AColumnStacksDownwardsAndAGridFillsRowsOfCells()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Column("List", Ui.At(Anchor.TopLeft, w: 300, h: 600), 10, Alignment.TopRight, Dot("A", 100, 50), Dot("B", 200, 50)).As(out var list),
            Ui.Grid("Bank", Ui.At(Anchor.TopLeft, 400, 0, 700, 700), new Vector2(200, 300), new Vector2(25, 50), 3, Dot("1"), Dot("2"), Dot("3"), Dot("4")).As(out var bank));
        ui.Draw();

        Assert.Equal(new RectangleF(200, 0, 100, 50), Bounds(list, "A"));
        // Aligned right in 300, a box 200 wide starts at 100; it lies below the first by 50 + 10 =
        // 60.
        Assert.Equal(new RectangleF(100, 60, 200, 50), Bounds(list, "B"));
        Assert.Equal(new RectangleF(400, 0, 200, 300), Bounds(bank, "1"));
        // The third column starts at 400 + 2 * (200 + 25) = 850, and the fourth child wraps to y =
        // 300 + 50 = 350. The cell size replaces the boxes' own 40 by 40.
        Assert.Equal(new RectangleF(850, 0, 200, 300), Bounds(bank, "3"));
        Assert.Equal(new RectangleF(400, 350, 200, 300), Bounds(bank, "4"));
    }

    static RectangleF Bounds(Node parent, string child)
    {
        // Rounded to two places so that rectangles can be compared for equality despite small
        // float errors.
        var r = parent.Child(child)!.Get<UiRect>()!.ScreenBounds;
        return new RectangleF(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
    }
}
