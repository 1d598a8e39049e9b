/*
 * Arrange counts the children the layout takes, derives columns and rows from that count, then
 * sizes and places each child in a second pass. It runs during both drawing and target collection.
 */
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>The children in rows of equal cells, left to right and top to bottom; each child takes the cell's size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; 0 fits as many as the width holds.</summary>
    public int Columns { get; set; }

    public override void Arrange()
    {
        var (topLeft, inner) = Inner();
        var children = Node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Takes(children[i]))
            {
                count++;
            }
        }

        if (count == 0)
        {
            return;
        }

        // A row of n cells has n - 1 gaps, so one gap is added to the width before dividing: width
        // 430, cells 100 and spacing 10 give 440 / 110 = 4. A narrower width still gets one
        // column.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((inner.X + Spacing.X) / (CellSize.X + Spacing.X)));
        columns = Math.Min(columns, count);
        // Rounds up: 7 children in 3 columns make 9 / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        var block = new Vector2((columns * CellSize.X) + ((columns - 1) * Spacing.X), (rows * CellSize.Y) + ((rows - 1) * Spacing.Y));
        var start = new Vector2((inner.X - block.X) * AlongX, (inner.Y - block.Y) * AlongY);
        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i]))
            {
                continue;
            }

            var child = children[i].Get<UiRect>()!;
            if (child.Size != CellSize)
            {
                child.Size = CellSize;
            }

            // The index skips children not taken, so they leave no hole; with 3 columns, index 5
            // lands in column 2, row 1.
            var cell = new Vector2(index % columns, index / columns);
            Place(child, topLeft, start + (cell * (CellSize + Spacing)));
            index++;
        }
    }
}
