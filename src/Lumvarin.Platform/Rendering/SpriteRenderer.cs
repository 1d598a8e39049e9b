using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// A picture in the world, placed by its node's full transform (a negative scale mirrors) and drawn in the
/// picture's one sorted order by its sorting layer and order. It is a layer of its own while enabled and active.
/// </summary>
public sealed class SpriteRenderer : Component, IRenderLayer, ITintable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size in world units when sliced or tiled; a simple sprite keeps its own size.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public BlendMode Blend { get; set; }

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    public bool IsVisible => IsActiveAndEnabled && Sprite is not null;

    /// <summary>The world size it covers, before the node's scale.</summary>
    public Vector2 DrawnSize => DrawMode == SpriteDrawMode.Simple || Sprite is null ? Sprite?.WorldSize ?? Vector2.Zero : Size;

    protected internal override void OnEnable() => Engine.Layers.Add(this);

    protected internal override void OnDisable() => Engine.Layers.Remove(this);

    protected internal override void OnDestroy() => Node.Engine?.Layers.Remove(this);

    public void Draw(DrawList list, Camera camera)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        // A flip mirrors about the pivot, as a negative scale would.
        var toScreen = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.WorldMatrix * camera.WorldToScreenMatrix;
        var size = DrawnSize;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var unitsPerPixel = 1f / sprite.PixelsPerUnit;
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                SpriteMesh.Sliced(list, sprite, min, max, unitsPerPixel, toScreen, Color, Blend);
                break;
            case SpriteDrawMode.Tiled:
                SpriteMesh.Tiled(list, sprite, min, max, unitsPerPixel, toScreen, Color, Blend);
                break;
            default:
                SpriteMesh.Simple(list, sprite, min, max, toScreen, Color, Blend);
                break;
        }
    }

    public void CollectTargets(List<IPointerTarget> targets)
    {
    }
}
