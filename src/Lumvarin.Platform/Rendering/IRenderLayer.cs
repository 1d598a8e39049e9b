namespace Lumvarin.Platform;

/// <summary>
/// Something drawn in the one sorted order of the picture: a world renderer or a whole canvas.
/// Layers sort by <see cref="SortingLayer"/>, then <see cref="Order"/>, then the order they came alive.
/// </summary>
public interface IRenderLayer
{
    int SortingLayer { get; }

    int Order { get; }

    bool IsVisible { get; }

    void Draw(DrawList list, Camera camera);

    /// <summary>Adds, in drawing order, whatever can catch the pointer.</summary>
    void CollectTargets(List<IPointerTarget> targets);
}
