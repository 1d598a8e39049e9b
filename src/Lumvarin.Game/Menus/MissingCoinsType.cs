namespace Lumvarin.Game.Menus;

/// <summary>What a crystal exchange completes.</summary>
public enum MissingCoinsType
{
    PRODUCT = 0,
    BOOST = 1,
    REVIVE = 2,
}
