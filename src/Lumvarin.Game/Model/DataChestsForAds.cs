namespace Lumvarin.Game.Model;

/// <summary>A chest of the gift ladder with its weight.</summary>
public sealed class DataChestsForAds
{
    public Chests chestID;
    public int possibility;

    public static DataChestsForAds Create(Chests chestID, int possibility) => new() { chestID = chestID, possibility = possibility };
}
