namespace Lumvarin.Game.Model;

/// <summary>The application's earnable items.</summary>
public enum AppProduct
{
    ITEM_KELVORMAIN,
}
