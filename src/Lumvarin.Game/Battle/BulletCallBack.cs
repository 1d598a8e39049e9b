namespace Lumvarin.Game.Battle;

/// <summary>What ended a bullet's flight; NONE when it touched a character already defeated.</summary>
public enum BulletCallBack
{
    NONE = 0,
    Wall = 1,
    Shield = 2,
    Head = 3,
    Body = 4,
    Out = 5,
}
