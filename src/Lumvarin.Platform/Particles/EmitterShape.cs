namespace Lumvarin.Platform;

public enum EmitterShape
{
    /// <summary>From the emitter's position, in a cone about its facing.</summary>
    Cone,

    /// <summary>From anywhere inside a circle, outward.</summary>
    Circle,

    /// <summary>From anywhere inside a rectangle, along the facing.</summary>
    Box,
}
