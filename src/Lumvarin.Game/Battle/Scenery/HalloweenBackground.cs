namespace Lumvarin.Game.Battle.Scenery;

/// <summary>The night valley's layers and bobbing moon, with a bat crossing the sky.</summary>
public sealed class HalloweenBackground : YardNightBackground
{
    public ItemBat? Item_Bat;

    public override void Activate()
    {
        base.Activate();
        Item_Bat?.Activate();
    }
}
