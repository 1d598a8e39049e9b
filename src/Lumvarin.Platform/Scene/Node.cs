using System.Buffers;
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// A scene object: a named place in the hierarchy with a 2D transform, a tag, an active flag
/// and the components that give it behaviour.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    Node? _parent;
    bool _activeSelf = true;
    Vector3 _localPosition;
    Vector3 _localEuler;
    Vector3 _localScale = Vector3.One;
    Matrix3x2 _world = Matrix3x2.Identity;
    float _worldRotation;
    float _mirror = 1f;
    bool _dirty = true;

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Read from the other collider of a trigger contact.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The engine this node lives in, set once it joins a scene.</summary>
    public Engine? Engine { get; internal set; }

    public SceneRoot? Scene { get; internal set; }

    public Node? Parent => _parent;

    public ListView<Node> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>True once destroyed; a destroyed node counts as absent everywhere.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (_parent?.ActiveInHierarchy ?? Scene is not null);

    /// <summary>The node survives scene loads (only a root node can).</summary>
    public bool KeepsAcrossLoads { get; private set; }

    public static bool IsAlive(Node? node) => node is not null && !node.IsDestroyed;

    public void KeepAcrossLoads()
    {
        var root = this;
        while (root._parent is not null)
        {
            root = root._parent;
        }

        root.KeepsAcrossLoads = true;
        Engine?.Scenes.MoveToPersistent(root);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        var was = ActiveInHierarchy;
        _activeSelf = active;
        var now = ActiveInHierarchy;
        if (was != now)
        {
            PropagateActive(now);
        }
    }

    /// <summary>Adds a child at the end, keeping its local transform.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return this;
    }

    public Node Add(params Node[] children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == _parent)
        {
            return;
        }

        var world = keepWorld ? Position : default;
        var worldRotation = keepWorld ? Rotation : 0;
        var was = ActiveInHierarchy;
        _parent?._children.Remove(this);
        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            Attach(parent.Engine, parent.Scene);
        }

        MarkDirty();
        if (keepWorld)
        {
            Position = world;
            Rotation = worldRotation;
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnParentChanged();
        }

        var now = ActiveInHierarchy;
        if (was != now)
        {
            PropagateActive(now);
        }
    }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? -1;
        set
        {
            if (_parent is null)
            {
                return;
            }

            var list = _parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>The first node of this name below this one, searched depth first; the node itself is not included.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            if (child.Name == name)
            {
                return child;
            }

            var found = child.Find(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Node? Child(string path)
    {
        // The path is walked in place: looking a node up allocates nothing.
        var node = this;
        var parts = path.AsSpan();
        foreach (var range in parts.Split('/'))
        {
            var part = parts[range];
            Node? next = null;
            foreach (var child in node._children)
            {
                if (!child.IsDestroyed && part.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    /// <summary>
    /// Destroys the node and everything below it at the end of the current step; it counts as absent at once.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        MarkDestroyed(wasActive);
        _parent?._children.Remove(this);
        _parent = null;
        Engine?.Scenes.Forget(this);
    }

    void MarkDestroyed(bool wasActive)
    {
        // Children first, the way a hierarchy is torn down.
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].MarkDestroyed(wasActive && _children[i]._activeSelf);
        }

        if (wasActive)
        {
            foreach (var component in _components)
            {
                Engine?.Lifecycle.Disabled(component);
            }
        }

        IsDestroyed = true;
        foreach (var component in _components)
        {
            Engine?.Lifecycle.Destroyed(component);
        }
    }

    internal void Attach(Engine? engine, SceneRoot? scene)
    {
        if (Engine == engine && Scene == scene)
        {
            return;
        }

        var attachNow = Engine is null && engine is not null;
        SetOwner(engine, scene);
        if (attachNow && ActiveInHierarchy)
        {
            PropagateActive(true);
        }
    }

    void SetOwner(Engine? engine, SceneRoot? scene)
    {
        Engine = engine;
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetOwner(engine, scene);
        }
    }

    internal void PropagateActive(bool active)
    {
        if (Engine is null)
        {
            return;
        }

        // A callback may add or remove components and children: they are walked as they stood, from
        // pooled copies, since a node switched on or off for every shot must not allocate a new one each time.
        var count = _components.Count;
        var components = ArrayPool<Component>.Shared.Rent(count);
        _components.CopyTo(components);
        for (var i = 0; i < count; i++)
        {
            if (active)
            {
                Engine.Lifecycle.Activated(components[i]);
            }
            else
            {
                Engine.Lifecycle.Disabled(components[i]);
            }
        }

        ArrayPool<Component>.Shared.Return(components, clearArray: true);
        count = _children.Count;
        var children = ArrayPool<Node>.Shared.Rent(count);
        _children.CopyTo(children);
        for (var i = 0; i < count; i++)
        {
            var child = children[i];
            if (child._activeSelf && !child.IsDestroyed)
            {
                child.PropagateActive(active);
            }
        }

        ArrayPool<Node>.Shared.Return(children, clearArray: true);
    }

    public override string ToString() => Name;
}
