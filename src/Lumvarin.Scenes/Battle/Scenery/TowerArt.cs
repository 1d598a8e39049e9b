namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>
/// The four sprites of a tower platform. The top's pivot is where the enemy's feet go; the ring, the column
/// and the foot hang from their top centres. <paramref name="RingY"/> and <paramref name="ColumnY"/> are how far
/// below the feet (world units) the ring and the column begin; the column is tiled downwards and ends
/// <paramref name="ColumnYCut"/> above the ground line, where the foot takes over. <paramref name="Glow"/> is an
/// additive light over the ring's window, centred on the ring.
/// </summary>
public sealed record TowerArt(string Top, string Ring, string Column, string Foot, string? Glow, float RingY, float ColumnY, float ColumnYCut, float ColumnTileHeight);
