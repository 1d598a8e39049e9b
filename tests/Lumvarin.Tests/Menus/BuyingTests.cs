/*
 * Buys one product of each kind through the real menu and checks the price paid, the product
 * equipped and what is left after a relaunch. A case opens a screen with MenuPlayer, lets Pick
 * choose and select a closed product, sets balances worked out from its price, and then taps the
 * buttons. The order matters: the balances can't be set before the product is known, and a
 * relaunch loads the catalogue again, so Again must look the product up before it is checked. The
 * second theory takes the same path with one coin or one crystal too few.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Menus;

public sealed class BuyingTests
{
    /// <summary>
    /// High enough for both prices to be offered: a location more than two levels above the player
    /// is sold for crystals only.
    /// </summary>
    const int HighLevel = 30;

    public enum Way
    {
        Coins,
        Crystals,
        Exchange,
    }

    /// <summary>
    /// Four screens times three ways gives twelve cases, each with its own launch and its own
    /// saves.
    /// </summary>
    public static TheoryData<AppScene, Way> Purchases()
    {
        var data = new TheoryData<AppScene, Way>();
        foreach (var screen in new[] { AppScene.HEROES, AppScene.WANDS, AppScene.SPELLS, AppScene.LOCATIONS })
        {
            foreach (var way in Enum.GetValues<Way>())
            {
                data.Add(screen, way);
            }
        }

        return data;
    }

    /// <summary>The dearest closed product of the screen's kind, selected as its card or the carousel would.</summary>
    static DataProduct Pick(MenuPlayer menu, AppScene screen)
    {
        var game = MenuPlayer.Catalogue;
        IEnumerable<DataProduct> closed = screen switch
        {
            AppScene.HEROES => game.arrayCharsShop,
            AppScene.WANDS => game.arrayWands,
            AppScene.SPELLS => game.arraySpells,
            _ => game.arrayLocations,
        };
        // MaxBy gives null when nothing closed has a coin price; no case below then matches, and
        // the test fails on its first use of the product. The dearest price also leaves the most
        // room for the Exchange case, which starts two rates and a coin below it.
        var product = closed.Where(static p => p.ProductState == ProductStates.Closed && p.PriceInCoins > 0).MaxBy(static p => p.PriceInCoins)!;
        switch (product)
        {
            case DataChar hero:
                Shop.SelectChar(hero);
                break;
            case DataWand wand:
                Shop.SelectWand(wand);
                break;
            case DataSpell spell:
                Shop.SelectSpell(spell);
                break;
            case DataLocation location:
                var carousel = menu.Find("LocationsCarousel").Get<ScrollLocations>()!;
                // The place in the catalogue is used as the place in the carousel, so the two must
                // keep the same order.
                carousel.SnapToItem(game.arrayLocations.IndexOf(location));
                break;
        }

        // Gives the selection, or the carousel's slide, time to finish before a button is tapped.
        menu.Wait(1.5f);
        return product;
    }

    /// <summary>
    /// Compares with what the Shop holds at this moment, so after a relaunch it needs the product
    /// from Again, not the one picked before.
    /// </summary>
    static bool Equipped(DataProduct product) => product switch
    {
        DataChar hero => Shop.Character == hero,
        DataWand wand => Shop.Wand == wand,
        DataSpell spell => Shop.Spell == spell,
        DataLocation location => Shop.Location == location,
        _ => false,
    };

    /// <summary>
    /// Finds the same product in the present launch by its ID. The object picked earlier belongs to
    /// the launch that has quit and would still show its old state.
    /// </summary>
    static DataProduct Again(DataProduct product) => product switch
    {
        DataChar hero => Shop.GetCharById(hero.CharID)!,
        DataWand wand => Shop.GetWandById(wand.WandID)!,
        DataSpell spell => Shop.GetSpellById(spell.SpellID)!,
        DataLocation location => MenuPlayer.Catalogue.GetLocationByID(location.LocationID)!,
        _ => product,
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void EachScreenBuysAndEquipsItsProductWhichIsThereAfterARelaunch(AppScene screen, Way way)
    {
        using var menu = MenuPlayer.Start(level: HighLevel).Screen(screen);
        var product = Pick(menu, screen);
        var rate = MenuPlayer.Catalogue.OneCrystalInCoins;
        // The odd remainders show which balance paid. With a rate of 100 and a price of 1000,
        // Exchange starts with 799 coins and 10 crystals, so 201 coins are missing.
        var (coins, crystals) = way switch
        {
            Way.Coins => (product.PriceInCoins + 7, 3),
            Way.Crystals => (5, product.PriceInCrystals + 2),
            _ => (product.PriceInCoins - (2 * rate) - 1, 10),
        };
        menu.Set(coins, crystals, HighLevel);
        menu.Tap(way == Way.Crystals ? "BuyWithCrystals" : "BuyWithCoins", "BuyButtons");
        if (way == Way.Exchange)
        {
            // Three crystals cover a shortfall of two rates and a coin; the popup shows both sides.
            menu.Wait(0.5f);
            Assert.Equal("3", menu.Find("Panel_BuyMissingCoins").Find("Crystals")!.Find("Value")!.Get<Label>()!.Text);
            menu.Tap("Pay", "Panel_BuyMissingCoins");
        }

        menu.Wait(1f);
        // For Exchange, three crystals bring three rates and the shortfall takes two rates and a
        // coin. At a rate of 100 that is 300 - 201 = 99 coins left, and 10 - 3 = 7 crystals.
        var expected = way switch
        {
            Way.Coins => (7, 3),
            Way.Crystals => (5, 2),
            _ => ((3 * rate) - (2 * rate) - 1, 7),
        };
        Assert.Equal(ProductStates.Opened, product.ProductState);
        Assert.True(Equipped(product), $"{product.Name} is not equipped");
        Assert.Equal(expected, (MenuPlayer.Profile.Coins, MenuPlayer.Profile.Crystals));
        Assert.True(menu.Find("Play").ActiveInHierarchy || menu.Find("BuyButtons").Find("Play")!.ActiveInHierarchy);

        menu.Relaunch();
        var reloaded = Again(product);
        Assert.Equal(ProductStates.Opened, reloaded.ProductState);
        Assert.True(Equipped(reloaded), $"{product.Name} is not equipped after the relaunch");
        Assert.Equal(expected, (MenuPlayer.Profile.Coins, MenuPlayer.Profile.Crystals));
    }

    [Theory]
    [InlineData(AppScene.HEROES)]
    [InlineData(AppScene.WANDS)]
    [InlineData(AppScene.SPELLS)]
    [InlineData(AppScene.LOCATIONS)]
    public void APoorPlayerIsRefusedWithTheAlertAndKeepsWhatHeHad(AppScene screen)
    {
        using var menu = MenuPlayer.Start(level: HighLevel).Screen(screen);
        var product = Pick(menu, screen);
        // One coin short and no crystals at all: the exchange could not cover even that coin, so
        // the alert must come and the exchange popup must stay shut.
        menu.Set(product.PriceInCoins - 1, 0, HighLevel);
        menu.Tap("BuyWithCoins", "BuyButtons").Wait(0.1f);
        Assert.Equal("NOT ENOUGH COINS!", menu.AlertText());
        Assert.False(menu.Find("Panel_BuyMissingCoins").ActiveSelf);
        menu.Wait(2f);
        // Now the crystals are one short. The alert must have changed its text from the coin
        // refusal, and both balances must stay as they are set here.
        menu.Set(0, product.PriceInCrystals - 1, HighLevel);
        menu.Tap("BuyWithCrystals", "BuyButtons").Wait(0.1f);
        Assert.Equal("NOT ENOUGH CRYSTALS!", menu.AlertText());
        Assert.Equal(ProductStates.Closed, product.ProductState);
        Assert.Equal((0, product.PriceInCrystals - 1), (MenuPlayer.Profile.Coins, MenuPlayer.Profile.Crystals));

        // The alert leads to the bank.
        menu.Tap("Strip", "NotEnoughCurrency").Wait(1.2f);
        Assert.Equal(AppScene.BANK, ManagerApp.currentSceneID);
    }
}
