namespace Lumvarin.Platform;

/// <summary>A row of the children, left to right, each at its own size.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    public override void Arrange()
    {
        var (topLeft, inner) = Inner();
        var children = Node.Children;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Takes(children[i]))
            {
                total += children[i].Get<UiRect>()!.Size.X;
                count++;
            }
        }

        total += Spacing * Math.Max(0, count - 1);
        var x = (inner.X - total) * AlongX;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i]))
            {
                continue;
            }

            var child = children[i].Get<UiRect>()!;
            var size = child.Size;
            Place(child, topLeft, new System.Numerics.Vector2(x, (inner.Y - size.Y) * AlongY));
            x += size.X + Spacing;
        }
    }
}
