namespace Lumvarin.Game.Model;

/// <summary>The shop kind of an earnable item.</summary>
public enum ProductType_Shop
{
    ITEM,
    PACK,
    SERVICE,
}
