/*
 * Searches for a good packing by trying many and keeping one. Pack checks the sizes, then calls
 * Run once for each combination of order, rule and bin width, and compares the results by page
 * count and then by covered area. Run walks one order over a growing list of Page objects, and
 * each Page keeps its remaining space as a list of free rectangles that may overlap one another.
 * Runs share no state, and ties are settled by fixed order, so the same sizes give the same
 * layout.
 */
namespace Lumvarin.Editor.Art;

/// <summary>
/// Places rectangles on pages of at most a given size, each page filled before the next is opened (free
/// rectangles). Several orders, fitting rules and page widths are tried and the packing whose pages cover
/// the least area wins: the pages are cut to what they use, so a tight packing is a smaller picture.
/// </summary>
static class RectPacker
{
    /// <summary>Fewer rectangles than this get the wide search; a large group takes the usual rules alone.</summary>
    const int SearchLimit = 600;

    /// <summary>Narrower bins tried besides the full page, as fractions of it: they trade width for height.</summary>
    static readonly float[] Widths = [1f, 0.875f, 0.75f, 0.625f, 0.5f];

    /// <summary>
    /// How TryPlace scores a free rectangle. Each rule yields a first score and a tie-breaker, and
    /// the lower one wins.
    /// </summary>
    enum Rule
    {
        BestShortSide,
        BestArea,
        BottomLeft,
    }

    /// <summary>Where each size went: its page and top-left corner, in the order the sizes came.</summary>
    public static (IReadOnlyList<Placement> Placements, IReadOnlyList<(int Width, int Height)> Pages) Pack(IReadOnlyList<(int Width, int Height)> sizes, int maxSize)
    {
        // Checked before any packing, because Run relies on an empty page being able to take any
        // single picture.
        foreach (var (w, h) in sizes)
        {
            if (w > maxSize || h > maxSize)
            {
                throw new ArgumentException($"a picture of {w} x {h} exceeds a page of {maxSize}");
            }
        }

        // An empty list still passes through the search: each order is empty, Run opens no page,
        // and the result is two empty lists.
        var widest = sizes.Count == 0 ? 1 : sizes.Max(s => s.Width);
        (Placement[] Placements, List<Page> Pages)? best = null;
        var bestArea = long.MaxValue;
        var bestCount = int.MaxValue;
        foreach (var order in Orders(sizes))
        {
            // Below the limit this makes 4 orders x 3 rules x 5 widths = 60 packings; at or above
            // it, just the 4 orders.
            foreach (var rule in sizes.Count < SearchLimit ? Enum.GetValues<Rule>() : [Rule.BestShortSide])
            {
                foreach (var fraction in sizes.Count < SearchLimit ? Widths : [1f])
                {
                    // A bin is never narrower than the widest picture. With maxSize 2048 and a
                    // widest picture of 1200, the 0.5 fraction gives 1024 and is raised to 1200.
                    var width = Math.Max(widest, (int)(maxSize * fraction));
                    var (placements, pages) = Run(sizes, order, rule, width, maxSize);
                    // The sum is taken in long, since several large pages could exceed an int.
                    var area = pages.Sum(p => (long)p.UsedWidth * p.UsedHeight);
                    // Page count comes first, so two small pages never beat one large page. Both
                    // comparisons are strict, so the earliest of equal packings stays.
                    if (pages.Count < bestCount || (pages.Count == bestCount && area < bestArea))
                    {
                        (best, bestArea, bestCount) = ((placements, pages), area, pages.Count);
                    }
                }
            }
        }

        return (best!.Value.Placements, best.Value.Pages.Select(p => (p.UsedWidth, p.UsedHeight)).ToList());
    }

