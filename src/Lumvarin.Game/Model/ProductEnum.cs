namespace Lumvarin.Game.Model;

public static class ProductEnum
{
    static readonly ProductValue KelvorMain = new("item_KelvorMain", 1);

    /// <summary>The descriptor of an earnable item, or null when it has none.</summary>
    public static ProductValue? GetProduct(AppProduct value) => value switch
    {
        AppProduct.ITEM_KELVORMAIN => KelvorMain,
        _ => null,
    };
}
