namespace Lumvarin.Platform;

/// <summary>
/// Builds scenes by name and swaps them: a load replaces every scene but the nodes kept across loads.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a load spends building before it may activate, so that progress can be seen.</summary>
    const int BuildFrames = 2;

    readonly Engine _engine;
    readonly Dictionary<string, Func<Node>> _builders = new(StringComparer.Ordinal);
    readonly SceneRoot _persistent = new("KeptAcrossLoads");
    readonly List<SceneLoad> _loads = [];

    internal SceneManager(Engine engine)
    {
        _engine = engine;
    }

    public SceneRoot? Active { get; private set; }

    public SceneRoot Persistent => _persistent;

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Loads a scene at once, replacing the current ones.</summary>
    public SceneRoot Load(string name)
    {
        var built = Build(name);
        return Activate(name, built);
    }

    public SceneLoad LoadAsync(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is named {name}.", nameof(name));
        }

        var load = new SceneLoad(name);
        _loads.Add(load);
        return load;
    }

    /// <summary>Adds a node to the active scene as a root.</summary>
    public Node Spawn(Node node, Node? parent = null)
    {
        if (parent is not null)
        {
            node.SetParent(parent);
            return node;
        }

        var scene = Active ?? _persistent;
        scene.AddRoot(node);
        node.Attach(_engine, scene);
        return node;
    }

    internal void MoveToPersistent(Node root)
    {
        if (root.Scene == _persistent)
        {
            return;
        }

        root.Scene?.RemoveRoot(root);
        _persistent.AddRoot(root);
        root.Attach(_engine, _persistent);
        SetScene(root, _persistent);
    }

    internal void Forget(Node node) => node.Scene?.RemoveRoot(node);

    /// <summary>The first live node of this name in the active scene, then among those kept across loads.</summary>
    public Node? Find(string name) => Active?.Find(name) ?? _persistent.Find(name);

    /// <summary>
    /// The first showing node named by the path's last part ("Popup/Buttons/Ok"), under showing nodes named by
    /// the parts before it, with any nodes between them; the active scene is searched before the kept nodes.
    /// </summary>
    public Node? FindShowing(string path)
    {
        var parts = path.Split('/');
        return Showing(Active?.Roots, parts) ?? Showing(_persistent.Roots, parts);
    }

    static Node? Showing(IReadOnlyList<Node>? nodes, ReadOnlySpan<string> parts)
    {
        foreach (var node in nodes ?? [])
        {
            if (!node.ActiveInHierarchy)
            {
                continue;
            }

            var rest = node.Name == parts[0] ? parts[1..] : parts;
            if (rest.IsEmpty)
            {
                return node;
            }

            if (Showing(node.Children, rest) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Step()
    {
        if (_loads.Count == 0)
        {
            return;
        }

        var load = _loads[0];
        load.FramesWaited++;
        if (load.Built is null && load.FramesWaited >= BuildFrames)
        {
            load.Built = Build(load.Name);
            load.Progress = 0.9f;
        }
        else if (load.Built is null)
        {
            load.Progress = 0.45f * load.FramesWaited / BuildFrames;
        }

        if (load.Built is not null && load.AllowActivation)
        {
            _loads.RemoveAt(0);
            Activate(load.Name, load.Built);
            load.Complete();
        }
    }

    Node Build(string name)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            throw new ArgumentException($"No scene is named {name}.", nameof(name));
        }

        return build();
    }

    SceneRoot Activate(string name, Node built)
    {
        var old = Active;
        if (old is not null)
        {
            foreach (var root in old.Roots.ToArray())
            {
                if (!root.KeepsAcrossLoads)
                {
                    root.Destroy();
                }
            }
        }

        var scene = new SceneRoot(name);
        Active = scene;

        // The built node's children are the scene's roots.
        var roots = built.Children.ToArray();
        foreach (var root in roots)
        {
            root.SetParent(null);
            scene.AddRoot(root);
        }

        foreach (var root in roots)
        {
            root.Attach(_engine, scene);
        }

        return scene;
    }

    static void SetScene(Node node, SceneRoot scene)
    {
        node.Scene = scene;
        foreach (var child in node.Children)
        {
            SetScene(child, scene);
        }
    }
}
