using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// The location backgrounds, "Locations/Game/Prefabs/Background_" + id, built from the scenery table. The
/// background's origin is the view's bottom left when the battle starts; its atlas group is loaded with it
/// and let go when it is destroyed. Layers that stay with the camera go under the decorations; the
/// others are laid as tiles into the tile lists the location's class moves.
/// </summary>
public static class BackgroundTemplates
{
    const float AmbientRate = 5f;

    public static void Register(ResourceStore resources)
    {
        foreach (var scenery in LocationSceneryTable.All)
        {
            resources.RegisterTemplate(SceneGame.BackgroundPrefix + scenery.Id, () => Build(scenery, resources));
        }
    }

    public static Node Build(LocationScenery scenery, ResourceStore resources)
    {
        resources.LoadAtlas(scenery.AtlasGroup);
        var view = new SceneryView(resources);
        var background = BackgroundKinds.Make(scenery.Id);
        var slots = new Queue<int>(BackgroundKinds.TileSlots(background));
        var root = new Node("Background_" + scenery.Id) { LocalPosition = new Vector3(-view.HalfWidth, -view.HalfHeight, 0f) };
        var decorations = new Node("Decorations");
        List<ItemBack>? lastTiles = null;
        SceneryLayer? lastLayer = null;
        var order = 0;
        foreach (var layer in scenery.Layers)
        {
            order++;
            if (layer.Parallax <= 0f)
            {
                var sprite = view.CameraLayer(layer, Order(layer.Depth, order));
                decorations.Add(sprite.Node);
                if (layer.Depth == SceneryDepth.Sky && background.Sky is null)
                {
                    background.Sky = sprite;
                }

                continue;
            }

            // A glow of the same width and motion lights the tiles of the layer before it.
            if (layer.Additive && lastLayer is not null && lastTiles is not null && lastLayer.TileWidth == layer.TileWidth && lastLayer.Parallax == layer.Parallax)
            {
                foreach (var tile in lastTiles)
                {
                    tile.Node.Add(view.TilePicture(layer, Order(layer.Depth, order), layer.Bottom - lastLayer.Bottom));
                }

                continue;
            }

            var tiles = TileList(background, layer, slots, scenery.Id);
            // The chain starts a tile left of the view, so a layer that drifts ahead of the camera for a step
            // (the end of a walk-in) still covers the left edge.
            var count = layer.TileCount(view.Width) + 1;
            for (var i = 0; i < count; i++)
            {
                var tile = new ItemBack { width = layer.TileWidth };
                root.Add(new Node(SceneryView.Name(layer.Sprite) + "_" + i) { LocalPosition = new Vector3((i - 1) * layer.TileWidth, layer.Bottom + view.HalfHeight, 0f) }
                    .Add(view.TilePicture(layer, Order(layer.Depth, order), 0f))
                    .With(tile));
                tiles.Add(tile);
            }

            lastTiles = tiles;
            lastLayer = layer;
        }

        SceneryPieces.Add(scenery, background, root, decorations, view);
        for (var i = 0; i < scenery.Particles.Count; i++)
        {
            var ambient = new ParticleSystem { SortingLayer = BattleLayers.Scenery, Order = Order(SceneryDepth.Near, 90 + i), Settings = Ambient(scenery.Particles[i], view) };
            decorations.Add(new Node("Ambient" + i) { LocalPosition = new Vector3(view.HalfWidth, view.HalfHeight, 0f) }.With(ambient));
            background.arrayParticles.Add(ambient);
        }

        var decorationsBack = new ItemBack();
        decorations.Add(decorationsBack);
        background.Decorations = decorationsBack;
        root.Add(decorations);
        background.arrayPrefabEnemyStand =
        [
            .. scenery.EnemyTowers.Select(t => PlatformTemplates.Tower(t, resources)),
            .. scenery.EnemyFloats.Select(f => PlatformTemplates.Float(f, resources, "ItemStandBroom")),
        ];
        background.arrayPrefabPlayerStand = [PlatformTemplates.Float(scenery.Hero, resources, "ItemStandHero")];
        return root.With(background, new AtlasLease { Group = scenery.AtlasGroup });
    }

    /// <summary>Deeper layers draw first; within a depth, the table's order holds.</summary>
    internal static int Order(SceneryDepth depth, int index) => ((int)depth * 100) + index;

    /// <summary>The ground goes to the ground strip; the other tiled layers take the location's tile lists in order.</summary>
    static List<ItemBack> TileList(BaseBackground background, SceneryLayer layer, Queue<int> slots, string id)
    {
        if (layer.Depth == SceneryDepth.Ground && layer.Parallax >= 1f)
        {
            return background.arrayGround;
        }

        if (!slots.TryDequeue(out var slot))
        {
            throw new InvalidOperationException($"{id}: the layer {layer.Sprite} has no tile list that moves; draw it with the camera.");
        }

        var speed = layer.DriftSpeed(SceneGame.MoveSpeed);
        if (speed != 0f && !BackgroundKinds.Drifts(background))
        {
            throw new InvalidOperationException($"{id}: the layer {layer.Sprite} would need to drift, and this location's layers stand in the world.");
        }

        switch (slot)
        {
            case 0:
                background.speed0 = speed;
                return background.arrayBackground0;
            case 1:
                background.speed1 = speed;
                return background.arrayBackground1;
            default:
                background.speed2 = speed;
                return background.arrayBackground2;
        }
    }

    static ParticleSettings Ambient(string sprite, SceneryView view) => new()
    {
        Looping = true,
        Rate = AmbientRate,
        MaxParticles = 40,
        Lifetime = new ValueRange(4f, 7f),
        Speed = new ValueRange(0.1f, 0.5f),
        Size = new ValueRange(0.2f, 0.45f),
        EndSize = 0.6f,
        Spin = new ValueRange(-60f, 60f),
        StartColor = Color.White,
        Shape = EmitterShape.Box,
        Extent = new Vector2(view.HalfWidth * 1.4f, view.HalfHeight * 0.7f),
        Spread = 360f,
        Blend = BlendMode.Additive,
        Sprites = [sprite],
    };
}
