/*
 * Holds an item's product id and its type number, both fixed by the constructor and only readable
 * afterwards.
 */
namespace Lumvarin.Game.Model;

/// <summary>The shop descriptor of an earnable item.</summary>
public sealed class ProductValue
{
    readonly string _productID;
    readonly int _productType;

    public ProductValue(string productID, int productType)
    {
        _productID = productID;
        _productType = productType;
    }

    public string ProductID => _productID;

    public int ProductType => _productType;
}
