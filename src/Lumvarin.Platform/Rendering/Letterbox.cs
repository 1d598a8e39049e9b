using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Where the 1242 x 2208 picture sits in a window: centred at the largest size that fits, the rest padded.
/// Maps canvas units to window pixels and back, for drawing and for the mouse.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(float width, float height)
    {
        var scale = Math.Max(0f, Math.Min(width / Screen.DesignWidth, height / Screen.DesignHeight));
        return new(scale, new((width - (Screen.DesignWidth * scale)) / 2, (height - (Screen.DesignHeight * scale)) / 2));
    }

    /// <summary>The picture's rectangle in window pixels.</summary>
    public RectangleF Picture => new(Offset.X, Offset.Y, Screen.DesignWidth * Scale, Screen.DesignHeight * Scale);

    public Vector2 ToWindow(Vector2 canvas) => (canvas * Scale) + Offset;

    public Vector2 ToCanvas(Vector2 window) => Scale > 0 ? (window - Offset) / Scale : Vector2.Zero;
}
