using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.PlayThrough;

/// <summary>The finish screen, the popups and the shop: what the player does between runs.</summary>
sealed partial class Campaign
{
    const int CarouselSteps = 24;
    const float SettleSeconds = 1.5f;
    const float CardDrag = 380f;
    const float LocationDrag = 400f;
    const int ChestPanelSteps = 2000;

    static readonly string[] ChestSteps =
        ["Panel_OpenChest/OpenChest", "Buttons/OpenPrizeChest", "Buttons/Select", "Buttons/Collect", "Buttons/Continue", "ChestCards/Card1"];

    /// <summary>What the player has bought once each, as a player tries the shop.</summary>
    public HashSet<string> Bought { get; } = [];

    /// <summary>Locations where at least one enemy fell to the hero.</summary>
    public HashSet<string> FoughtIn { get; } = [];

    public int ChestsOpened { get; private set; }

    /// <summary>Times the finish screen's won-chest button opened the queue of won chests.</summary>
    public int ChestsFromFinish { get; private set; }

    /// <summary>What the player did between runs, for a failure's message and the test's output.</summary>
    public List<string> Journal { get; } = [];

    /// <summary>Purchases completed by exchanging crystals for the missing coins.</summary>
    public int Exchanges { get; private set; }

    static ManagerGame Catalogue => ManagerGame.Instance!;

    /// <summary>On the finish screen: closes its popups, opens the won chests, then goes home or again.</summary>
    public Campaign AfterFall(bool home)
    {
        Expect(() => Bot.Shows("SceneFinish/Content/Button_Home") || Bot.Shows("Panel_NewItems/Inner/Content/Close"), "the finish screen", BattleSeconds);
        Bot.TapIfShown("Panel_NewItems/Inner/Content/Close");
        Expect(() => Bot.Shows("SceneFinish/Content/Button_Home"), "the finish screen's buttons");
        while (Bot.Shows("Panel_Chests_Fade/Panel_Chests") && Player.GetWonChestsCount() > 0)
        {
            var before = Player.GetWonChestsCount();
            Bot.Tap("Panel_Chests_Fade/Panel_Chests");
            OpenChest();
            ChestsFromFinish++;
            Expect(() => Player.GetWonChestsCount() < before && Bot.Shows("SceneFinish/Content/Button_Home"), "the finish screen after a won chest");
        }

        if (home)
        {
            Bot.Tap("SceneFinish/Content/Button_Home");
            Expect(() => Bot.Shows("PanelTabs/LOCATIONS") || Bot.Shows("Heroes/BuyButtons/Play"), "the menu after the finish screen", BattleSeconds);
        }
        else
        {
            Bot.Tap("SceneFinish/Content/Button_Replay");
            Expect(() => Battle is { gameState: GameState.GAME }, "the next run", BattleSeconds);
        }

        return this;
    }

    /// <summary>
    /// Goes through the chest-opening panel: the chest, a card, and whatever button takes the prize, then
    /// the next chest of the queue, until the panel closes.
    /// </summary>
    void OpenChest()
    {
        Expect(() => Bot.Shows("Panel_OpenChest/OpenChest"), "the chest to open");
        for (var step = 0; step < ChestPanelSteps && Bot.Find("Panel_OpenChest") is not null; step++)
        {
            ChestsOpened += Bot.Shows(ChestSteps[0]) ? 1 : 0;
            var tapped = ChestSteps.FirstOrDefault(Bot.TapIfShown);
            if (tapped is null)
            {
                Bot.Wait(0.25f);
            }
        }

        Expect(() => Bot.Find("Panel_OpenChest") is null, "the chest-opening panel to close");
    }

    /// <summary>Something worth a trip to the menu: a location to buy, or a kind of product not tried yet.</summary>
    public bool WantsShop() => NextLocation() is not null || NextPurchase() is not null;

    /// <summary>The next location the player can open, with crystals exchanged for the coins he lacks.</summary>
    DataLocation? NextLocation() => Catalogue.arrayLocations.FirstOrDefault(static l =>
        l.ProductState == ProductStates.Closed && l.Level <= Player.Level + 2 && l.PriceInCoins <= Wealth);

    static long Wealth => (long)Player.Coins + ((long)Player.Crystals * Catalogue.OneCrystalInCoins);

    (string Kind, DataProduct Product)? NextPurchase()
    {
        // Locations come first: the coins for the next one are kept.
        var spare = Player.Coins - (Catalogue.arrayLocations.FirstOrDefault(static l => l.ProductState == ProductStates.Closed)?.PriceInCoins ?? 0);
        DataProduct? Affordable(string kind, IEnumerable<DataProduct> products) => Bought.Contains(kind) ? null :
            products.FirstOrDefault(p => p.ProductState == ProductStates.Closed && p.Level <= Player.Level && p.PriceInCoins > 0 && p.PriceInCoins <= spare);
        foreach (var (kind, products) in new (string, IEnumerable<DataProduct>)[]
        {
            ("hero", Catalogue.arrayCharsShop.Where(static c => c.InShop)),
            ("wand", Catalogue.arrayWands),
            ("spell", Catalogue.arraySpells),
            ("chest", Catalogue.arrayChests.Where(static c => c.ChestID == Chests.SILVER)),
        })
        {
            if (Affordable(kind, products) is { } product)
            {
                return (kind, product);
            }
        }

        return null;
    }

