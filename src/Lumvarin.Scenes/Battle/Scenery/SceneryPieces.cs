/*
 * Turns a location's table of pieces into nodes and wires them to the background that will run
 * them. Add walks the table once, in order, and picks the construction by role; it hangs each node
 * under the camera's decorations or the world root and stores the parts a particular background
 * type needs in that background's fields. Points that depend on the whole table or on the view,
 * such as where clouds come back, are laid after the walk. Positions are counted from the view's
 * bottom left corner, while the table counts from its centre.
 */
using System.Numerics;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// The moving pieces of a background, by their role in the table: what stays with the camera goes under the
/// decorations, what lives in the world (trains, wave rows, the whale) under the background itself.
/// </summary>
static class SceneryPieces
{
    const float CloudSpeedMin = 0.15f;
    const float CloudSpeedMax = 0.45f;
    const float CloudComeBack = 0.5f;
    const float TrainAheadMin = 4f;
    const float TrainAheadMax = 24f;
    const float WaveRock = 0.22f;
    const float WaveRockSpeed = 1.3f;
    /// <summary>
    /// Extra length of a wave row, in world units, for the distance its first wave may fall behind
    /// the view before it is moved.
    /// </summary>
    const float BehindMargin = 5f;
    // The whale has to outswim the view's average advance (a screen every few seconds) to be seen again.
    const float WhaleSpeed = 6f;
    const float WhaleDelayMin = 1.5f;
    const float WhaleDelayMax = 4f;

    // Drawn just over the sky, in front of the far layer, in front of the nearest layer, or over everything.
    static readonly HashSet<string> BackRoles = ["Moon", "Wisps", "Mountain", "Lighthouse", "LighthouseGlow", "Orrery"];
    /// <summary>
    /// Roles are matched by exact string here and again in the switch of Add, so a new role may
    /// need an entry in both; one in none of the sets is drawn at the Far depth.
    /// </summary>
    static readonly HashSet<string> FrontRoles = ["Train", "TrainStatic", "TrainGlow", "TorchGlow"];
    static readonly HashSet<string> TopRoles = ["Book", "Bat"];

