namespace Lumvarin.Platform;

/// <summary>A column of the children, top to bottom, each at its own size.</summary>
public sealed class VerticalLayout : LayoutGroup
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
                total += children[i].Get<UiRect>()!.Size.Y;
                count++;
            }
        }

        total += Spacing * Math.Max(0, count - 1);
        var y = (inner.Y - total) * AlongY;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Takes(children[i]))
            {
                continue;
            }

            var child = children[i].Get<UiRect>()!;
            var size = child.Size;
            Place(child, topLeft, new System.Numerics.Vector2((inner.X - size.X) * AlongX, y));
            y += size.Y + Spacing;
        }
    }
}
