namespace Lumvarin.Game.Model;

/// <summary>How a queued chest was won.</summary>
public enum ChestWonType
{
    Task,
    Level,
    Ads,
    Buy,
}