    /// <summary>
    /// Call it once for a background: it appends to the background's lists, so a second call would
    /// register clouds, trains and wave rows twice.
    /// </summary>
    public static void Add(LocationScenery scenery, BaseBackground background, Node root, Node decorations, SceneryView view)
    {
        var clouds = scenery.Pieces.Where(p => p.Role == "Cloud").ToList();
        // Trains built so far, by their exact table position, so that a later glow can find the
        // one it belongs to.
        var trains = new Dictionary<(float, float), Node>();
        var order = 0;
        foreach (var piece in scenery.Pieces)
        {
            // Counts every piece whatever its role, so each has its own number within its depth
            // and table order settles which number is higher.
            order++;
            // Moves the origin from the view's centre to its bottom left: with a half view of 10
            // by 5, a piece at (-4, 2) lands at (6, 7).
            var at = new Vector3(piece.X + view.HalfWidth, piece.Y + view.HalfHeight, 0f);
            var renderer = view.Renderer(piece.Sprite, Order(piece.Role, order), piece.Additive);
            // A missing sprite counts as 2 units wide, which keeps the end marks apart and the
            // wave count finite.
            var width = view.SpriteWidth(piece.Sprite, 2f);
            switch (piece.Role)
            {
                case "Cloud":
                    // The cloud's mark is its right end, so it is wholly out of view when it comes back.
                    var cloud = new ItemCloud { speedMin = CloudSpeedMin, speedMax = CloudSpeedMax };
                    decorations.Add(new Node("Cloud") { LocalPosition = at + new Vector3(width / 2f, 0f, 0f) }
                        .Add(new Node("Picture") { LocalPosition = new Vector3(-width / 2f, 0f, 0f) }.With(renderer))
                        .With(cloud));
                    // The background gets the component, not the node. The node stands at the
                    // cloud's right end and the picture hangs half a width back, so a cloud 4 wide
                    // at x 3 has its node at 5 and its picture still centred on 3.
                    background.arrayItemClouds.Add(cloud);
                    break;
                case "Train" or "TrainStatic":
                    var train = Train(piece, renderer, width, at, background);
                    root.Add(train);
                    trains[(piece.X, piece.Y)] = train;
                    break;
                case "TrainGlow":
                    var glow = new Node("Glow").With(renderer);
                    // A glow must follow its train in the table and repeat its X and Y exactly;
                    // without a match it is added nowhere. It sits at the train's own origin, so
                    // both pictures share the bottom left pivot.
                    if (trains.TryGetValue((piece.X, piece.Y), out var lit))
                    {
                        lit.Add(glow);
                    }

                    break;
                case "WaveRow":
                    var row = WaveRow(piece, view, width, at, order);
                    root.Add(row.Node);
                    if (background is SeaBackground sea)
                    {
                        sea.arrayWaves.Add(row);
                    }

                    break;
                case "Whale":
                    var whale = new ItemWhale { speed = WhaleSpeed, minDelay = WhaleDelayMin, maxDelay = WhaleDelayMax };
                    // The whale's pivot is its centre, so the rear mark is half a width to the
                    // left: -3 for a picture 6 wide.
                    var rear = new Node("Point_End") { LocalPosition = new Vector3(-width / 2f, 0f, 0f) };
                    whale.Point_End = rear;
                    root.Add(new Node("Whale") { LocalPosition = at }.Add(rear).With(renderer, whale));
                    if (background is SeaBackground withWhale)
                    {
                        withWhale.Item_Whale = whale;
                    }

                    break;
                case "Lighthouse" or "LighthouseGlow":
                    // The backdrop node already stands at half the view's width and at y 0, so x
                    // is the table's own value while y still needs the half height. Using at.X
                    // would add the half width twice.
                    SeaPiece(background, decorations, view).Add(Plain(piece, renderer, new Vector3(piece.X, at.Y, 0f)));
                    break;
                case "Mountain":
                    var mountainBack = new ItemBack();
                    // The picture and its ItemBack sit on a child, so the swamp can handle the
                    // mountain's node and the picture's own motion separately.
                    var mountain = new Node("Mountain") { LocalPosition = at }.Add(new Node("Picture").With(renderer, mountainBack));
                    decorations.Add(mountain);
                    if (background is SwampBackground swamp)
                    {
                        swamp.Mountain = mountain;
                        swamp.itemBackMountain = mountainBack;
                    }

                    break;
                case "Moon":
                    var moon = new Node("Moon") { LocalPosition = at }.With(renderer);
                    decorations.Add(moon);
                    if (background is YardNightBackground night)
                    {
                        night.Moon = moon;
                    }

                    break;
                case "Bat":
                    var bat = new ItemBat();
                    decorations.Add(new Node("Bat") { LocalPosition = at }.With(renderer, bat));
                    if (background is HalloweenBackground halloween)
                    {
                        halloween.Item_Bat = bat;
                    }

                    break;
                default:
                    decorations.Add(Plain(piece, renderer, at));
                    break;
            }
        }

        if (clouds.Count > 0)
        {
            // Clouds come back beyond the view's right edge, at a height among the table's clouds.
            var widest = clouds.Max(c => view.SpriteWidth(c.Sprite, 2f));
            // A cloud's mark is its right end, so the widest cloud's width must be added to clear
            // the edge: with a view of 20 and a widest cloud of 4, x is 24.5 and that cloud's left
            // end is at 20.5. Narrower clouds start further out.
            var x = view.Width + widest + CloudComeBack;
            var min = new Node("Point_CloudsMin") { LocalPosition = new Vector3(x, clouds.Min(c => c.Y) + view.HalfHeight, 0f) };
            var max = new Node("Point_CloudsMax") { LocalPosition = new Vector3(x, clouds.Max(c => c.Y) + view.HalfHeight, 0f) };
            decorations.Add(min, max);
            background.Point_CloudsMin = min;
            background.Point_CloudsMax = max;
        }

        if (background is StationBackground station)
        {
            // The two points bound a stretch beyond the right edge, x 24 to 44 for a view 20 wide.
            // They hang from the decorations, so the stretch travels with the camera though the
            // trains live in the world.
            var min = new Node("Point_Min") { LocalPosition = new Vector3(view.Width + TrainAheadMin, 0f, 0f) };
            var max = new Node("Point_Max") { LocalPosition = new Vector3(view.Width + TrainAheadMax, 0f, 0f) };
            decorations.Add(min, max);
            station.Point_Min = min;
            station.Point_Max = max;
        }
    }

