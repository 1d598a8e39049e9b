namespace Lumvarin.Game.Rewards;

/// <summary>Where a layered chest view is drawn; each place has its sorting and scale.</summary>
public enum ChestPlace
{
    GAME,
    OPEN_CHEST,
    OPEN_CHEST_CARD,
    SHOP_LIST,
    LINE,
    AD_BUTTON,
    LOCATION_TASK,
}
