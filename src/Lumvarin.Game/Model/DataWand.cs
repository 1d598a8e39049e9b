/*
 * Builds a wand product: Create sets the id, loads state under the id's member name, then the
 * badge, and applies name, level and prices last.
 */
namespace Lumvarin.Game.Model;

public sealed class DataWand : DataBadgedProduct
{
    Wands _wandID;

    public Wands WandID => _wandID;

    public static DataWand Create(Wands wandID, string name, int level, int priceInCoins, int priceInCrystals)
    {
        var wand = new DataWand { _wandID = wandID };
        wand.LoadState(ProductTypeGame.Wand, Enum.GetName(wandID)!);
        wand.LoadBadge();
        wand.SetData(name, level, priceInCoins, priceInCrystals);
        return wand;
    }
}