    static int Order(string role, int index)
    {
        var depth = BackRoles.Contains(role) ? SceneryDepth.Sky
            : FrontRoles.Contains(role) ? SceneryDepth.Near
            : TopRoles.Contains(role) ? SceneryDepth.Ground
            : SceneryDepth.Far;
        // Indexes start at 51, since Add counts from 1.
        return BackgroundTemplates.Order(depth, 50 + index);
    }

    /// <summary>A piece that only stands (or bobs or flickers by itself) with the camera.</summary>
    static Node Plain(SceneryPiece piece, SpriteRenderer renderer, Vector3 at)
    {
        var node = new Node(piece.Role) { LocalPosition = at }.With(renderer);
        switch (piece.Role)
        {
            case "TorchGlow" or "LighthouseGlow":
                node.Add(new ItemTorch { spriteGlow = renderer, min = 140f, max = 255f, speed = 2.2f });
                break;
            case "Book" or "Orrery" or "Wisps":
                // Speed and starting phase come from the piece's X, so pieces at different places
                // swing out of step: X 3 gives speed 1.1 and start 3. Two pieces at the same X
                // swing together.
                node.Add(new ItemSwing { swingPower = 0.25f, swingSpeed = 0.8f + (0.1f * piece.X), swingStart = piece.X });
                break;
        }

        return node;
    }

    /// <summary>The sea's standing backdrop, centred in the view; the lighthouse hangs from it.</summary>
    static Node SeaPiece(BaseBackground background, Node decorations, SceneryView view)
    {
        // The first call for a sea stores the node in sea_dreskel and later ones get it back, so
        // the lighthouse and its glow share one parent whichever comes first. Other backgrounds
        // keep no reference and get a new node on each call.
        if (background is SeaBackground { sea_dreskel: { } existing })
        {
            return existing;
        }

        var node = new Node("sea_dreskel") { LocalPosition = new Vector3(view.HalfWidth, 0f, 0f) };
        decorations.Add(node);
        if (background is SeaBackground sea)
        {
            sea.sea_dreskel = node;
        }

        return node;
    }

    static Node Train(SceneryPiece piece, SpriteRenderer renderer, float width, Vector3 at, BaseBackground background)
    {
        var running = piece.Role == "Train";
        var front = new Node("Point_Start");
        var rear = new Node("Point_End") { LocalPosition = new Vector3(width, 0f, 0f) };
        // A running train's speed grows with its distance from the centre, on either side: X -7
        // and X 7 both give 1.9. A static one has speed 0.
        var train = new ItemTrain { Point_Start = front, Point_End = rear, trainSpeed = running ? 1.2f + (0.1f * MathF.Abs(piece.X)) : 0f };
        var node = new Node(piece.Role) { LocalPosition = at }.Add(front, rear).With(renderer, train);
        if (background is StationBackground station)
        {
            if (running)
            {
                station.arrayItemTrains.Add(train);
            }
            else
            {
                // There is one slot for the standing train, so a second TrainStatic in the table
                // would replace the first here, while running trains collect in a list.
                station.ItemTrainStatic = train;
            }
        }

        return node;
    }

    /// <summary>A row of waves, fixed in the world, long enough to cover the view while its first wave waits behind it.</summary>
    static ItemWaveRow WaveRow(SceneryPiece piece, SceneryView view, float width, Vector3 at, int order)
    {
        // For a view of 20 and waves 4 wide, 26.22 / 4 rounds up to 7, and one more makes 8. The
        // seven cover the view, the margin, the rocking and a spare unit; the eighth is the one
        // that starts to the left.
        var count = (int)MathF.Ceiling((view.Width + BehindMargin + WaveRock + 1f) / width) + 1;
        var row = new ItemWaveRow { waveWidth = width, rotationAmplitude = WaveRock, rotationSpeed = WaveRockSpeed };
        // The row starts one wave left of the piece's mark, which uses up the extra wave and
        // leaves the others to cover everything from the mark rightwards.
        var node = new Node("WaveRow") { LocalPosition = at - new Vector3(width, 0f, 0f) }.With(row);
        for (var i = 0; i < count; i++)
        {
            // Each wave has its own renderer, but all carry the row's order number, so the row
            // sorts as one piece. Waves are listed from left to right.
            var wave = new Node("Wave" + i) { LocalPosition = new Vector3(i * width, 0f, 0f) }.With(view.Renderer(piece.Sprite, Order(piece.Role, order), piece.Additive));
            node.Add(wave);
            row.arrayWaves.Add(wave);
        }

        return row;
    }
}