    /// <summary>
    /// Large pictures go first in each order, since small ones can still fill the gaps left later.
    /// The final sort by index fixes the order of equal sizes.
    /// </summary>
    static IEnumerable<List<int>> Orders(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var indices = Enumerable.Range(0, sizes.Count);
        yield return [.. indices.OrderByDescending(i => Math.Max(sizes[i].Width, sizes[i].Height)).ThenByDescending(i => sizes[i].Width * sizes[i].Height).ThenBy(i => i)];
        yield return [.. indices.OrderByDescending(i => sizes[i].Width * sizes[i].Height).ThenBy(i => i)];
        yield return [.. indices.OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i)];
        yield return [.. indices.OrderByDescending(i => sizes[i].Width).ThenByDescending(i => sizes[i].Height).ThenBy(i => i)];
    }

    static (Placement[] Placements, List<Page> Pages) Run(IReadOnlyList<(int Width, int Height)> sizes, List<int> order, Rule rule, int width, int height)
    {
        var placements = new Placement[sizes.Count];
        var pages = new List<Page>();
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            Placement? placed = null;
            // Earlier pages are tried first, so a small picture late in the order can still fill a
            // hole on page 0 after page 1 has been opened.
            for (var p = 0; p < pages.Count && placed is null; p++)
            {
                placed = pages[p].TryPlace(w, h, rule) is { } at ? new Placement(p, at.X, at.Y) : null;
            }

            if (placed is null)
            {
                // A picture too tall or wide for a narrow bin opens a page of the full size.
                var page = new Page(w <= width ? width : height, height);
                pages.Add(page);
                // A fresh page has one free rectangle as large as itself, and Pack has ruled out
                // larger pictures, so this placement cannot come back null.
                var at = page.TryPlace(w, h, rule)!.Value;
                placed = new Placement(pages.Count - 1, at.X, at.Y);
            }

            // Stored under the original index, not the position in the order, so callers can match
            // placements to the sizes they passed.
            placements[i] = placed.Value;
        }

        return (placements, pages);
    }

    public readonly record struct Placement(int Page, int X, int Y);

    readonly record struct Rect(int X, int Y, int W, int H)
    {
        public int Right => X + W;

        public int Bottom => Y + H;

        /// <summary>
        /// Edges may coincide, so a rectangle contains itself. Split has to allow for that when it
        /// drops duplicates.
        /// </summary>
        public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

        /// <summary>
        /// Strict comparisons: rectangles that merely touch do not overlap. One spanning X 0 to 10
        /// leaves a neighbour starting at X 10 untouched.
        /// </summary>
        public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;
    }

    sealed class Page
    {
        /// <summary>
        /// The free rectangles together cover the unused space and may overlap, so a placement can
        /// affect several of them at once.
        /// </summary>
        readonly List<Rect> _free;

        public Page(int width, int height)
        {
            _free = [new Rect(0, 0, width, height)];
        }

        /// <summary>
        /// Right edge of the furthest picture so far; Pack reports this, not the bin width, as the
        /// page's width.
        /// </summary>
        public int UsedWidth { get; private set; }

        public int UsedHeight { get; private set; }

        /// <summary>
        /// Puts the picture in the top-left corner of the best-scoring free rectangle and updates
        /// the free list, or returns null and leaves the page unchanged when nothing is large
        /// enough.
        /// </summary>
        public (int X, int Y)? TryPlace(int w, int h, Rule rule)
        {
            var best = (Rect?)null;
            var bestFirst = long.MaxValue;
            var bestSecond = long.MaxValue;
            foreach (var free in _free)
            {
                if (free.W < w || free.H < h)
                {
                    continue;
                }

                var shortSide = Math.Min(free.W - w, free.H - h);
                var longSide = Math.Max(free.W - w, free.H - h);
                // For a 90 x 20 picture in a free 100 x 50, BestShortSide scores 10 then 30, and
                // BestArea scores 5000 - 1800 = 3200 then 10. BottomLeft takes the lowest
                // resulting bottom edge, then the smallest X.
                var (first, second) = rule switch
                {
                    Rule.BestArea => (((long)free.W * free.H) - ((long)w * h), (long)shortSide),
                    Rule.BottomLeft => ((long)free.Y + h, (long)free.X),
                    _ => ((long)shortSide, (long)longSide),
                };
                if (first < bestFirst || (first == bestFirst && second < bestSecond))
                {
                    best = new Rect(free.X, free.Y, w, h);
                    bestFirst = first;
                    bestSecond = second;
                }
            }

            if (best is not { } used)
            {
                return null;
            }

            Split(used);
            UsedWidth = Math.Max(UsedWidth, used.Right);
            UsedHeight = Math.Max(UsedHeight, used.Bottom);
            return (used.X, used.Y);
        }

        /// <summary>
        /// Cuts the used area out of each free rectangle it overlaps. Placing 30 x 20 in the corner
        /// of a free 100 x 100 leaves a 70 x 100 strip to the right and a 100 x 80 strip below,
        /// which share a 70 x 80 corner.
        /// </summary>
        void Split(Rect used)
        {
            var pieces = new List<Rect>();
            // Runs backwards so that RemoveAt does not shift entries still to be visited. New
            // pieces wait in their own list until the loop is done.
            for (var i = _free.Count - 1; i >= 0; i--)
            {
                var free = _free[i];
                if (!free.Overlaps(used))
                {
                    continue;
                }

                _free.RemoveAt(i);
                if (used.X > free.X)
                {
                    pieces.Add(free with { W = used.X - free.X });
                }

                if (used.Right < free.Right)
                {
                    pieces.Add(free with { X = used.Right, W = free.Right - used.Right });
                }

                if (used.Y > free.Y)
                {
                    pieces.Add(free with { H = used.Y - free.Y });
                }

                if (used.Bottom < free.Bottom)
                {
                    pieces.Add(free with { Y = used.Bottom, H = free.Bottom - used.Bottom });
                }
            }

            _free.AddRange(pieces);

            // A free rectangle inside another adds nothing.
            for (var i = _free.Count - 1; i >= 0; i--)
            {
                for (var j = 0; j < _free.Count; j++)
                {
                    // Of two equal rectangles only the one with the higher index is dropped;
                    // without the j < i test both could go and the free space would be lost.
                    if (i != j && i < _free.Count && _free[j].Contains(_free[i]) && (_free[j] != _free[i] || j < i))
                    {
                        _free.RemoveAt(i);
                        break;
                    }
                }
            }
        }
    }
}
