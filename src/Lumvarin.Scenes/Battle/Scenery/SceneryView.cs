using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>The view's size in world units and the sprites a background is drawn with.</summary>
sealed class SceneryView(ResourceStore resources)
{
    public float HalfWidth { get; } = Screen.DesignWidth / Screen.UnitsPerWorld / 2f;

    public float HalfHeight { get; } = Screen.DesignHeight / Screen.UnitsPerWorld / 2f;

    public float Width => 2 * HalfWidth;

    public static string Name(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];

    public Sprite? Sprite(string name) => resources.Sprite(name);

    public float SpriteWidth(string name, float otherwise) => Sprite(name)?.WorldSize.X ?? otherwise;

    /// <summary>
    /// A layer that stays with the camera: a picture without a tile width is stretched to the view's width; a
    /// wider one stands at its own size, centred.
    /// </summary>
    public SpriteRenderer CameraLayer(SceneryLayer layer, int order)
    {
        var sprite = Sprite(layer.Sprite);
        var size = sprite?.WorldSize ?? Vector2.One;
        var stretched = layer.TileWidth <= 0f;
        var renderer = Renderer(layer.Sprite, order, layer.Additive);
        if (stretched)
        {
            renderer.DrawMode = SpriteDrawMode.Sliced;
            renderer.Size = new Vector2(Width, size.Y);
        }

        var x = stretched ? 0f : (Width - size.X) / 2f;
        new Node(Name(layer.Sprite)) { LocalPosition = new Vector3(x, layer.Bottom + HalfHeight, 0f) }.Add(renderer);
        return renderer;
    }

    /// <summary>One tile's picture, <paramref name="y"/> above the tile's own bottom.</summary>
    public Node TilePicture(SceneryLayer layer, int order, float y) =>
        new Node(Name(layer.Sprite) + "_picture") { LocalPosition = new Vector3(0f, y, 0f) }.With(Renderer(layer.Sprite, order, layer.Additive));

    public SpriteRenderer Renderer(string sprite, int order, bool additive) => new()
    {
        Sprite = Sprite(sprite),
        SortingLayer = BattleLayers.Scenery,
        Order = order,
        Blend = additive ? BlendMode.Additive : BlendMode.Alpha,
    };
}
