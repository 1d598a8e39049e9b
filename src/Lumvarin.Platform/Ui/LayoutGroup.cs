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
