namespace Lumvarin.Platform;

/// <summary>The portrait picture the game always draws, in canvas units; the window scales it.</summary>
public static class Screen
{
    public const float DesignWidth = 1242f;
    public const float DesignHeight = 2208f;

    /// <summary>Canvas units to a world unit.</summary>
    public const float UnitsPerWorld = 100f;

    /// <summary>The camera's orthographic half-height in world units.</summary>
    public const float CameraHalfHeight = 11.04f;
}
