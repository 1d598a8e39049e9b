namespace Lumvarin.Scenes.Battle.Scenery;

/// <summary>Drawing order of a location's scenery, back to front; all of it lies behind the platforms.</summary>
public enum SceneryDepth
{
    Sky,
    Far,
    Mid,
    Near,
    Ground,
}
