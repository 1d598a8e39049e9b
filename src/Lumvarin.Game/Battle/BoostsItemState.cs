namespace Lumvarin.Game.Battle;

/// <summary>A boost indicator: steady, blinking in its last seconds, or run out.</summary>
public enum BoostsItemState
{
    ACTIVE = 0,
    BLINK = 1,
    DISABLED = 2,
}
