/*
 * Paints one location from back to front, so the order of calls in Draw decides what covers what.
 * Draw scales the canvas once, and after that the helpers work in design units with y pointing
 * down. Scenery heights are in world units with y pointing up, and CanvasY converts them. Layers
 * go through DrawLayer, and decorations, towers and platforms through DrawAtPivot; both end in
 * DrawPicture, which fits the SVG to a rectangle. Load caches each sprite for the life of the
 * view.
 */
using System.Numerics;
using Lumvarin.Scenes.Battle.Scenery;
using SkiaSharp;
using Svg.Skia;

namespace Lumvarin.Editor.Art;

/// <summary>
/// Composes one location as a battle shows it, on the 1242 x 2208 design picture: sky, layers, ground,
/// decorations, an enemy tower, an enemy's floating platform and the hero's platform, all placed from the
/// scenery table, for judging the art beside the reference duel picture.
/// </summary>
sealed class DuelView(string art, LocationScenery scenery)
{
    const float Width = 1242f;
    const float Height = 2208f;
    const float UnitsPerWorld = 100f;
    const float GroundLine = -5.313f;
    /// <summary>
    /// Feet positions are design units from the top left, not world units, so they do not pass
    /// through CanvasY.
    /// </summary>
    static readonly Vector2 TowerFeet = new(930, 1130);
    static readonly Vector2 FloatFeet = new(700, 820);
    static readonly Vector2 HeroFeet = new(215, 1490);

    // Decorations behind the far layer, and those that pass in front of the nearest layer.
    static readonly HashSet<string> BackRoles = ["Moon", "Wisps", "Mountain", "Lighthouse", "LighthouseGlow", "Orrery"];
    static readonly HashSet<string> FrontRoles = ["Train", "TrainStatic", "TrainGlow", "TorchGlow"];
    static readonly HashSet<string> TopRoles = ["Book", "Bat"];

    readonly Dictionary<string, (SKPicture Picture, ArtSource Source)> _pictures = new(StringComparer.Ordinal);

    // One output pixel in design units: how far neighbouring tiles overlap, so no faint line shows between them.
    float _tileOverlap = 1f;

    /// <summary>Draws the view with the camera <paramref name="cameraX"/> world units along, scaled to <paramref name="pixelWidth"/>.</summary>
    public SKImage Draw(float cameraX, int pixelWidth)
    {
        var scale = pixelWidth / Width;
        // At 621 pixels the scale is 0.5, so the picture is 1104 pixels high and one output pixel
        // covers 2 design units. DrawLayer reads this field, so it must be set before any layer is
        // drawn.
        _tileOverlap = 1f / scale;
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, (int)MathF.Round(Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);

        foreach (var layer in scenery.Layers.Where(l => l.Depth == SceneryDepth.Sky))
        {
            DrawLayer(canvas, layer, cameraX);
        }

        DrawPieces(canvas, p => BackRoles.Contains(p.Role));
        foreach (var depth in new[] { SceneryDepth.Far, SceneryDepth.Mid, SceneryDepth.Near })
        {
            foreach (var layer in scenery.Layers.Where(l => l.Depth == depth))
            {
                DrawLayer(canvas, layer, cameraX);
            }

            if (depth == SceneryDepth.Far)
            {
                // Takes the pieces whose role is in none of the three sets, so a role added to the
                // table without being listed above lands between the far and middle layers.
                DrawPieces(canvas, p => !BackRoles.Contains(p.Role) && !FrontRoles.Contains(p.Role) && !TopRoles.Contains(p.Role));
            }
        }

        DrawPieces(canvas, p => FrontRoles.Contains(p.Role));
        foreach (var layer in scenery.Layers.Where(l => l.Depth == SceneryDepth.Ground))
        {
            DrawLayer(canvas, layer, cameraX);
        }

        DrawPieces(canvas, p => TopRoles.Contains(p.Role));
        // Only the first tower is shown, and a location without towers simply skips the loop; the
        // floating platforms below work the same way.
        foreach (var tower in scenery.EnemyTowers.Take(1))
        {
            DrawTower(canvas, tower);
        }

        foreach (var platform in scenery.EnemyFloats.Take(1))
        {
            DrawFloat(canvas, platform, FloatFeet, mirrored: true);
        }

        DrawFloat(canvas, scenery.Hero, HeroFeet, mirrored: false);
        return surface.Snapshot();
    }

