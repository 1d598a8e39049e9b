namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// One picture of a location's battle scenery. <paramref name="Parallax"/> is how much of the camera's
/// travel the layer shows while the view scrolls: 0 stays with the camera, 1 is fixed in the world like the
/// towers; in between, the layer drifts along with the camera at a fixed speed while the camera moves. A layer with
/// a <paramref name="TileWidth"/> (world units) repeats side by side without a seam; one without is a single
/// picture stretched to the screen width. <paramref name="Bottom"/> is the world y of the picture's lower
/// edge with the camera at y 0; the sprites' pivots are their bottom left corners.
/// </summary>
public sealed record SceneryLayer(string Sprite, SceneryDepth Depth, float Parallax, float TileWidth, float Bottom, bool Additive = false)
{
    /// <summary>How many tiles keep the view covered while the first one waits to be re-laid on the right.</summary>
    public int TileCount(float viewWidth) => TileWidth <= 0 ? 1 : (int)MathF.Ceiling((viewWidth / TileWidth) + 2.1f);

    /// <summary>
    /// The drift speed (world units per second, leftwards positive) that gives this parallax while the
    /// camera travels at <paramref name="cameraSpeed"/>: a layer that shows less of the travel drifts along with it.
    /// </summary>
    public float DriftSpeed(float cameraSpeed) => -(1 - Parallax) * cameraSpeed;
}
