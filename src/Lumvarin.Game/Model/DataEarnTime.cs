namespace Lumvarin.Game.Model;

/// <summary>How long the player must stay away for an earnable item's task to count as done.</summary>
public sealed class DataEarnTime
{
    public AppProduct product;
    public float seconds;

    public static DataEarnTime Create(AppProduct product, float seconds) => new() { product = product, seconds = seconds };
}
