using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>Places the active children that have rectangles; it arranges them again before each picture and touch.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the rectangle when it is smaller.</summary>
    public Alignment ChildAlignment { get; set; } = Alignment.TopLeft;

    /// <summary>Places the children now.</summary>
    public abstract void Arrange();

    protected UiRect Rect => Node.Get<UiRect>() ?? Node.Add(new UiRect());

    protected static bool Takes(Node child) => child.ActiveSelf && !child.IsDestroyed && child.Get<UiRect>() is not null;

    /// <summary>The inner area, in the node's space: its top left corner and its size.</summary>
    protected (Vector2 TopLeft, Vector2 Size) Inner()
    {
        var rect = Rect;
        var min = rect.LocalMin;
        var max = rect.LocalMax;
        var topLeft = new Vector2(min.X + Padding.Left, max.Y - Padding.Top);
        var size = new Vector2(max.X - min.X - Padding.Left - Padding.Right, max.Y - min.Y - Padding.Top - Padding.Bottom);
        return (topLeft, size);
    }

    /// <summary>Puts a child so that its rectangle's top left is <paramref name="offset"/> right of and below the inner top left.</summary>
    protected static void Place(UiRect child, Vector2 innerTopLeft, Vector2 offset)
    {
        var size = child.Size;
        var pivot = child.Pivot;
        var local = new Vector2(innerTopLeft.X + offset.X + (pivot.X * size.X), innerTopLeft.Y - offset.Y - ((1 - pivot.Y) * size.Y));
        var node = child.Node;
        var current = node.LocalPosition;
        if (current.X != local.X || current.Y != local.Y)
        {
            node.LocalPosition = new Vector3(local, current.Z);
        }
    }

    /// <summary>How far along a free span a block sits: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    /// <summary>Places the children one after another along x (a row) or y (a column), each at its own size.</summary>
    protected void Stack(bool alongX, float spacing)
    {
        var (topLeft, inner) = Inner();
        var children = Node.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Takes(children[i]))
            {
                var size = children[i].Get<UiRect>()!.Size;
                total += alongX ? size.X : size.Y;
                count++;
            }
        }

        total += spacing * Math.Max(0, count - 1);
        var along = alongX ? (inner.X - total) * AlongX : (inner.Y - total) * AlongY;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i]))
            {
                continue;
            }

            var child = children[i].Get<UiRect>()!;
            var size = child.Size;
            Place(child, topLeft, alongX ? new Vector2(along, (inner.Y - size.Y) * AlongY) : new Vector2((inner.X - size.X) * AlongX, along));
            along += (alongX ? size.X : size.Y) + spacing;
        }
    }

    protected float AlongX => ChildAlignment switch
    {
        Alignment.Top or Alignment.Center or Alignment.Bottom => 0.5f,
        Alignment.TopRight or Alignment.Right or Alignment.BottomRight => 1f,
        _ => 0f,
    };

    /// <summary>The same downwards.</summary>
    protected float AlongY => ChildAlignment switch
    {
        Alignment.Left or Alignment.Center or Alignment.Right => 0.5f,
        Alignment.BottomLeft or Alignment.Bottom or Alignment.BottomRight => 1f,
        _ => 0f,
    };
}