    void DrawLayer(SKCanvas canvas, SceneryLayer layer, float cameraX)
    {
        var (picture, source) = Load(layer.Sprite);
        // Bottom is the world height of the picture's lower edge, so the top lies one picture
        // height above it.
        var top = CanvasY(layer.Bottom) - source.Height;
        using var paint = Paint(layer.Additive);
        // Without a tile width the picture is stretched once across the view and the camera has no
        // effect on it.
        if (layer.TileWidth <= 0)
        {
            DrawPicture(canvas, picture, source, new SKRect(0, top, Width, top + source.Height), paint);
            return;
        }

        // A camera at 3 with parallax 0.5 travels 150 units, so a picture 1000 wide is drawn at
        // -150 and 850. TileWidth only decides whether a layer repeats; the step is the picture's
        // own width.
        var travel = cameraX * UnitsPerWorld * layer.Parallax;
        for (var x = -(travel % source.Width); x < Width; x += source.Width)
        {
            DrawPicture(canvas, picture, source, SKRect.Create(x - _tileOverlap, top, source.Width + (2 * _tileOverlap), source.Height), paint);
        }
    }

    void DrawPieces(SKCanvas canvas, Func<SceneryPiece, bool> which)
    {
        foreach (var piece in scenery.Pieces.Where(which))
        {
            var (picture, source) = Load(piece.Sprite);
            // X counts from the middle of the view: -2 gives 621 - 200 = 421. The camera position
            // is not used, so pieces stay put while layers scroll.
            var at = new Vector2((Width / 2) + (piece.X * UnitsPerWorld), CanvasY(piece.Y));
            using var paint = Paint(piece.Additive);
            if (piece.Role == "WaveRow")
            {
                // A row repeats its wave across the whole view.
                for (var x = at.X - (source.Pivot.X * source.Width); x < Width; x += source.Width)
                {
                    // Here x is the left edge of a wave, and the pivot offset is added back
                    // because DrawAtPivot subtracts it.
                    DrawAtPivot(canvas, picture, source, new Vector2(x + (source.Pivot.X * source.Width), at.Y), paint);
                }
            }
            else
            {
                DrawAtPivot(canvas, picture, source, at, paint);
            }
        }
    }

    void DrawTower(SKCanvas canvas, TowerArt tower)
    {
        var (column, columnSource) = Load(tower.Column);
        // ColumnY is added in canvas direction, so a positive value moves the column down from the
        // feet, while a positive ColumnYCut lifts its end above the ground line.
        var columnTop = TowerFeet.Y + (tower.ColumnY * UnitsPerWorld);
        var columnEnd = CanvasY(GroundLine) - (tower.ColumnYCut * UnitsPerWorld);
        canvas.Save();
        // The last repeat of the column can reach past columnEnd, and the clip cuts it there. It
        // is restored before the foot, ring and top are drawn, so they are not cut.
        canvas.ClipRect(new SKRect(0, columnTop, Width, columnEnd));
        for (var y = columnTop; y < columnEnd; y += columnSource.Height)
        {
            DrawAtPivot(canvas, column, columnSource, new Vector2(TowerFeet.X, y), null);
        }

        canvas.Restore();
        var (foot, footSource) = Load(tower.Foot);
        DrawAtPivot(canvas, foot, footSource, new Vector2(TowerFeet.X, columnEnd), null);
        var (ring, ringSource) = Load(tower.Ring);
        var ringTop = TowerFeet.Y + (tower.RingY * UnitsPerWorld);
        DrawAtPivot(canvas, ring, ringSource, new Vector2(TowerFeet.X, ringTop), null);
        var (top, topSource) = Load(tower.Top);
        DrawAtPivot(canvas, top, topSource, TowerFeet, null);
        if (tower.Glow is { } glowName)
        {
            var (glow, glowSource) = Load(glowName);
            using var paint = Paint(additive: true);
            // Places the glow's pivot half a ring height below the ring's own pivot.
            DrawAtPivot(canvas, glow, glowSource, new Vector2(TowerFeet.X, ringTop + (ringSource.Height / 2)), paint);
        }
    }

