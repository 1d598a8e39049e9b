using System.Collections;

namespace Lumvarin.Platform;

/// <summary>
/// A list handed out read-only. A foreach over it takes the list's own enumerator, where one over the
/// interface allocates an enumerator each time: walking a node's children in a frame makes no garbage.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    readonly List<T> _items;

    internal ListView(List<T> items)
    {
        _items = items;
    }

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
