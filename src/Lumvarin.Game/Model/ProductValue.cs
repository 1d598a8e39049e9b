namespace Lumvarin.Game.Model;

/// <summary>The shop descriptor of an earnable item.</summary>
public sealed class ProductValue
{
    readonly string _productID;
    readonly string _productName;
    readonly string _productDetails;
    readonly int _productType;

    public ProductValue(string productID, string productName, string productDetails, int productType)
    {
        _productID = productID;
        _productName = productName;
        _productDetails = productDetails;
        _productType = productType;
    }

    public string ProductID => _productID;

    public string ProductName => _productName;

    public string ProductDetails => _productDetails;

    public int ProductType => _productType;
}
