namespace Lumvarin.Game.Model;

/// <summary>The kind of a chest prize row.</summary>
public enum RewardTypes
{
    RandChar,
    RandWand,
    RandSpell,
    RandCoins,
    RandCrystals,
    Boost,
    Boost_X2,
    Boost_BIGWAND,
    Boost_SHIELD,
    Boost_POWERSHOT,
    ItemChar,
    ItemWand,
    ItemSpell,
    AllLocation,
    AllChars,
    AllSpells,
    ItemChest,
}
