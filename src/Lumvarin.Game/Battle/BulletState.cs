namespace Lumvarin.Game.Battle;

/// <summary>A bullet in flight or done.</summary>
public enum BulletState
{
    ACTIVE = 0,
    PASSIVE = 1,
}
