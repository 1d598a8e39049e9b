namespace Lumvarin.Game.Battle.Scenery;

/// <summary>Moves as the arena does: drifting clouds over three drifting tile layers.</summary>
public sealed class JungleBackground : AerocrestBackground
{
}
