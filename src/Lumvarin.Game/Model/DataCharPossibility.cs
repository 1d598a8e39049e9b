namespace Lumvarin.Game.Model;

/// <summary>An enemy met in a location, with its weight in the draw of the next enemy.</summary>
public sealed class DataCharPossibility
{
    public Chars enemyID;
    public int possibility;

    public static DataCharPossibility Create(Chars enemyID, int possibility) => new() { enemyID = enemyID, possibility = possibility };
}
