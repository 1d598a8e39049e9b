using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>What a handler learns of the one finger.</summary>
public sealed class PointerEvent
{
    /// <summary>Canvas units from the top left of the picture.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last event, in canvas units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The node under the press, before any handler was looked for.</summary>
    public Node? PressedOn { get; internal set; }

    public bool Dragging { get; internal set; }
}
