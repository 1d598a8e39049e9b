namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// A single decoration of a location (a cloud, the moon, a train, a wave, a torch's glow...), named by its
/// <paramref name="Role"/>, with its pivot at (<paramref name="X"/>, <paramref name="Y"/>) world units from the
/// camera's centre when the battle starts. Pivots are centres, except: a train's and a wave's pivot is its
/// bottom left corner, which for a train (running leftwards) is its front mark, its rear mark being the
/// picture's right edge; the mountain and the lighthouse stand on their bottom centres. The whale swims
/// rightwards, so its rear mark is its picture's left edge. A wave row repeats its wave at the wave's width.
/// </summary>
public sealed record SceneryPiece(string Role, string Sprite, float X, float Y, bool Additive = false);
