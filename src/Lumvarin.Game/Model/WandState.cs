namespace Lumvarin.Game.Model;

/// <summary>Whether the wands of a location's battles show their light or dark look.</summary>
public enum WandState
{
    LIGHT,
    DARK,
}
