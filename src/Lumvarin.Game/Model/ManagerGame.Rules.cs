namespace Lumvarin.Game.Model;

public sealed partial class ManagerGame
{
    /// <summary>The price of the next revive: the first price doubled for every revive of this battle.</summary>
    public int ReviveCoins => Saturating.Clamp(_reviveCoins * Math.Pow(2, _dataPlayer.ReviveCount));

    public DataLevel GetDataLevelBiggest()
    {
        var biggest = _arrayLevels[0];
        foreach (var level in _arrayLevels)
        {
            if (level.Level > biggest.Level)
            {
                biggest = level;
            }
        }

        return biggest;
    }

    /// <summary>The level of that number; past the content's last, a new record with one more tower per level.</summary>
    public DataLevel? GetDataLevel(int level)
    {
        var biggest = GetDataLevelBiggest();
        if (biggest.Level < level)
        {
            return DataLevel.CreateCopyNext(level, biggest);
        }

        foreach (var record in _arrayLevels)
        {
            if (record.Level == level)
            {
                return record;
            }
        }

        return null;
    }

    public DataChar? GetRandomCharInRange(int levelMin, int levelMax) => PickClosed(arrayCharsShop.Where(static c => c.InShop), levelMin, levelMax);

    public DataWand? GetRandomWandInRange(int levelMin, int levelMax) => PickClosed(arrayWands, levelMin, levelMax);

    public DataSpell? GetRandomSpellInRange(int levelMin, int levelMax) => PickClosed(arraySpells, levelMin, levelMax);

    static T? PickClosed<T>(IEnumerable<T> products, int levelMin, int levelMax)
        where T : DataProduct
    {
        var candidates = products.Where(p => levelMin <= p.Level && p.Level <= levelMax && p.ProductState == ProductStates.Closed).ToList();
        return candidates.Count == 0 ? null : candidates[Env.Random.Next(candidates.Count)];
    }

    public BuyState TryToBuyByCoins(int coins)
    {
        var player = _dataPlayer;
        if (player.Coins >= coins)
        {
            return BuyState.CAN_BUY;
        }

        return (long)coins - player.Coins <= (long)player.Crystals * _oneCrystalInCoins ? BuyState.CAN_EXCHANGE : BuyState.NO_MONEY;
    }

    public BuyState TryToBuyByCrystals(int crystals) => _dataPlayer.Crystals < crystals ? BuyState.NO_MONEY : BuyState.CAN_BUY;

    /// <summary>The crystals to spend and the coins they give, covering the coins missing for the price.</summary>
    public (int Crystals, int Coins) WantExchange(int coins)
    {
        long missing = (long)coins - _dataPlayer.Coins;
        long rate = _oneCrystalInCoins;
        if (rate <= 0)
        {
            return (0, 0);
        }

        var crystals = (missing / rate) + (missing % rate > 0 ? 1 : 0);
        return (Saturating.Clamp(crystals), Saturating.Clamp(crystals * rate));
    }

    /// <summary>Coins for a hit, lower bound included and upper excluded; a range that is empty or upside down pays its minimum.</summary>
    public int GetWinCoins(HitPlace place)
    {
        var (min, max) = place == HitPlace.BODY ? (_winCoinsMinBodyShot, _winCoinsMaxBodyShot) : (_winCoinsMinHeadShot, _winCoinsMaxHeadShot);
        return min >= max ? min : Env.Random.Next(min, max);
    }

    /// <summary>
    /// The coins of a head shot in a streak from <see cref="BonusStartAt"/> on: the bonus factor raised to
    /// (streak + 1 - the streak offset), times the base and the boost factor, rounded up, at most the largest integer.
    /// </summary>
    public int GetStreakCoins(int baseCoins, int headShots, int factor)
    {
        var t = MathF.Pow(_winCoinsBonusMult, headShots + 1 - (int)ManagerParams.HeadShootBonus) * baseCoins * factor;
        return Saturating.Clamp(Math.Ceiling((double)t));
    }

    public void LevelUp()
    {
        _dataPlayer.AddLevel(1);
        var level = _dataPlayer.Level;
        _dataCurrentLevel.SetNewLevel(level);
        MakeNew(arrayCharsShop, level);
        MakeNew(arrayWands, level);
        MakeNew(arraySpells, level);
    }

    /// <summary>Badges the closed products a level opens; the level is passed mid-battle, where nothing is made.</summary>
    static void MakeNew<T>(List<T> products, int level)
        where T : DataBadgedProduct
    {
        for (var i = 0; i < products.Count; i++)
        {
            var product = products[i];
            if (product.Level <= level && product.ProductState == ProductStates.Closed)
            {
                product.MakeNew();
            }
        }
    }

    /// <summary>The index in the chest picture names "chest_" + index.</summary>
    public static string ChestIDToIndex(Chests chestID) => chestID switch
    {
        Chests.SILVER => "1",
        Chests.GOLD => "2",
        Chests.PURPLE => "3",
        Chests.characters1 => "4",
        Chests.characters2 => "5",
        Chests.charactersspells => "6",
        Chests.characterswands => "7",
        Chests.spells1 => "8",
        _ => "9",
    };

    public Chests GetRandomChestForAd()
    {
        var index = WeightedDraw.Pick(_arrayDataChestsForAds, static g => g.possibility);
        return index < 0 ? Chests.NONE : _arrayDataChestsForAds[index].chestID;
    }

    /// <summary>Gives the player the school, its starting hero and the first opened spell (s04 when none is).</summary>
    public DataChar? CreatePlayer(Schools schoolID)
    {
        var heroID = GetSchoolByID(schoolID)?.DefaultCharID ?? Chars.None;
        _dataPlayer.SetFirstData(schoolID, heroID, FirstOpenedSpell());
        return GetCharByID(heroID);
    }

    internal Spells FirstOpenedSpell() => arraySpells.Find(static s => s.ProductState == ProductStates.Opened)?.SpellID ?? Spells.s04;
}
