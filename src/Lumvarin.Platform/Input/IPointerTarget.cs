using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>A picture that catches the pointer; it blocks whatever lies under it, handler or not.</summary>
public interface IPointerTarget
{
    Node Node { get; }

    /// <summary>Whether the point, in canvas units from the top left, falls on it.</summary>
    bool Hit(Vector2 point);
}
