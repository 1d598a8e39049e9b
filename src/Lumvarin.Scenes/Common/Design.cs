using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Places in design units of the 1242 x 2208 picture, measured from its top left as the frame is drawn.</summary>
public static class Design
{
    public const float Width = 1242f;
    public const float Height = 2208f;
    public const float MiddleX = Width / 2;

    /// <summary>
    /// A rectangle of that size centred on (x, y) from the top left of its parent. It turns and grows about
    /// that centre, so that a pop or an entrance stays where the rectangle stands.
    /// </summary>
    public static Place At(float x, float y, float w, float h) => new(Anchor.TopLeft, x, -y, w, h) { Pivot = Centre };

    static readonly Vector2 Centre = new(0.5f);
}
