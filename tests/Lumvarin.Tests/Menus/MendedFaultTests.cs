/*
 * Drives the menu through awkward input, such as repeated taps, a tap during a switch, a drag that
 * stops before it ends and a selection changed while a reward is pending, and checks that state
 * and money stay right. Tests start from MenuPlayer.Start and mix real taps with direct calls to
 * Shop and the panels where two actions must fall closer together than taps allow. Waits between
 * steps matter, since selections, doors and carousels need frames to settle. ClosedHero, CardStep
 * and AssertRowFits supply the product, the distance and the button row that the tests compare
 * against.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Menus;

public sealed class MendedFaultTests
{
    const int HighLevel = 30;

    /// <summary>
    /// The dearest closed hero with a coin price. The rate reward hero is left out because its row
    /// can offer RateGame.
    /// </summary>
    static DataChar ClosedHero() =>
        MenuPlayer.Catalogue.arrayCharsShop.Where(static h => h.ProductState == ProductStates.Closed && h.PriceInCoins > 0 && h.CharID != MenuPlayer.Catalogue.RateRewardCharId).MaxBy(static h => h.PriceInCoins)!;

    [Fact]
    public void TheExchangePaysOnceForEachOpeningHoweverOftenItsButtonIsTapped()
    {
        using var menu = MenuPlayer.Start(level: HighLevel);
        var hero = ClosedHero();
        Shop.SelectChar(hero);
        menu.Wait(1f);
        var rate = MenuPlayer.Catalogue.OneCrystalInCoins;
        // Exactly one rate is missing, so one crystal pays: 5 - 1 leaves 4 crystals, and the coins
        // come out at 0. A second payment would show in either balance.
        menu.Set(hero.PriceInCoins - rate, 5, HighLevel);
        menu.Tap("BuyWithCoins", "BuyButtons").Wait(0.5f);
        var pay = menu.Find("Panel_BuyMissingCoins").Find("Pay")!;
        // The point is taken once, while the button is shown. MenuPlayer.Tap would fail on the
        // later taps if the first had already closed the panel.
        var at = MenuPlayer.Centre(pay);
        menu.Game.Tap(at.X, at.Y).Tap(at.X, at.Y).Tap(at.X, at.Y);
        menu.Wait(1f);
        Assert.Equal(ProductStates.Opened, hero.ProductState);
        Assert.Equal((0, 4), (MenuPlayer.Profile.Coins, MenuPlayer.Profile.Crystals));

        // Closed without paying, an old offer pays nothing when its crystals are gone.
        var panel = CanvasPanels.Instance!.Panel_BuyMissingCoins;
        // The offer is three crystals for three rates. Taking 3 of the 4 crystals away after it
        // opens leaves 1, too few to pay, so the click must change neither balance.
        panel.OpenRevive(3, 3 * rate);
        MenuPlayer.Profile.SubCrystals(3);
        panel.Trigger_ButtonClick_BuyMissingCoins();
        Assert.Equal((0, 1), (MenuPlayer.Profile.Coins, MenuPlayer.Profile.Crystals));
    }

    [Fact]
    public void ASecondTabBehindClosingDoorsChangesNothingAndTheAlertKeepsThePendingSwitch()
    {
        using var menu = MenuPlayer.Start();
        // Tap runs a single frame, where Tab would wait for the switch to end, so the second tab
        // is tapped while the first switch is still under way.
        menu.Tap(nameof(AppScene.BANK), "PanelTabs");
        menu.Tap(nameof(AppScene.BOOSTS), "PanelTabs");
        // The alert is raised in the middle of the switch; it must show, and the switch to the
        // bank must still finish.
        Shop.RaiseNotEnoughCoins();
        menu.Wait(0.1f);
        Assert.Equal("NOT ENOUGH COINS!", menu.AlertText());
        menu.Wait(1.5f);
        Assert.Equal(AppScene.BANK, ManagerApp.currentSceneID);
        Assert.True(menu.Find("Bank").ActiveInHierarchy);
    }

    [Fact]
    public void AChestBoughtTwiceInATapIsPaidOnce()
    {
        using var menu = MenuPlayer.Start().Tab(AppScene.CHESTS);
        var chest = MenuPlayer.Catalogue.arrayChests.First(static c => c.PriceInCrystals > 0);
        Shop.SelectChest(chest);
        // Enough for two chests, so a second purchase could not fail for want of crystals. One
        // price left over proves that one was paid.
        menu.Set(0, chest.PriceInCrystals * 2, 1);
        var chests = MenuPlayer.Profile.GetWonChestsCount();
        // Both calls come with no frame between them, so nothing that waits for the next frame can
        // stop the second.
        Shop.BuyChestWithCrystals();
        Shop.BuyChestWithCrystals();
        Assert.Equal(chests + 1, MenuPlayer.Profile.GetWonChestsCount());
        Assert.Equal(chest.PriceInCrystals, MenuPlayer.Profile.Crystals);
    }

    [Fact]
    public void ACarouselLetGoAtRestSettlesOnACard()
    {
        using var menu = MenuPlayer.Start();
        var carousel = menu.Find("Carousel");
        var content = carousel.Get<ScrollView>()!.Content!;
        var start = content.AnchoredPosition.X;
        var from = new Vector2(621, 1435);
        var to = new Vector2(621 - 250, 1435);
        // The drag is made by hand because TestGame.Drag lets go right after its last move, while
        // here the finger has to rest first.
        menu.Game.Engine.Input.Press(from);
        menu.Game.Frames(1);
        for (var i = 1; i <= 20; i++)
        {
            menu.Game.Engine.Input.Move(Vector2.Lerp(from, to, i / 20f));
            menu.Game.Frames(1);
        }

        // Held still until the speed is gone, then let go.
        menu.Game.Seconds(0.6f);
        menu.Game.Engine.Input.Release(to);
        menu.Wait(1.5f);
        var step = CardStep(carousel);
        // The distance in cards: dragging left lowers X, so a move to the left is positive. It
        // must be a whole number to two decimals, and not 0, or a carousel that never moved would
        // pass.
        var moved = (start - content.AnchoredPosition.X) / step;
        Assert.Equal(MathF.Round(moved), moved, 2);
        Assert.NotEqual(0f, MathF.Round(moved));
    }

    /// <summary>
    /// The distance from one card to the next, with three cards in the width and four equal gaps
    /// around them. A width of 1000 and cards of 300 give gaps of 25 and a step of 325.
    /// </summary>
    static float CardStep(Node carousel)
    {
        var width = carousel.Get<UiRect>()!.Width;
        var card = carousel.Get<ScrollItems>()!._itemWidth;
        var spacing = (width - (card * 3)) / 4;
        return card + spacing;
    }

    [Fact]
    public void AfterTheLocationsSettleTheButtonsBelongToTheCentredLocationAndAJumpWithNoTargetDoesNothing()
    {
        using var menu = MenuPlayer.Start(coins: 0, crystals: 0, level: 1).Tab(AppScene.LOCATIONS);
        var carousel = menu.Find("LocationsCarousel").Get<ScrollLocations>()!;
        var panel = menu.Find("Locations").Get<PanelLocations>()!;

        // An arrow's jump to the next running task brings the row back for the location it lands on.
        var target = carousel.GetNextLocationIndexWithTasks();
        Assert.True(target > 0, "no running task to the right");
        panel.Trigger_ButtonClick_SnapToNextLocationWithTasks();
        menu.Wait(2f);
        Assert.Equal(target, carousel.SelectedIndex);
        AssertRowFits(menu, MenuPlayer.Catalogue.arrayLocations[target]);
        panel.Trigger_ButtonClick_SnapToPrevLocationWithTasks();
        menu.Wait(2f);
        Assert.Equal(0, carousel.SelectedIndex);

        // A short drag that still moves the middle to the next location.
        var before = carousel.SelectedIndex;
        // The drag starts from index 0, where the jump back has just ended, so it must settle on 1
        // and take the selected location with it.
        menu.Game.Drag(new Vector2(760, 900), new Vector2(500, 900), 0.4f);
        menu.Wait(2f);
        Assert.Equal(before + 1, carousel.SelectedIndex);
        var centred = MenuPlayer.Catalogue.arrayLocations[carousel.SelectedIndex];
        Assert.Same(centred, Shop.SelectedLocation);
        AssertRowFits(menu, centred);

        // With nothing to the left, the arrow's jump changes nothing.
        menu.Game.Drag(new Vector2(500, 900), new Vector2(760, 900), 0.4f);
        menu.Wait(2f);
        Assert.Equal(0, carousel.SelectedIndex);
        // At index 0 there is nothing further left. Selection and button row are both checked,
        // since a jump without a target could upset either.
        var first = Shop.SelectedLocation!;
        panel.Trigger_ButtonClick_SnapToPrevLocationWithTasks();
        menu.Wait(1f);
        Assert.Same(first, Shop.SelectedLocation);
        AssertRowFits(menu, first);
    }

    /// <summary>
    /// Works out from the location and the player's level which buttons belong in the row, and
    /// compares them with the active ones.
    /// </summary>
    static void AssertRowFits(MenuPlayer menu, DataLocation location)
    {
        var row = menu.Find("Locations").Find("BuyButtons")!;
        // Sorted by ordinal so that the order of the nodes doesn't matter; the expected pair below
        // is written in that same order.
        var shown = row.Children.Where(static b => b.ActiveSelf).Select(static b => b.Name).Order(StringComparer.Ordinal).ToList();
        var level = MenuPlayer.Profile.Level;
        // An opened location comes first, whatever its level. For a player at level 1, a closed
        // location of level 3 offers both prices and one of level 4 crystals only.
        List<string> expected = location.ProductState == ProductStates.Opened ? [ScrollItemLocation.TaskRuns(location) ? "Defend" : "Play"]
            : location.Level - level > 2 ? ["BuyWithCrystalsOnly"]
            : ["BuyWithCoins", "BuyWithCrystals"];
        Assert.Equal(expected, shown);
        // The row must also have faded back in fully; active buttons in a transparent row would
        // not do.
        Assert.Equal(1f, row.Get<CanvasGroup>()!.Alpha, 2);
        if (shown.Contains("BuyWithCoins"))
        {
            Assert.Equal(location.PriceInCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), row.Find("BuyWithCoins")!.GetInChildren<Label>()!.Text);
        }
    }

    [Fact]
    public void TheRateRewardIsTheRateHeroWhicheverHeroIsSelectedAndWithoutARateRowNoRateButtonIsOffered()
    {
        // The preference is written before the first frame runs, so the menu starts with it in
        // place.
        using var menu = MenuPlayer.Start(before: static g => g.Engine.Preferences.SetInt("canShowRate", 1));
        var game = MenuPlayer.Catalogue;
        var reward = game.GetCharByID(game.RateRewardCharId)!;
        Assert.Equal(ProductStates.Closed, reward.ProductState);
        Shop.SelectChar(reward);
        menu.Wait(1f);
        Assert.True(menu.Find("BuyButtons").Find("RateGame")!.ActiveSelf);
        menu.Tap("RateGame", "BuyButtons").Wait(0.5f);
        menu.Tap("Rate", "PopUpRate");

        // Another hero is selected by the time the player comes back.
        Shop.SelectChar(ClosedHero());
        // The reward's param is taken as seconds to be away, and one more second puts the return
        // past it.
        var wait = PanelRewards.dataRewards!.GetDataReward(RewardType.RATE)!.param;
        menu.Game.Away(TimeSpan.FromSeconds(wait + 1));
        Assert.Equal(ProductStates.Opened, reward.ProductState);
        Assert.Same(reward, Shop.Character);

        var other = game.arrayCharsShop.First(h => h.ProductState == ProductStates.Closed);
        // The table is swapped before the next hero is selected, so that hero's row is decided
        // without the rate reward.
        PanelRewards.dataRewards = new DataRewards();
        Shop.SelectChar(other);
        menu.Wait(1f);
        Assert.False(menu.Find("BuyButtons").Find("RateGame")!.ActiveSelf);
    }

    [Fact]
    public void TheHerosOwnWandOutOfReachIsTakenBackByATapWhileOthersOutOfReachAreRefused()
    {
        using var menu = MenuPlayer.Start(level: 1);
        var game = MenuPlayer.Catalogue;
        // At player level 1, a wand above level 3 is more than two levels out of reach.
        var hero = game.arrayCharsShop.First(h => game.GetWandByID(h.CurrentWandID) is { ProductState: ProductStates.Closed, Level: > 3 });
        var own = game.GetWandByID(hero.CurrentWandID)!;
        hero.Open();
        Shop.SetChar(hero);
        menu.Screen(AppScene.WANDS);
        // Another wand within reach is selected first, so that the tap on the hero's own wand has
        // something to change.
        var near = game.arrayWands.First(w => w != own && w.Level <= 1);
        Shop.SelectWand(near);
        menu.Wait(1f);

        menu.Tap("GO_" + own.Name).Wait(1f);
        Assert.Same(own, Shop.SelectedWand);
        Assert.Same(own, Shop.Wand);

        // The wand must be on show already, because Tap fails on a hidden node.
        var far = game.arrayWands.First(w => w != own && w.ProductState == ProductStates.Closed && w.Level > 3 && menu.Find("GO_" + w.Name).ActiveInHierarchy);
        menu.Tap("GO_" + far.Name).Wait(1f);
        Assert.Same(own, Shop.SelectedWand);
    }
}
