/*
 * Makes recipes for battle platforms: each public method captures the art and the resource store
 * and returns a function, and each run of that function builds a fresh node tree, so no two
 * platforms share nodes. Sprites are looked up when the function runs, not when the recipe is
 * made. Piece supplies the plain pictures, and the finished nodes are then handed to the stand
 * component on the root, which works on those same objects.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>The platforms of a location's battles: its towers and floating platforms for enemies, and the hero's own.</summary>
static class PlatformTemplates
{
    const float ColumnWidth = 2f;

    public static Func<Node> Tower(TowerArt art, ResourceStore resources) => () =>
    {
        // Order 0 keeps the column behind the foot (1), ring (2), top (3) and glow (4), so the
        // pieces cover the column's ends where they overlap it.
        var column = new SpriteRenderer
        {
            Sprite = resources.Sprite(art.Column),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(ColumnWidth, art.ColumnTileHeight),
            SortingLayer = BattleLayers.Platforms,
            Order = 0,
        };
        var top = Piece("Top", art.Top, 3, Vector3.Zero, resources);
        var ring = Piece("Ring", art.Ring, 2, new Vector3(0f, -art.RingY, 0f), resources);
        var bottom = Piece("Bottom", art.Foot, 1, Vector3.Zero, resources);
        var columnNode = new Node("Column") { LocalPosition = new Vector3(0f, -art.ColumnY, 0f) }.With(column);
        var root = new Node("ItemStandTower").Add(columnNode, bottom, ring, top);
        if (art.Glow is not null)
        {
            // The ring hangs from its top centre, so its middle is half its height down: a ring 3
            // units high puts the glow at y -1.5. Without a ring sprite the expression is null and
            // the offset falls back to 0.
            ring.Add(Piece("Glow", art.Glow, 4, new Vector3(0f, -resources.Sprite(art.Ring)?.WorldSize.Y / 2 ?? 0f, 0f), resources, additive: true));
        }

        return root.With(new ItemStandTower
        {
            standType = StandType.Tower,
            isStatic = true,
            GO_Broom = top,
            Top = top,
            Ring = ring,
            Column = column,
            Bottom = bottom,
            columnYCut = art.ColumnYCut,
        });
    };

    public static Func<Node> Float(FloatArt art, ResourceStore resources, string name) => () =>
    {
        var broom = Piece("Broom", art.Sprite, 1, Vector3.Zero, resources);
        if (art.Glow is not null)
        {
            // The glow hangs from the broom and not from the root, so it follows when the
            // component moves GO_Broom.
            broom.Add(Piece("Glow", art.Glow, 2, Vector3.Zero, resources, additive: true));
        }

        return new Node(name).Add(broom).With(new ItemStandBroom
        {
            standType = StandType.Broom,
            isStatic = false,
            GO_Broom = broom,
            amplitude = art.Amplitude,
            amplitudeSpeed = art.Speed,
        });
    };

    static Node Piece(string name, string sprite, int order, Vector3 at, ResourceStore resources, bool additive = false) =>
        new Node(name) { LocalPosition = at }.With(new SpriteRenderer
        {
            Sprite = resources.Sprite(sprite),
            SortingLayer = BattleLayers.Platforms,
            Order = order,
            Blend = additive ? BlendMode.Additive : BlendMode.Alpha,
        });
}
