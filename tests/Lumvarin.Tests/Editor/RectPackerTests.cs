/*
 * Checks the rectangle packer for placements that stay on their page without overlapping, and for
 * pages filled before another is opened. Both tests rely on placements coming back in the order of
 * the sizes given, with the page sizes beside them.
 */
using Lumvarin.Editor.Art;

namespace Lumvarin.Tests.Editor;

public sealed class RectPackerTests
{
    [Theory]
    [InlineData(1, 300, 1024)]
    [InlineData(2, 120, 512)]
    [InlineData(3, 40, 256)]
    public void Rectangles_never_overlap_and_stay_on_their_page(int seed, int count, int pageSize)
    {
        // The fixed seed makes a failing case repeatable. The upper bound is exclusive, so a
        // 256-pixel page gets sides of 1 to 84.
        var random = new Random(seed);
        var sizes = Enumerable.Range(0, count).Select(_ => (random.Next(1, pageSize / 3), random.Next(1, pageSize / 3))).ToList();

        var (placements, pages) = RectPacker.Pack(sizes, pageSize);

        for (var i = 0; i < count; i++)
        {
            var (page, x, y) = placements[i];
            Assert.InRange(x + sizes[i].Item1, 1, pages[page].Width);
            Assert.InRange(y + sizes[i].Item2, 1, pages[page].Height);
            Assert.True(pages[page].Width <= pageSize && pages[page].Height <= pageSize);
            for (var j = 0; j < i; j++)
            {
                var other = placements[j];
                // Sharing an edge is allowed: a rectangle at x 0 and 10 wide is apart from one at
                // x 10.
                var apart = other.Page != page
                    || x >= other.X + sizes[j].Item1 || other.X >= x + sizes[i].Item1
                    || y >= other.Y + sizes[j].Item2 || other.Y >= y + sizes[i].Item2;
                Assert.True(apart, $"{i} overlaps {j}");
            }
        }
    }

    [Fact]
    public void Small_rectangles_fill_a_page_before_another_is_opened()
    {
        // Sixteen squares of 64 by 64 cover exactly 256 by 256, so any wasted space would force a
        // second page.
        var sizes = Enumerable.Repeat((64, 64), 16).ToList();

        var (placements, pages) = RectPacker.Pack(sizes, 256);

        Assert.Single(pages);
        Assert.Equal((256, 256), pages[0]);
        Assert.All(placements, p => Assert.Equal(0, p.Page));
    }
}
