namespace Lumvarin.Game.Model;

/// <summary>An earnable item of the application shell and the way it is earned.</summary>
public sealed class DataEarn
{
    const int ItemType = 1;
    const int PackType = 2;

    public AppProduct productShop;
    public EARN_TYPE earnType;
    public ProductType_Shop productType;
    public AppProduct[] arrayDataProducts = [];

    public static DataEarn Create(AppProduct[] products, EARN_TYPE earnType)
    {
        var first = products[0];
        return new DataEarn
        {
            productShop = first,
            earnType = earnType,
            arrayDataProducts = products,
            productType = ProductEnum.GetProduct(first)?.ProductType switch
            {
                ItemType => ProductType_Shop.ITEM,
                PackType => ProductType_Shop.PACK,
                _ => ProductType_Shop.SERVICE,
            },
        };
    }

    /// <summary>The second part of the descriptor id split at "_": "KelvorMain" for "item_KelvorMain".</summary>
    public string GetProductID()
    {
        var parts = (ProductEnum.GetProduct(productShop)?.ProductID ?? "").Split('_', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 1 ? parts[1] : "";
    }
}
