namespace Lumvarin.Platform;

public enum BlendMode
{
    Alpha,

    /// <summary>Light: glows add to what is behind.</summary>
    Additive,
}
