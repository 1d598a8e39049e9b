/*
 * Fills the game's content tables with built-in values: global settings, levels, characters,
 * wands, spells, locations, chests, boosts, shop packs, starting unlocks and schools. SetData is
 * the entry point; it sets the plain values, calls one Set method per large table and writes the
 * small tables inline. Rows refer to each other only by enum or string id, so an id used in one
 * table needs its row in the other. Most tables are assigned afresh, but wands and spells are
 * appended to lists that must already exist.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed partial class ManagerEditor
{
    /// <summary>Fills every table with the built-in content.</summary>
    public void SetData()
    {
        version = 14;
        wandSpeed = 85;
        oneCrystalInCoins = 10;
        RateRewardCharId = Chars.tinkrel;
        // Writes into the existing settings object, so dataGameParams must be non-null before this
        // runs. Each minimum stays below its maximum, and the head-shot range, 7 to 9, lies wholly
        // above the body-shot range, 4 to 6.
        dataGameParams.winCoinsMinHeadShot = 7;
        dataGameParams.winCoinsMaxHeadShot = 9;
        dataGameParams.winCoinsMinBodyShot = 4;
        dataGameParams.winCoinsMaxBodyShot = 6;
        dataGameParams.winCoinsBonusStartAt = 3;
        dataGameParams.winCoinsBonusMult = 1.3f;
        dataGameParams.reviveCoins = 50;
        // These six calls each write one table and read none of the others, so their order is
        // free.
        SetLevels();
        SetChars();
        SetWands();
        SetSpells();
        SetLocations();
        SetChests();
        arrayBoosts =
        [
            new() { boostID = Boosts.X2, name = "Double Coins", priceInCoins = 110 },
            new() { boostID = Boosts.BIGWAND, name = "Focused Target", priceInCoins = 60 },
            new() { boostID = Boosts.SHIELD, name = "Shield", priceInCoins = 100 },
            new() { boostID = Boosts.POWERSHOT, name = "Powershot", priceInCoins = 70 },
        ];
        // Equal figures give the two chests the same standing; here they total 20, not 100.
        arrayChestsForAds = [new() { chestID = Chests.GOLD, possibility = 10 }, new() { chestID = Chests.PURPLE, possibility = 10 }];
        arrayAdTimes = [40, 130, 600, 3600, 7200, 18000];
        // Larger packs give more coins per crystal: 500 / 50 is 10, equal to oneCrystalInCoins,
        // then 5000 / 450 is about 11.1 and 20000 / 1670 about 12. Keep that order when changing a
        // price.
        arrayShopCoins =
        [
            new() { shopCoinsID = ShopCoins.COINS1, coins = 500, crystals = 50 },
            new() { shopCoinsID = ShopCoins.COINS2, coins = 5000, crystals = 450 },
            new() { shopCoinsID = ShopCoins.COINS3, coins = 20000, crystals = 1670 },
        ];
        // The three opened lists hold ids, not rows, and each id must exist in its table:
        // oakhallow in SetChars, s04 in SetSpells and "Aerocrest" in SetLocations. A mistyped
        // location string would still compile.
        arrayOpenedChars = [Chars.oakhallow];
        arrayOpenedSpells = [Spells.s04];
        arrayOpenedLocations = ["Aerocrest"];
        // Schools are linked to characters here, separately from the schoolID in the character
        // rows, which both SetChars helpers fix at SCHOOL_1.
        arraySchools =
        [
            DataSchoolEdit.Create(Schools.SCHOOL_1, Chars.brannock, "Brave and chivalrious!"),
            DataSchoolEdit.Create(Schools.SCHOOL_2, Chars.selvie, "Wits and wisdom!"),
            DataSchoolEdit.Create(Schools.SCHOOL_3, Chars.castria, "Loyal, honest, just!"),
            DataSchoolEdit.Create(Schools.SCHOOL_4, Chars.belwin, "Reach for the top!"),
        ];
    }

    void SetLevels()
    {
        DataLevelEdit L(int level, int towers) => new() { level = level, towerCount = towers };
        // Level numbers run from 1 to 24 without gaps, and tower counts never fall, going from 4
        // to 37. Within a row the chest percents rise from left to right and are not shares of a
        // whole: level 4 has 20 and 85, which add up to 105. The same chest may appear twice, as
        // GOLD does at level 11.
        arrayLevels =
        [
            L(1, 4).AddChest(Chests.SILVER, 45),
            L(2, 5).AddChest(Chests.GOLD, 65),
            L(3, 5).AddChest(Chests.GOLD, 65),
            L(4, 6).AddChest(Chests.SILVER, 20).AddChest(Chests.GOLD, 85),
            L(5, 8).AddChest(Chests.SILVER, 35).AddChest(Chests.GOLD, 80),
            L(6, 10).AddChest(Chests.SILVER, 35).AddChest(Chests.GOLD, 85),
            L(7, 10).AddChest(Chests.SILVER, 45).AddChest(Chests.GOLD, 85),
            L(8, 12).AddChest(Chests.SILVER, 30).AddChest(Chests.SILVER, 75).AddChest(Chests.GOLD, 90),
            L(9, 12).AddChest(Chests.SILVER, 50).AddChest(Chests.GOLD, 90),
            L(10, 15).AddChest(Chests.SILVER, 35).AddChest(Chests.PURPLE, 90),
            L(11, 15).AddChest(Chests.SILVER, 35).AddChest(Chests.GOLD, 75).AddChest(Chests.GOLD, 90),
            L(12, 16).AddChest(Chests.GOLD, 75).AddChest(Chests.PURPLE, 90),
            L(13, 17).AddChest(Chests.GOLD, 45).AddChest(Chests.GOLD, 90),
            L(14, 19).AddChest(Chests.SILVER, 25).AddChest(Chests.GOLD, 40).AddChest(Chests.SILVER, 65).AddChest(Chests.PURPLE, 90),
            L(15, 19).AddChest(Chests.GOLD, 45).AddChest(Chests.PURPLE, 95),
            L(16, 20).AddChest(Chests.SILVER, 30).AddChest(Chests.GOLD, 75).AddChest(Chests.PURPLE, 85),
            L(17, 20).AddChest(Chests.GOLD, 60).AddChest(Chests.PURPLE, 95),
            L(18, 23).AddChest(Chests.GOLD, 55).AddChest(Chests.PURPLE, 90),
            L(19, 24).AddChest(Chests.GOLD, 40).AddChest(Chests.PURPLE, 80),
            L(20, 25).AddChest(Chests.GOLD, 60).AddChest(Chests.PURPLE, 95),
            L(21, 26).AddChest(Chests.GOLD, 40).AddChest(Chests.PURPLE, 95),
            L(22, 27).AddChest(Chests.GOLD, 35).AddChest(Chests.GOLD, 75).AddChest(Chests.PURPLE, 95),
            L(23, 32).AddChest(Chests.PURPLE, 55).AddChest(Chests.PURPLE, 90),
            L(24, 37).AddChest(Chests.PURPLE, 70).AddChest(Chests.PURPLE, 90),
        ];
    }

    void SetChars()
    {
        // Shop characters are named after their enum member, start with spell s04 and have inShop
        // set to true.
        static DataCharEditor Shop(Chars id, int level, int coins, int crystals, Wands wand) =>
            DataCharEditor.Create(Enum.GetName(id)!, level, coins, crystals, id, wand, Spells.s04, Schools.SCHOOL_1, true);
        // Enemies take an explicit display name and their own spell, and have inShop set to false,
        // which is what separates them from the shop rows in the same table.
        static DataCharEditor Enemy(Chars id, string name, int level, int coins, int crystals, Wands wand, Spells spell) =>
            DataCharEditor.Create(name, level, coins, crystals, id, wand, spell, Schools.SCHOOL_1, false);
        // A character's wand need not share its name: belwin carries rivanne's and castria carries
        // vantor's. Each wand used here has a row in SetWands except Wands.None, given to
        // wraithling, so code that looks up a wand row must allow for that id.
        arrayChars =
        [
            Shop(Chars.brannock, 1, 125, 10, Wands.brannock),
            Shop(Chars.selvie, 1, 125, 10, Wands.selvie),
            Shop(Chars.belwin, 1, 125, 10, Wands.rivanne),
            Shop(Chars.castria, 1, 125, 10, Wands.vantor),
            Shop(Chars.oakhallow, 2, 200, 15, Wands.oakhallow),
            Shop(Chars.tinkrel, 3, 250, 19, Wands.tinkrel),
            Shop(Chars.ysolde, 4, 175, 14, Wands.ysolde),
            Shop(Chars.liora, 4, 300, 23, Wands.liora),
            Shop(Chars.graveth, 5, 300, 23, Wands.graveth),
            Shop(Chars.brisa, 6, 225, 17, Wands.brisa),
            Shop(Chars.emberlin, 8, 550, 42, Wands.emberlin),
            Shop(Chars.ironglance, 9, 400, 30, Wands.ironglance),
            Shop(Chars.fernick, 10, 600, 45, Wands.fernick),
            Shop(Chars.emberlinaerocrest, 12, 975, 74, Wands.emberlin),
            Shop(Chars.ondrea, 14, 725, 55, Wands.ondrea),
            Shop(Chars.rivanne, 16, 800, 60, Wands.rivanne),
            Shop(Chars.burlgrove, 18, 950, 72, Wands.burlgrove),
            Enemy(Chars.kestrowin, "Kestrowin", 15, 150, 90, Wands.kestrowin, Spells.s06),
            Enemy(Chars.wraithling, "Wraithling", 15, 150, 90, Wands.None, Spells.s04),
            Enemy(Chars.zarkoth, "Zarkoth", 10, 1000, 60, Wands.zarkoth, Spells.s04),
            Enemy(Chars.corvane, "Corvane", 13, 50000, 50000, Wands.corvane, Spells.s04),
            Enemy(Chars.pinchley, "Pinchley", 15, 150, 90, Wands.pinchley, Spells.s04),
            Enemy(Chars.vexaline, "Vexaline", 15, 150, 90, Wands.vexaline, Spells.s14),
            Enemy(Chars.gloomcaller, "Gloomcaller", 15, 150, 90, Wands.gloomcaller, Spells.s15),
            Enemy(Chars.vantor, "Vantor", 15, 150, 90, Wands.vantor, Spells.s15),
        ];
    }

    void SetWands()
    {
        // The wand's name is its enum member's name, so renaming a member also changes the
        // exported name.
        static DataWandEditor W(Wands id, int level, int coins, int crystals) => DataWandEditor.Create(Enum.GetName(id)!, level, coins, crystals, id);
        // AddRange keeps rows already in the list and puts these 22 after them, unlike the
        // assigned tables. Rows are sorted by level, with ties such as burlgrove and emberlin at
        // 6.
        arrayWands.AddRange(
        [
            W(Wands.oakhallow, 1, 25, 2),
            W(Wands.liora, 2, 50, 4),
            W(Wands.rivannegreen, 3, 50, 4),
            W(Wands.brannock, 5, 75, 6),
            W(Wands.burlgrove, 6, 100, 8),
            W(Wands.emberlin, 6, 100, 8),
            W(Wands.selvie, 7, 125, 10),
            W(Wands.tinkrel, 8, 125, 10),
            W(Wands.fernick, 10, 150, 12),
            W(Wands.ironglance, 11, 175, 14),
            W(Wands.graveth, 11, 175, 14),
            W(Wands.rivanne, 12, 200, 15),
            W(Wands.ysolde, 13, 225, 17),
            W(Wands.brisa, 15, 275, 21),
            W(Wands.ondrea, 15, 275, 21),
            W(Wands.kestrowin, 16, 275, 21),
            W(Wands.zarkoth, 18, 250, 19),
            W(Wands.corvane, 19, 300, 23),
            W(Wands.pinchley, 20, 400, 30),
            W(Wands.vexaline, 21, 550, 42),
            W(Wands.gloomcaller, 22, 575, 44),
            W(Wands.vantor, 23, 950, 72),
        ]);
    }

    void SetSpells()
    {
        // Spells take an explicit name because their ids, such as s04, are not readable ones.
        static DataSpellEditor S(Spells id, string name, int level, int coins, int crystals) => DataSpellEditor.Create(name, level, coins, crystals, id);
        // Appends 14 rows after any already present, as SetWands does. They are sorted by level,
        // not by id, so s16 at level 2 comes before s06 at level 4. Keep s04, s06, s14 and s15,
        // which SetChars uses as default spells.
        arraySpells.AddRange(
        [
            S(Spells.s04, "Viper Fang", 1, 75, 6),
            S(Spells.s05, "Verdant Star", 1, 75, 6),
            S(Spells.s16, "Fairy Ward", 2, 125, 10),
            S(Spells.s06, "Cold Death", 4, 100, 8),
            S(Spells.s07, "Frost Eye", 6, 175, 14),
            S(Spells.s08, "Green Spirit", 6, 175, 14),
            S(Spells.s09, "Snow Storm", 7, 200, 15),
            S(Spells.s17, "Death Sting", 8, 325, 25),
            S(Spells.s10, "Flame Wraith", 10, 250, 19),
            S(Spells.s12, "Twin Spirits", 13, 400, 30),
            S(Spells.s18, "Star Breath", 15, 625, 47),
            S(Spells.s13, "Blasing Stone", 17, 450, 34),
            S(Spells.s14, "Solar Thorns", 18, 450, 34),
            S(Spells.s15, "Endless Wortex", 20, 725, 55),
        ]);
    }
}
