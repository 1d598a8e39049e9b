/*
 * Attaches components to a node and searches for them by type, where the type may also be an
 * interface. Add hands the component to the engine's lifecycle if the node has an engine. The
 * searches share Get, or its test, which skips destroyed components; they go down through the
 * children depth first, or up through the parents, starting with the node itself.
 */
namespace Lumvarin.Platform;

/// <summary>The components of a node: adding them, and finding them on the node, below it and above it.</summary>
public sealed partial class Node
{
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException("A component belongs to one node.");
        }

        // Set before Attached, which reads the node; on an active node OnCreate and OnEnable can
        // run before Add returns.
        component.Node = this;
        _components.Add(component);
        Engine?.Lifecycle.Attached(component);
        return component;
    }

    /// <summary>Adds a component and lets the caller keep a typed reference, in a layout expression.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    public Node With(params Component[] components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Lets a layout expression keep a reference to a node it builds.</summary>
    public Node As(out Node node)
    {
        node = this;
        return this;
    }

    /// <summary>
    /// With several matches, the one added first wins.
    /// </summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGet<T>(out T component)
        where T : class
    {
        // The out value is null when this returns false, despite its non-null type.
        component = Get<T>()!;
        return component is not null;
    }

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // A node outside a scene is searched even though it is not active, so a tree still being
        // built can be queried.
        if (!includeInactive && !ActiveInHierarchy && Scene is not null)
        {
            return null;
        }

        var own = Get<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if (child.IsDestroyed || (!includeInactive && !child._activeSelf))
            {
                continue;
            }

            var found = child.GetInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to the list without clearing it, and includes inactive nodes by default, unlike
    /// GetInChildren. With includeInactive false it tests each node's own switch from here down, so
    /// an inactive ancestor above the starting node does not matter.
    /// </summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = true)
        where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeSelf))
        {
            return;
        }

        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.GetAllInChildren(into, includeInactive);
        }
    }

    /// <summary>
    /// Inactive nodes on the way up are searched too.
    /// </summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node._parent)
        {
            var found = node.Get<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
