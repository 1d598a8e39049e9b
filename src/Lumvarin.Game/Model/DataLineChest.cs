namespace Lumvarin.Game.Model;

/// <summary>A chest on a level line, placed by its percentage of the line's length.</summary>
public sealed class DataLineChest
{
    readonly Chests _chestID;
    readonly float _percent;

    public DataLineChest(Chests chestID, float percent)
    {
        _chestID = chestID;
        _percent = percent;
    }

    public Chests ChestID => _chestID;

    public float Percent => _percent;
}
