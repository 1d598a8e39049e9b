namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// A platform that floats and bobs (a broom, a leaf, a cloud-stone): one sprite whose pivot is where the
/// rider's feet go, with the bob that suits it as half its height in world units and its phase speed.
/// <paramref name="Glow"/> is an additive light of the same frame and pivot, drawn over it, for the ones with lamps.
/// </summary>
public sealed record FloatArt(string Sprite, float Amplitude, float Speed, string? Glow = null);
