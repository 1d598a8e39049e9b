namespace Lumvarin.Editor.Art;

/// <summary>
/// Places rectangles on pages of at most a given size, each page filled before the next is opened
/// (free rectangles, best short side fit).
/// </summary>
static class RectPacker
{
    /// <summary>Where each size went: its page and top-left corner, in the order the sizes came.</summary>
    public static (IReadOnlyList<Placement> Placements, IReadOnlyList<(int Width, int Height)> Pages) Pack(IReadOnlyList<(int Width, int Height)> sizes, int maxSize)
    {
        var placements = new Placement[sizes.Count];
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => Math.Max(sizes[i].Width, sizes[i].Height))
            .ThenByDescending(i => sizes[i].Width * sizes[i].Height)
            .ThenBy(i => i)
            .ToList();
        foreach (var i in order)
        {
            if (sizes[i].Width > maxSize || sizes[i].Height > maxSize)
            {
                throw new ArgumentException($"a picture of {sizes[i].Width} x {sizes[i].Height} exceeds a page of {maxSize}");
            }
        }

        var pages = new List<Page>();
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            Placement? placed = null;
            for (var p = 0; p < pages.Count && placed is null; p++)
            {
                placed = pages[p].TryPlace(w, h) is { } at ? new Placement(p, at.X, at.Y) : null;
            }

            if (placed is null)
            {
                var page = new Page(maxSize);
                pages.Add(page);
                var at = page.TryPlace(w, h)!.Value;
                placed = new Placement(pages.Count - 1, at.X, at.Y);
            }

            placements[i] = placed.Value;
        }

        return (placements, pages.Select(p => (p.UsedWidth, p.UsedHeight)).ToList());
    }

    public readonly record struct Placement(int Page, int X, int Y);

    readonly record struct Rect(int X, int Y, int W, int H)
    {
        public int Right => X + W;

        public int Bottom => Y + H;

        public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

        public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Bottom && other.Bottom > Y;
    }

    sealed class Page
    {
        readonly List<Rect> _free;

        public Page(int size)
        {
            _free = [new Rect(0, 0, size, size)];
        }

        public int UsedWidth { get; private set; }

        public int UsedHeight { get; private set; }

        public (int X, int Y)? TryPlace(int w, int h)
        {
            var best = (Rect?)null;
            var bestShort = int.MaxValue;
            var bestLong = int.MaxValue;
            foreach (var free in _free)
            {
                if (free.W < w || free.H < h)
                {
                    continue;
                }

                var shortSide = Math.Min(free.W - w, free.H - h);
                var longSide = Math.Max(free.W - w, free.H - h);
                if (shortSide < bestShort || (shortSide == bestShort && longSide < bestLong))
                {
                    best = new Rect(free.X, free.Y, w, h);
                    bestShort = shortSide;
                    bestLong = longSide;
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

        void Split(Rect used)
        {
            var pieces = new List<Rect>();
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
