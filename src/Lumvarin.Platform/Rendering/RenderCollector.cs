/*
 * Keeps the registered layers and sorts them afresh for each Draw or TargetsTopFirst, so a changed
 * order or visibility counts from the next call. Both walk the same order from back to front, and
 * the targets are then reversed.
 */
namespace Lumvarin.Platform;

/// <summary>Turns the live layers into one sorted picture, and tells what lies under the pointer.</summary>
public sealed class RenderCollector
{
    readonly List<IRenderLayer> _layers = [];
    readonly List<(IRenderLayer Layer, long Serial)> _sorted = [];
    readonly Dictionary<IRenderLayer, long> _serials = [];
    readonly List<IPointerTarget> _targets = [];
    long _nextSerial;

    public void Add(IRenderLayer layer)
    {
        // Adding a layer twice changes nothing. One removed and added again gets a new serial, and
        // so goes above its equals.
        if (_serials.TryAdd(layer, _nextSerial))
        {
            _nextSerial++;
            _layers.Add(layer);
        }
    }

    public void Remove(IRenderLayer layer)
    {
        if (_serials.Remove(layer))
        {
            _layers.Remove(layer);
        }
    }

    /// <summary>Draws every visible layer in order; a layer that fails is told to <paramref name="failed"/> and the rest still draw.</summary>
    public void Draw(DrawList list, Camera camera, Action<IRenderLayer, Exception>? failed = null)
    {
        list.Clear();
        foreach (var (layer, _) in Sorted())
        {
            if (!layer.IsVisible)
            {
                continue;
            }

            try
            {
                layer.Draw(list, camera);
            }
            catch (Exception error) when (failed is not null)
            {
                // What the layer had drawn before failing stays in the list. Without a handler the
                // exception leaves Draw.
                failed(layer, error);
            }
        }
    }

    /// <summary>Every pointer target, topmost first.</summary>
    public IReadOnlyList<IPointerTarget> TargetsTopFirst()
    {
        _targets.Clear();
        foreach (var (layer, _) in Sorted())
        {
            if (layer.IsVisible)
            {
                layer.CollectTargets(_targets);
            }
        }

        _targets.Reverse();
        // The list is shared and refilled by the next call, so callers should not keep it.
        return _targets;
    }

    /// <summary>
    /// Walking this copy lets a layer add or remove layers while it draws, but sorting again during
    /// the walk would break it.
    /// </summary>
    List<(IRenderLayer Layer, long Serial)> Sorted()
    {
        _sorted.Clear();
        foreach (var layer in _layers)
        {
            _sorted.Add((layer, _serials[layer]));
        }

        // List.Sort does not keep equal items in order, so the unique serial settles ties.
        _sorted.Sort(static (a, b) =>
        {
            var c = a.Layer.SortingLayer.CompareTo(b.Layer.SortingLayer);
            if (c == 0)
            {
                c = a.Layer.Order.CompareTo(b.Layer.Order);
            }

            return c != 0 ? c : a.Serial.CompareTo(b.Serial);
        });
        return _sorted;
    }
}
