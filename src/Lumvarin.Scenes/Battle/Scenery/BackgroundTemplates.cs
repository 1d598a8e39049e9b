using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// The location backgrounds, "Locations/Game/Prefabs/Background_" + id, built from the scenery table. The
/// background's origin is the view's bottom left when the battle starts; its atlas group is loaded with it
/// and let go when it is destroyed.
/// </summary>
public static class BackgroundTemplates
{
    const float CloudSpeedMin = 0.15f;
    const float CloudSpeedMax = 0.45f;
    const float TrainSpeedMin = 1.2f;
    const float TrainSpeedMax = 2f;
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
        var halfWidth = Screen.DesignWidth / Screen.UnitsPerWorld / 2f;
        var halfHeight = Screen.DesignHeight / Screen.UnitsPerWorld / 2f;
        var view = 2 * halfWidth;
        var root = new Node("Background_" + scenery.Id);
        var decorations = new Node("Decorations");
        var background = new LayeredBackground { viewWidth = view };
        var order = 0;
        foreach (var layer in scenery.Layers)
        {
            order++;
            var y = layer.Bottom + halfHeight;
            var sprite = resources.Sprite(layer.Sprite);
            if (layer.TileWidth <= 0f || layer.Parallax <= 0f)
            {
                var size = sprite?.WorldSize ?? Vector2.One;
                decorations.Add(new Node(Name(layer.Sprite)) { LocalPosition = new Vector3(0f, y, 0f) }.With(new SpriteRenderer
                {
                    Sprite = sprite,
                    DrawMode = SpriteDrawMode.Sliced,
                    Size = new Vector2(view, size.Y),
                    SortingLayer = BattleLayers.Scenery,
                    Order = Order(layer.Depth, order),
                    Blend = layer.Additive ? BlendMode.Additive : BlendMode.Alpha,
                }));
                continue;
            }

            var tiles = new List<ItemBack>();
            var count = layer.TileCount(view);
            for (var i = 0; i < count; i++)
            {
                var tile = new ItemBack { width = layer.TileWidth };
                root.Add(new Node(Name(layer.Sprite) + "_" + i) { LocalPosition = new Vector3(i * layer.TileWidth, y, 0f) }.With(
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        SortingLayer = BattleLayers.Scenery,
                        Order = Order(layer.Depth, order),
                        Blend = layer.Additive ? BlendMode.Additive : BlendMode.Alpha,
                    },
                    tile));
                tiles.Add(tile);
            }

            background.layers.Add(tiles);
            background.speeds.Add(1f - layer.Parallax);
        }

        foreach (var piece in scenery.Pieces)
        {
            decorations.Add(Piece(piece, resources, halfWidth, halfHeight, background));
        }

        for (var i = 0; i < scenery.Particles.Count; i++)
        {
            decorations.Add(new Node("Ambient" + i) { LocalPosition = new Vector3(halfWidth, halfHeight, 0f) }.With(new ParticleSystem
            {
                SortingLayer = BattleLayers.Scenery,
                Order = Order(SceneryDepth.Near, 90 + i),
                Settings = new ParticleSettings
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
                    Extent = new Vector2(halfWidth * 1.4f, halfHeight * 0.7f),
                    Spread = 360f,
                    Blend = BlendMode.Additive,
                    Sprites = [scenery.Particles[i]],
                },
            }));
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

    static Node Piece(SceneryPiece piece, ResourceStore resources, float halfWidth, float halfHeight, LayeredBackground background)
    {
        var at = new Vector3(piece.X + halfWidth, piece.Y + halfHeight, 0f);
        var sprite = new SpriteRenderer
        {
            Sprite = resources.Sprite(piece.Sprite),
            SortingLayer = BattleLayers.Scenery,
            Order = Order(SceneryDepth.Far, piece.Additive ? 60 : 50),
            Blend = piece.Additive ? BlendMode.Additive : BlendMode.Alpha,
        };
        var node = new Node(piece.Role) { LocalPosition = at }.With(sprite);
        var width = sprite.Sprite?.WorldSize.X ?? 2f;
        switch (piece.Role)
        {
            case "Cloud" or "Train" or "TrainGlow":
                var train = piece.Role != "Cloud";
                var cloud = new ItemCloud
                {
                    halfWidth = width / 2f,
                    speedMin = train ? TrainSpeedMin : CloudSpeedMin,
                    speedMax = train ? TrainSpeedMax : CloudSpeedMax,
                };
                node.Add(cloud);
                background.clouds.Add(cloud);
                break;
            case "TorchGlow" or "LighthouseGlow":
                node.Add(new ItemTorch { spriteGlow = sprite, min = 140f, max = 255f, speed = 2.2f });
                break;
            case "Moon" or "Book" or "Orrery" or "Wisps" or "WaveRow" or "Whale" or "Bat" or "Mountain":
                node.Add(new ItemSwing { swingPower = piece.Role is "WaveRow" ? 0.12f : 0.25f, swingSpeed = 0.8f + (0.1f * piece.X), swingStart = piece.X });
                break;
        }

        return node;
    }

    /// <summary>Deeper layers draw first; within a depth, the table's order holds.</summary>
    static int Order(SceneryDepth depth, int index) => ((int)depth * 100) + index;

    static string Name(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];
}
