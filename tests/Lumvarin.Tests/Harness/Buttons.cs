using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Harness;

/// <summary>What a finger can press on the screen now: the topmost pictures that answer a tap or a drag.</summary>
static class Buttons
{
    /// <summary>A pressable picture, a point on it that reaches it, and the path of names down to it.</summary>
    public readonly record struct Button(Node Node, Vector2 Point, string Path, bool Drags);

    public static List<Button> Shown(Engine engine)
    {
        var found = new List<Button>();
        var seen = new HashSet<Component>();
        foreach (var target in engine.Layers.TargetsTopFirst().ToList())
        {
            if (!target.Node.ActiveInHierarchy || target.Node.Get<UiRect>() is not { } rect)
            {
                continue;
            }

            var handler = Handler(target.Node, out var drags);
            if (handler is null || !seen.Add(handler))
            {
                continue;
            }

            var bounds = rect.ScreenBounds;
            var point = new Vector2(bounds.X + (bounds.Width / 2), bounds.Y + (bounds.Height / 2));
            if (bounds.Width < 1 || bounds.Height < 1 || !OnCanvas(point))
            {
                continue;
            }

            // Covered by something else at its middle: a finger cannot reach it there.
            if (engine.Input.TargetAt(point) is not { } top || Handler(top.Node, out _) != handler)
            {
                continue;
            }

            found.Add(new Button(target.Node, point, PathOf(target.Node), drags));
        }

        return found;
    }

    static bool OnCanvas(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.DesignWidth && p.Y <= Screen.DesignHeight;

    static Component? Handler(Node? node, out bool drags)
    {
        drags = false;
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (!component.IsActiveAndEnabled)
                {
                    continue;
                }

                if (component is IPointerClickHandler or IPointerDownHandler)
                {
                    return component;
                }

                if (component is IDragHandler)
                {
                    drags = true;
                    return component;
                }
            }
        }

        return null;
    }

    public static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? n = node; n is not null; n = n.Parent)
        {
            names.Add(n.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}
