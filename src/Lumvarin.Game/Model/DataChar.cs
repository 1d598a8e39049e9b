namespace Lumvarin.Game.Model;

/// <summary>A hero the player can own, or an enemy met in battle; each hero carries its own wand.</summary>
public sealed class DataChar : DataBadgedProduct
{
    Chars _charID;
    Wands _defaultWandID;
    Spells _defaultSpellID;
    Schools _schoolID;
    Wands _currentWandID;
    bool _inShop;

    public Chars CharID => _charID;

    public Wands DefaultWandID => _defaultWandID;

    public Spells DefaultSpellID => _defaultSpellID;

    public Schools SchoolID => _schoolID;

    public bool InShop => _inShop;

    string? _wandKey;

    string WandKey => _wandKey ??= "CurrentWand_" + _productID;

    /// <summary>The hero's wand; every change is stored.</summary>
    public Wands CurrentWandID
    {
        get => _currentWandID;
        set
        {
            _currentWandID = value;
            Env.Preferences.SetString(WandKey, Enum.GetName(value)!);
        }
    }

    public static DataChar Create(Chars charID, Wands defaultWandID, Spells defaultSpellID, Schools schoolID, string name, int level, int priceInCoins, int priceInCrystals, bool inShop)
    {
        var hero = new DataChar { _charID = charID, _defaultWandID = defaultWandID, _defaultSpellID = defaultSpellID, _schoolID = schoolID, _inShop = inShop };
        hero.LoadState(ProductTypeGame.Char, Enum.GetName(charID)!);
        hero.LoadBadge();

        // An absent wand, or one that names no wand, is the default wand, stored at once.
        if (Names.TryParse<Wands>(Env.Preferences.GetString(hero.WandKey), out var wand))
        {
            hero._currentWandID = wand;
        }
        else
        {
            hero.CurrentWandID = defaultWandID;
        }

        hero.SetData(name, level, priceInCoins, priceInCrystals);
        return hero;
    }
}
