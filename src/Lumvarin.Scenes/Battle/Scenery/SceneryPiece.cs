namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// A single decoration of a location (a cloud, the moon, a train, a wave, a torch's glow...), named by its
/// <paramref name="Role"/>, at (<paramref name="X"/>, <paramref name="Y"/>) world units from the camera's
/// centre when the battle starts; the sprite's pivot is its centre unless the art says otherwise.
/// </summary>
public sealed record SceneryPiece(string Role, string Sprite, float X, float Y, bool Additive = false);
