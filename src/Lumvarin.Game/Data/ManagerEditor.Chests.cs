/*
 * Builds the chest table, one entry per chest with its prices, its type and the rewards it can
 * hold. SetData calls SetChests, which makes each entry through a local helper and chains
 * AddDataReward to append the rewards in the order written. The result replaces arrayChests as a
 * whole, so earlier contents are dropped. Other tables refer to these chests by id: levels,
 * location tasks and the ads list use SILVER, GOLD, PURPLE or characters1, so those rows must
 * stay. The static imports let the rows use bare reward names.
 */
using Lumvarin.Game.Model;
using static Lumvarin.Game.Model.RewardTypes;
using static Lumvarin.Game.Model.RewardValues;

namespace Lumvarin.Game.Data;

public sealed partial class ManagerEditor
{
    /// <summary>
    /// Reads no other table, so it can run before or after the other Set methods. To add a chest,
    /// add a Chests member and one C(...) entry here; to change what a chest holds, edit its chain
    /// and check that its possibility figures still have the total you intend.
    /// </summary>
    void SetChests()
    {
        // Fixes level at 1 and takes the name from the enum member, so C(Chests.SILVER, 65, 5,
        // ...) yields the name "SILVER", 65 coins and 5 crystals. The null-forgiving mark relies
        // on id being a declared member, since GetName returns null for any other value.
        static DataChestEditor C(Chests id, int coins, int crystals, ChestType type) => DataChestEditor.Create(Enum.GetName(id)!, 1, coins, crystals, id, type);
        // Each reward reads type, value id, min, max, possibility: RandCoins, Gold1, 20, 40, 15 is
        // a range of 20 to 40 with a figure of 15. Min never exceeds max here, but it may be
        // negative, as in RandWand's -4 to 1, and the ItemChar rows use 0 for both. Possibility
        // totals vary: SILVER's ten rows add up to 100, while those of spells1 reach 9931.
        // Repeated rows stay separate entries. Ids do not describe contents: characters2 holds
        // only coins and crystals, characterswands only boosts.
        arrayChests =
        [
            C(Chests.SILVER, 65, 5, ChestType.SIMPLE)
                .AddDataReward(RandCoins, Gold1, 20, 40, 15).AddDataReward(RandCoins, Gold2, 40, 80, 8).AddDataReward(RandCoins, Gold3, 80, 160, 4)
                .AddDataReward(RandCrystals, Crystal1, 2, 4, 15).AddDataReward(RandCrystals, Crystal2, 4, 8, 8).AddDataReward(RandCrystals, Crystal3, 8, 16, 4)
                .AddDataReward(Boost_BIGWAND, BIGWAND, 30, 45, 10).AddDataReward(Boost_SHIELD, SHIELD, 30, 45, 12).AddDataReward(Boost_POWERSHOT, POWERSHOT, 30, 45, 12)
                .AddDataReward(Boost_X2, X2, 25, 40, 12),
            C(Chests.GOLD, 110, 9, ChestType.SIMPLE)
                .AddDataReward(RandCoins, Gold1, 50, 100, 20).AddDataReward(RandCoins, Gold2, 100, 200, 10).AddDataReward(RandCoins, Gold3, 200, 400, 5)
                .AddDataReward(RandCrystals, Crystal1, 5, 10, 20).AddDataReward(RandCrystals, Crystal2, 10, 20, 10).AddDataReward(RandCrystals, Crystal3, 20, 40, 5)
                .AddDataReward(Boost_BIGWAND, BIGWAND, 30, 45, 5).AddDataReward(Boost_SHIELD, SHIELD, 30, 45, 10).AddDataReward(Boost_POWERSHOT, POWERSHOT, 30, 45, 5)
                .AddDataReward(Boost_X2, X2, 25, 40, 5).AddDataReward(RandWand, NONE, -4, 1, 7),
            C(Chests.PURPLE, 220, 17, ChestType.SIMPLE)
                .AddDataReward(RandCoins, Gold1, 130, 260, 8).AddDataReward(RandCoins, Gold2, 195, 390, 5).AddDataReward(RandCoins, Gold3, 254, 507, 4)
                .AddDataReward(RandCrystals, Crystal1, 13, 26, 8).AddDataReward(RandCrystals, Crystal2, 20, 39, 6).AddDataReward(RandCrystals, Crystal3, 25, 51, 5)
                .AddDataReward(Boost_BIGWAND, BIGWAND, 60, 120, 5).AddDataReward(Boost_SHIELD, SHIELD, 60, 120, 10).AddDataReward(Boost_POWERSHOT, POWERSHOT, 60, 120, 5)
                .AddDataReward(Boost_X2, X2, 45, 120, 5).AddDataReward(RandWand, NONE, -4, 1, 20).AddDataReward(RandSpell, NONE, -4, 2, 19),
            C(Chests.charactersspells, 250, 19, ChestType.SIMPLE)
                .AddDataReward(RandCoins, Gold1, 150, 300, 10).AddDataReward(RandCoins, Gold2, 180, 360, 8).AddDataReward(RandCoins, Gold3, 216, 432, 7)
                .AddDataReward(RandCrystals, Crystal1, 15, 30, 8).AddDataReward(RandCrystals, Crystal2, 18, 36, 4).AddDataReward(RandCrystals, Crystal3, 22, 43, 2)
                .AddDataReward(Boost_BIGWAND, BIGWAND, 30, 45, 5).AddDataReward(Boost_SHIELD, SHIELD, 30, 45, 5).AddDataReward(Boost_POWERSHOT, POWERSHOT, 30, 45, 5)
                .AddDataReward(Boost_X2, X2, 25, 40, 5).AddDataReward(RandSpell, NONE, -4, 6, 21).AddDataReward(RandChar, NONE, -4, 6, 20),
            C(Chests.characters1, 450, 34, ChestType.SPECIAL)
                .AddDataReward(RandCoins, Gold1, 180, 360, 16).AddDataReward(RandCoins, Gold1, 216, 432, 13).AddDataReward(RandCoins, Gold1, 259, 518, 11)
                .AddDataReward(RandChar, NONE, -4, 3, 5).AddDataReward(RandChar, NONE, 3, 10, 15).AddDataReward(RandChar, NONE, -4, 3, 5)
                .AddDataReward(RandChar, NONE, 3, 10, 15).AddDataReward(RandChar, NONE, -4, 3, 5).AddDataReward(RandChar, NONE, 3, 10, 15),
            C(Chests.characters2, 790, 74, ChestType.SPECIAL)
                .AddDataReward(RandCoins, Gold1, 500, 650, 35).AddDataReward(RandCoins, Gold2, 650, 1000, 10).AddDataReward(RandCoins, Gold3, 1000, 3000, 5)
                .AddDataReward(RandCrystals, Crystal1, 50, 65, 35).AddDataReward(RandCrystals, Crystal2, 65, 100, 10).AddDataReward(RandCrystals, Crystal3, 100, 300, 5),
            C(Chests.characterswands, 500, 38, ChestType.SPECIAL)
                .AddDataReward(Boost_BIGWAND, BIGWAND, 180, 270, 8).AddDataReward(Boost_SHIELD, SHIELD, 180, 270, 8).AddDataReward(Boost_POWERSHOT, POWERSHOT, 180, 270, 8)
                .AddDataReward(Boost_X2, X2, 180, 270, 8).AddDataReward(Boost_BIGWAND, BIGWAND, 275, 450, 10).AddDataReward(Boost_SHIELD, SHIELD, 275, 450, 10)
                .AddDataReward(Boost_POWERSHOT, POWERSHOT, 275, 450, 10).AddDataReward(Boost_X2, X2, 275, 450, 10).AddDataReward(Boost_BIGWAND, BIGWAND, 455, 600, 7)
                .AddDataReward(Boost_SHIELD, SHIELD, 455, 600, 7).AddDataReward(Boost_POWERSHOT, POWERSHOT, 455, 600, 7).AddDataReward(Boost_X2, X2, 455, 600, 7),
            C(Chests.spells2, 490, 37, ChestType.SPECIAL)
                .AddDataReward(RandCrystals, Crystal3, 36, 38, 1).AddDataReward(ItemChar, brannock, 0, 0, 14).AddDataReward(ItemChar, oakhallow, 0, 0, 14)
                .AddDataReward(ItemChar, ysolde, 0, 0, 14).AddDataReward(ItemChar, liora, 0, 0, 14).AddDataReward(ItemChar, emberlin, 0, 0, 15)
                .AddDataReward(ItemChar, emberlinaerocrest, 0, 0, 14).AddDataReward(ItemChar, burlgrove, 0, 0, 14),
            C(Chests.spells1, 590, 45, ChestType.SPECIAL)
                .AddDataReward(RandCrystals, Crystal3, 44, 46, 1)
                .AddDataReward(RandChar, NONE, -10, 50, 5).AddDataReward(RandWand, NONE, -10, 50, 5).AddDataReward(RandSpell, NONE, -10, 50, 5)
                .AddDataReward(RandChar, NONE, 4, 50, 150).AddDataReward(RandWand, NONE, 4, 50, 150).AddDataReward(RandSpell, NONE, 4, 50, 150)
                .AddDataReward(RandChar, NONE, 9, 50, 1500).AddDataReward(RandWand, NONE, 9, 50, 1500).AddDataReward(RandSpell, NONE, 9, 50, 1500)
                .AddDataReward(RandChar, NONE, -10, 50, 5).AddDataReward(RandWand, NONE, -10, 50, 5).AddDataReward(RandSpell, NONE, -10, 50, 5)
                .AddDataReward(RandChar, NONE, 4, 50, 150).AddDataReward(RandWand, NONE, 4, 50, 150).AddDataReward(RandSpell, NONE, 4, 50, 150)
                .AddDataReward(RandChar, NONE, 9, 50, 1500).AddDataReward(RandWand, NONE, 9, 50, 1500).AddDataReward(RandSpell, NONE, 9, 50, 1500),
        ];
    }
}
