/*
 * Holds a chest's prize rows and turns them into prizes. Create makes the chest without rows, and
 * AddReward fills it afterwards. GetReward draws rows by weight and has CreatePrice make each
 * prize from the player's level and the catalogue, so ManagerGame.Instance must exist by then.
 * GetRewardsListForShop draws nothing and only sums the rows up.
 */
namespace Lumvarin.Game.Model;

/// <summary>A chest and its prize rows. A chest is never owned: it is bought or won and then opened.</summary>
public sealed class DataChest : DataProduct
{
    const int CardCount = 3;
    const int ShopRangeStart = 1000;

    Chests _chestID;
    ChestType _chestType;
    readonly List<DataReward> _arrayRewards = [];

    public Chests ChestID => _chestID;

    public ChestType ChestType => _chestType;

    public IReadOnlyList<DataReward> ArrayRewards => _arrayRewards;

    public static DataChest Create(Chests chestID, ChestType chestType, string name, int level, int priceInCoins, int priceInCrystals)
    {
        var chest = new DataChest { _chestID = chestID, _chestType = chestType };
        chest.LoadState(ProductTypeGame.Chest, Enum.GetName(chestID)!);
        chest.SetData(name, level, priceInCoins, priceInCrystals);
        return chest;
    }

    public override void Open()
    {
    }

    public void AddReward(DataReward dataReward) => _arrayRewards.Add(dataReward);

    /// <summary>
    /// The three cards of an opening: the first is the prize won. Each row is drawn at most once; with
    /// fewer than three prizes the empty cards repeat the first. Nothing when no row gives a prize.
    /// </summary>
    public DataPrice[]? GetReward()
    {
        // Drawn rows are removed, so the draw works on a copy and the chest keeps its rows for the
        // next opening.
        var rows = new List<DataReward>(_arrayRewards);
        var prizes = new DataPrice?[CardCount];
        var drawn = 0;
        while (rows.Count > 0 && drawn < CardCount)
        {
            var index = WeightedDraw.Pick(rows, static r => r.possibility);
            var row = rows[index];
            rows.RemoveAt(index);
            // A row that gives no prize is used up without filling a card, and the loop goes on
            // with the rows left.
            if (CreatePrice(row) is { } prize)
            {
                prizes[drawn++] = prize;
            }
        }

        if (drawn == 0)
        {
            return null;
        }

        var first = prizes[0]!;
        // With two prizes A and B the cards become A, B, A.
        return [.. prizes.Select(p => p ?? first)];
    }

    public DataPrice? CreatePrice(DataReward dataReward)
    {
        var catalogue = ManagerGame.Instance!;
        // For random heroes, wands and spells, min and max are offsets from the capped player
        // level: level 5 with -1 and 2 searches levels 4 to 7. For coins, crystals and boosts they
        // are the bounds of the amount itself.
        var level = Math.Min(catalogue.Player.Level, DataLocation.LevelWindowCap);
        int Low() => Saturating.Add(level, dataReward.min);
        int High() => Saturating.Add(level, dataReward.max);
        switch (dataReward.rewardType)
        {
            case RewardTypes.RandChar:
                return Item(RewardTypes.ItemChar, catalogue.GetRandomCharInRange(Low(), High()));
            case RewardTypes.RandWand:
                return Item(RewardTypes.ItemWand, catalogue.GetRandomWandInRange(Low(), High()));
            case RewardTypes.RandSpell:
                return Item(RewardTypes.ItemSpell, catalogue.GetRandomSpellInRange(Low(), High()));
            case RewardTypes.RandCoins or RewardTypes.RandCrystals or RewardTypes.Boost_X2 or RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD or RewardTypes.Boost_POWERSHOT:
                return DataPrice.Create(dataReward.rewardType, dataReward.rewardValueID, WeightedDraw.Between(dataReward.min, dataReward.max));
            case RewardTypes.ItemChar or RewardTypes.ItemWand or RewardTypes.ItemSpell or RewardTypes.ItemChest:
                return DataPrice.Create(dataReward.rewardType, dataReward.rewardValueID, 0);
            default:
                return DataPrice.Create(RewardTypes.RandChar, RewardValues.NONE, 0);
        }
    }

    /// <summary>One summary row per prize type, in order of first appearance, for the chest shop's cards.</summary>
    public List<DataReward> GetRewardsListForShop()
    {
        var list = new List<DataReward>();
        foreach (var row in _arrayRewards)
        {
            var summary = list.Find(s => s.rewardType == row.rewardType);
            if (summary is null)
            {
                // The range starts inside out so that the first row replaces both ends: a row of 5
                // to 20 turns 1000 and -1000 into 5 and 20. This holds for values between -1000
                // and 1000.
                summary = DataReward.Create(row.rewardType, row.rewardValueID, ShopRangeStart, -ShopRangeStart, 0);
                list.Add(summary);
            }

            summary.min = Math.Min(summary.min, row.min);
            summary.max = Math.Max(summary.max, row.max);
            // The last row of a type decides the value shown.
            summary.rewardValueID = row.rewardValueID;
        }

        return list;
    }

    /// <summary>
    /// Null when the catalogue found no product or its id names no RewardValues member; GetReward
    /// then draws another row.
    /// </summary>
    static DataPrice? Item(RewardTypes type, DataProduct? product) =>
        product is not null && Names.TryParse<RewardValues>(product.ProductID, out var value) ? DataPrice.Create(type, value, 0) : null;
}
