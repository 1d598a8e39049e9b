namespace Lumvarin.Desktop;

/// <summary>The engine's straight colours as the card blends them.</summary>
static class Premultiplied
{
    public static Microsoft.Xna.Framework.Color Of(Lumvarin.Platform.Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    /// <summary>Alpha 0 under premultiplied blending adds the colour to what is behind.</summary>
    public static Microsoft.Xna.Framework.Color Additive(Lumvarin.Platform.Color c) => new(c.R * c.A, c.G * c.A, c.B * c.A, 0f);
}
