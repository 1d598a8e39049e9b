using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>A picture over the node's rectangle; without a sprite, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>Canvas units to a world unit: a sprite's pixels per unit against this give its size on the canvas.</summary>
    const float CanvasUnitsPerWorld = Screen.UnitsPerWorld;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts; see <see cref="Platform.FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>0 to 1: how much of the picture a filled image shows.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Which way a radial fill sweeps.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>A simple or filled picture keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Sizes the rectangle to the picture's own size on the canvas.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
        {
            Rect.Size = new Vector2(sprite.Rect.Width, sprite.Rect.Height) * UnitsPerPixel(sprite);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var rect = Rect;
        var min = rect.LocalMin;
        var max = rect.LocalMax;
        var color = DrawColor;
        var sprite = Sprite;
        switch (Type)
        {
            case ImageType.Sliced when sprite is not null:
                SpriteMesh.Sliced(list, sprite, min, max, UnitsPerPixel(sprite), toScreen, color, Blend);
                break;
            case ImageType.Tiled when sprite is not null:
                SpriteMesh.Tiled(list, sprite, min, max, UnitsPerPixel(sprite), toScreen, color, Blend);
                break;
            case ImageType.Filled:
                Fit(sprite, ref min, ref max);
                ImageFill.Draw(list, sprite, min, max, FillMethod, FillOrigin, Math.Clamp(FillAmount, 0f, 1f), FillClockwise, sprite is null ? 1f : UnitsPerPixel(sprite), toScreen, color, Blend);
                break;
            default:
                Fit(sprite, ref min, ref max);
                SpriteMesh.Simple(list, sprite, min, max, toScreen, color, Blend);
                break;
        }
    }

    static float UnitsPerPixel(Sprite sprite) => CanvasUnitsPerWorld / sprite.PixelsPerUnit;

    void Fit(Sprite? sprite, ref Vector2 min, ref Vector2 max)
    {
        if (!PreserveAspect || sprite is null || sprite.Rect.Height <= 0)
        {
            return;
        }

        var size = max - min;
        var aspect = sprite.Rect.Width / sprite.Rect.Height;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        var center = (min + max) / 2;
        min = center - (fitted / 2);
        max = center + (fitted / 2);
    }
}
