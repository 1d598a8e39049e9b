namespace Lumvarin.Game.Battle;

/// <summary>An effect playing, dying out, or done.</summary>
public enum ParticleState
{
    ACTIVE = 0,
    REMOVING = 1,
    PASSIVE = 2,
}