    /// <summary>In the menu: buys what is due, then picks the location to fight in and enters the battle.</summary>
    public Campaign Shop()
    {
        if (!Bought.Contains("boost") && Bot.Shows("PanelTabs/BOOSTS"))
        {
            Bot.Tap("PanelTabs/BOOSTS").Wait(SettleSeconds);
            var before = Player.GetBoostByID(Boosts.SHIELD)!.CurrentTime;
            Bot.Tap("Boosts/Cards/Boost_SHIELD/Buy").Wait(SettleSeconds);
            Assert.True(Player.GetBoostByID(Boosts.SHIELD)!.CurrentTime > before, "the shield boost bought no time");
            Bought.Add("boost");
        }

        while (NextPurchase() is { } purchase)
        {
            Buy(purchase.Kind, purchase.Product);
        }

        Bot.Tap("PanelTabs/LOCATIONS").Wait(SettleSeconds);
        if (NextLocation() is { } location)
        {
            Centre(location);
            Bot.Tap("Locations/BuyButtons/BuyWithCoins").Wait(SettleSeconds);
            if (Bot.TapIfShown("Panel_BuyMissingCoins/Pay"))
            {
                Exchanges++;
                Bot.Wait(SettleSeconds);
            }

            Assert.Equal(ProductStates.Opened, location.ProductState);
            Journal.Add($"level {Player.Level}: opened {location.LocationID}");
        }
        else if (Catalogue.arrayLocations.FirstOrDefault(l => l.ProductState == ProductStates.Opened && !FoughtIn.Contains(l.LocationID)) is { } unvisited)
        {
            Centre(unvisited);
        }

        return this;
    }

    void Buy(string kind, DataProduct product)
    {
        var coins = Player.Coins;
        var chests = ChestsOpened;
        switch (kind)
        {
            case "hero":
                Bot.Tap("PanelTabs/HEROES").Wait(SettleSeconds);
                TapCard("Heroes/Products/Carousel", product.Name);
                Bot.Tap("Heroes/BuyButtons/BuyWithCoins").Wait(SettleSeconds);
                break;
            case "wand" or "spell":
                var screen = kind == "wand" ? "Wands" : "Spells";
                Bot.Tap("PanelTabs/HEROES").Wait(SettleSeconds);
                Bot.Tap($"Heroes/{screen}/Button").Wait(SettleSeconds);
                TapCard($"{screen}/Products/Carousel", product.Name);
                Bot.Tap($"{screen}/BuyButtons/BuyWithCoins").Wait(SettleSeconds);
                break;
            case "chest":
                Bot.Tap("PanelTabs/CHESTS").Wait(SettleSeconds);
                TapCard("Chests/Products/Carousel", product.Name);
                Bot.Tap("Chests/BuyButtons/BuyWithCoins");
                OpenChest();
                break;
        }

        // A chest's prizes may well pay more than it cost.
        Assert.True(kind == "chest" ? ChestsOpened > chests : Player.Coins < coins, $"buying the {kind} {product.ProductID} took no coins");
        Bought.Add(kind);
        Journal.Add($"level {Player.Level}: bought the {kind} {product.ProductID}");
    }

    /// <summary>Drags the carousel a card's width at a time toward the card until a finger reaches it, then taps it.</summary>
    void TapCard(string carousel, string name)
    {
        var card = $"{carousel}/Content/GO_{name}";
        for (var step = 0; step < CarouselSteps && !Bot.Shows(card); step++)
        {
            // Cards far from the middle are not drawn; their order in the strip tells the way.
            var cards = Bot.Find(carousel + "/Content")!.Children;
            var target = cards.Select(static c => c.Name).ToList().IndexOf("GO_" + name);
            Assert.True(target >= 0, $"no card {name} in {carousel}");
            var middle = PlayBot.Centre(Bot.Find(carousel)!);
            var nearest = cards.Where(static c => c.ActiveInHierarchy).MinBy(c => MathF.Abs(PlayBot.Centre(c).X - middle.X))!;
            var towards = MathF.Sign(target - cards.Select(static c => c).ToList().IndexOf(nearest));
            Bot.Drag(middle, middle - new Vector2(towards * CardDrag, 0));
            Bot.Wait(SettleSeconds);
        }

        Bot.Tap(card).Wait(SettleSeconds);
    }

    /// <summary>Drags the locations carousel a card at a time until the location stands in the middle.</summary>
    void Centre(DataLocation location)
    {
        var locations = Catalogue.arrayLocations;
        for (var step = 0; step < CarouselSteps && Middle() != location.Name; step++)
        {
            var middle = locations.FindIndex(l => l.Name == Middle());
            var towards = MathF.Sign(locations.IndexOf(location) - middle);
            var from = PlayBot.Centre(Bot.Find("Locations/LocationsCarousel")!);
            Bot.Drag(from, from - new Vector2(towards * LocationDrag, 0));
            Bot.Wait(SettleSeconds);
        }

        Assert.Equal(location.Name, Middle());
    }

    /// <summary>The name of the location card nearest the middle of the screen.</summary>
    string? Middle()
    {
        var content = Bot.Find("Locations/LocationsCarousel/Content");
        return content?.Children
            .Where(static c => c.ActiveInHierarchy && c.Name.StartsWith("GO_", StringComparison.Ordinal))
            .MinBy(c => MathF.Abs(PlayBot.Centre(c).X - (Screen.DesignWidth / 2)))?.Name[3..];
    }
}
