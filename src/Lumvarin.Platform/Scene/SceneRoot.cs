namespace Lumvarin.Platform;

/// <summary>A loaded scene: the root nodes built for it.</summary>
public sealed class SceneRoot
{
    readonly List<Node> _roots = [];

    internal SceneRoot(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<Node> Roots => _roots;

    internal void AddRoot(Node node)
    {
        if (!_roots.Contains(node))
        {
            _roots.Add(node);
        }
    }

    internal void RemoveRoot(Node node) => _roots.Remove(node);

    /// <summary>The first live node of this name at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (var root in _roots)
        {
            if (root.IsDestroyed)
            {
                continue;
            }

            if (root.Name == name)
            {
                return root;
            }

            var found = root.Find(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
