using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The battle's copies of templates: a tower's enemy, its wand, spell and platform, a won chest, the hero
/// of a replay. A copy put back is hidden where it is and handed out again as it was built, so a run makes
/// each copy once; <c>Warm</c> makes them before the first tower.
/// </summary>
public sealed class TemplatePool
{
    readonly Dictionary<object, Stack<Node>> _free = [];
    readonly Dictionary<Node, Copy> _copies = [];

    /// <summary>A copy of what the maker builds: a kept one, shown again, or a new one, not yet in the scene.</summary>
    public Node Take(Func<Node> make) => Kept(make) ?? Made(make, make());

    /// <summary>A copy of the template at the path, as <see cref="Take(Func{Node})"/>; null when there is no such template.</summary>
    public Node? Take(string path, ResourceStore resources) =>
        Kept(path) ?? (resources.Instantiate(path) is { } node ? Made(path, node) : null);

    /// <summary>Hides a copy this pool made until it is taken again; any other node is destroyed.</summary>
    public void Put(Node node)
    {
        if (node.IsDestroyed || !_copies.TryGetValue(node, out var copy))
        {
            node.Destroy();
            return;
        }

        node.KillTweens();
        node.SetActive(false);
        if (!_free.TryGetValue(copy.Key, out var free))
        {
            free = new Stack<Node>();
            _free[copy.Key] = free;
        }

        free.Push(node);
    }

    /// <summary>Makes hidden copies until <paramref name="count"/> are kept, each first placed in the scene by <paramref name="place"/>.</summary>
    public void Warm(Func<Node> make, int count, Action<Node> place)
    {
        for (var i = KeptCount(make); i < count; i++)
        {
            Keep(Made(make, make()), place);
        }
    }

    /// <summary>As <see cref="Warm(Func{Node}, int, Action{Node})"/>, for the template at the path.</summary>
    public void Warm(string path, ResourceStore resources, int count, Action<Node> place)
    {
        for (var i = KeptCount(path); i < count && resources.Instantiate(path) is { } node; i++)
        {
            Keep(Made(path, node), place);
        }
    }

    int KeptCount(object key) => _free.TryGetValue(key, out var free) ? free.Count : 0;

    void Keep(Node node, Action<Node> place)
    {
        place(node);
        Put(node);
    }

    Node? Kept(object key)
    {
        if (!_free.TryGetValue(key, out var free))
        {
            return null;
        }

        while (free.TryPop(out var kept))
        {
            if (kept.IsDestroyed)
            {
                _copies.Remove(kept);
                continue;
            }

            var built = _copies[kept].Built;
            built.Restore();
            kept.SetActive(true);
            built.Restart();
            return kept;
        }

        return null;
    }

    Node Made(object key, Node node)
    {
        _copies[node] = new Copy(key, new BuiltState(node));
        return node;
    }

    readonly record struct Copy(object Key, BuiltState Built);
}