    void DrawFloat(SKCanvas canvas, FloatArt platform, Vector2 feet, bool mirrored)
    {
        canvas.Save();
        // Flips about the vertical line through the feet: with feet at 700, a point at 750 lands
        // at 650 and the feet stay in place.
        if (mirrored)
        {
            // Enemies face left, and their brooms with them.
            canvas.Translate(feet.X, 0);
            canvas.Scale(-1, 1);
            canvas.Translate(-feet.X, 0);
        }

        var (picture, source) = Load(platform.Sprite);
        DrawAtPivot(canvas, picture, source, feet, null);
        if (platform.Glow is { } glowName)
        {
            var (glow, glowSource) = Load(glowName);
            using var paint = Paint(additive: true);
            DrawAtPivot(canvas, glow, glowSource, feet, paint);
        }

        canvas.Restore();
    }

    static void DrawAtPivot(SKCanvas canvas, SKPicture picture, ArtSource source, Vector2 at, SKPaint? paint)
    {
        var left = at.X - (source.Pivot.X * source.Width);
        // The pivot is a fraction counted from the bottom, while the canvas counts from the top,
        // hence 1 - Y. A 200 x 100 picture with pivot (0.5, 0) placed at (700, 820) gets its left
        // edge at 600 and its top at 720.
        var top = at.Y - ((1 - source.Pivot.Y) * source.Height);
        DrawPicture(canvas, picture, source, SKRect.Create(left, top, source.Width, source.Height), paint);
    }

    static void DrawPicture(SKCanvas canvas, SKPicture picture, ArtSource source, SKRect frame, SKPaint? paint)
    {
        var cull = picture.CullRect;
        // Maps the cull rectangle onto the frame. With cull left 10 and width 100, and frame left
        // 50 and width 200, the scale is 2 and the shift 50 - 20 = 30, so 10 lands on 50.
        var matrix = SKMatrix.CreateScaleTranslation(frame.Width / cull.Width, frame.Height / cull.Height, frame.Left - (cull.Left * frame.Width / cull.Width), frame.Top - (cull.Top * frame.Height / cull.Height));
        canvas.Save();
        // A hard clip edge keeps tile borders fully opaque; a softened one would let the
        // background show through at the seams.
        canvas.ClipRect(frame, SKClipOperation.Intersect, antialias: false);
        canvas.DrawPicture(picture, in matrix, paint);
        canvas.Restore();
    }

    static SKPaint Paint(bool additive) => new() { BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };

    /// <summary>
    /// World 0 is the middle of the picture, 1104, and the ground line at -5.313 comes out at
    /// 1635.3.
    /// </summary>
    static float CanvasY(float worldY) => (Height / 2) - (worldY * UnitsPerWorld);

    (SKPicture Picture, ArtSource Source) Load(string name)
    {
        if (_pictures.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        var path = Path.Combine(art, name + ".svg");
        var source = ArtSource.Read(art, path);
        var svg = new SKSvg();
        // DuelCommand catches ArtException and reports it. Nothing is cached on failure, because
        // the entry is stored only after both reads succeed.
        var picture = svg.Load(path) ?? throw new ArtException(name, "unreadable SVG");
        return _pictures[name] = (picture, source);
    }
}
