namespace Lumvarin.Game.Model;

/// <summary>One tower of a level line; it may carry a chest won when its enemy falls.</summary>
public sealed class DataTower
{
    readonly int _towerIndex;
    Chests _chestID;

    public DataTower(int towerIndex)
    {
        _towerIndex = towerIndex;
    }

    public int TowerIndex => _towerIndex;

    public Chests ChestID => _chestID;

    public bool HasChest => _chestID != Chests.NONE;

    public bool ChestTaken { get; set; }

    public void SetChest(Chests chestID) => _chestID = chestID;
}
