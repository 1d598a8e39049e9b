/*
 * Checks the shop screen that sells chests: which chest is chosen, the prize cards or banner it
 * shows, its prices, and the purchase. Open launches a game, switches to the chests scene and
 * returns both; each test disposes of the game itself. Choosing goes through the static Shop, and
 * the screen follows that choice, so Select waits before the cards are read. Some tests use the
 * real catalogue, so their expected texts and prices change with the content.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

public sealed class ChestShopTests
{
    /// <summary>
    /// The waits let the launch finish before the scene is switched, and the switch finish before
    /// the screen is used.
    /// </summary>
    static (TestGame Game, PanelChests Shop) Open()
    {
        var game = TestGame.Launch();
        game.Seconds(6);
        PanelsManager.Instance!.SetScene(AppScene.CHESTS);
        game.Seconds(0.5f);
        return (game, (PanelChests)PanelsManager.Instance.GetSceneByID(AppScene.CHESTS)!);
    }

    static void Select(TestGame game, Chests id)
    {
        // The chest is looked up by id at each call, so one replaced through ChestTable beforehand
        // is the one that gets selected.
        Shop.SelectChest(ManagerGame.Instance!.GetChestByID(id)!);
        game.Seconds(0.5f);
    }

    /// <summary>
    /// Cards that are inactive, or sit in an inactive row, are left out, so the result has one
    /// entry per prize kind on view, in card order.
    /// </summary>
    static string[] Shown(PanelChests shop) =>
        [.. shop.GO_RewardCards.Where(c => c.Node.ActiveInHierarchy).Select(c => c.Text_Name.Text + "|" + c.Text_Value.Text)];

    /// <summary>How far the shown cards of the second row sit, on average, from the row's middle.</summary>
    static float SecondRowOffCentre(PanelChests shop)
    {
        var row = shop.GO_CardsSecondRow;
        // Arranged here so that the positions are current and do not depend on a frame having done
        // it.
        row.Get<HorizontalLayout>()!.Arrange();
        var rect = row.Get<UiRect>()!;
        // A face is the background inside a card, and the card sits in the row, so the row is the
        // face's grandparent; cards of the first row drop out here.
        var faces = shop.GO_RewardCards.Select(c => c.Image_Background.Node).Where(f => f.ActiveInHierarchy && f.Parent!.Parent == row).ToList();
        Assert.NotEmpty(faces);
        // Adds the card's position in the row to the face's position in the card, then takes away
        // the middle of the row's rectangle. Faces centred at -100 and 100 in a row from -300 to
        // 300 average 0, which is centred.
        return faces.Average(f => f.Parent!.LocalPosition.X + f.LocalPosition.X) - ((rect.LocalMin.X + rect.LocalMax.X) / 2);
    }

    [Fact]
    public void The_silver_chest_is_chosen_first_and_its_prize_kinds_fill_two_rows_with_its_prices()
    {
        var (game, shop) = Open();
        using var _ = game;
        Assert.Same(ManagerGame.Instance!.GetChestByID(Chests.SILVER), Shop.SelectedChest);
        Assert.Equal(["COINS|20-160", "GEMS|2-16", "FOCUSED TARGET|30-45 sec", "SHIELD|30-45 sec", "POWERSHOT|30-45 sec", "DOUBLE COINS|25-40 sec"], Shown(shop));
        Assert.All(shop.GO_RewardCards.Where(c => c.Node.ActiveInHierarchy), c => Assert.True(c.Text_Name.Layout.Fits, c.Text_Name.Text));
        Assert.True(shop.GO_CardsSecondRow.ActiveSelf);
        Assert.Equal(0f, SecondRowOffCentre(shop), 0.01f);
        Assert.Equal(("65", "5"), (shop.Text_PriceInCoins.Text, shop.Text_PriceInCrystals.Text));
        Assert.False(shop.GO_Banner.ActiveSelf);
    }

    [Fact]
    public void Four_kinds_keep_to_one_row_and_a_special_chest_shows_only_its_banner()
    {
        var (game, shop) = Open();
        using var _ = game;
        // Five rows make four kinds: the two coin rows merge into one range, 5-50, and the single
        // crystal row shows 1-1. Prizes without an amount say PREMIUM.
        ChestTable.Set(Chests.GOLD,
            ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold1, 5), ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold2, 50),
            ChestTable.Row(RewardTypes.RandCrystals, RewardValues.Crystal1, 1), ChestTable.Row(RewardTypes.RandWand, RewardValues.NONE, 0),
            ChestTable.Row(RewardTypes.ItemChest, RewardValues.SILVER, 0));
        Select(game, Chests.GOLD);
        Assert.Equal(["COINS|5-50", "GEMS|1-1", "WAND|PREMIUM", "CHEST|PREMIUM"], Shown(shop));
        Assert.False(shop.GO_CardsSecondRow.ActiveSelf);

        Select(game, Chests.characters1);
        Assert.True(shop.GO_Banner.ActiveSelf);
        Assert.False(shop.GO_Cards.ActiveSelf);
        Assert.Equal("Banner_characters1", shop.Image_Banner.Sprite?.Name);
    }

    [Fact]
    public void The_richest_chest_has_a_card_for_every_kind_and_every_card_text_fits()
    {
        var (game, shop) = Open();
        using var _ = game;
        var richest = ManagerGame.Instance!.arrayChests.Where(c => c.ChestType == ChestType.SIMPLE).MaxBy(c => c.GetRewardsListForShop().Count)!;
        Select(game, richest.ChestID);
        var kinds = richest.GetRewardsListForShop().Count;
        // The layout has a fixed number of cards, so a chest with more kinds than that could not
        // show them all.
        Assert.True(kinds <= ChestShopLayout.CardCount);
        Assert.Equal(kinds, Shown(shop).Length);

        // A separate layout measures the texts with each label's own font, size and wrapping, so
        // the result does not depend on the label having been laid out yet.
        var layout = new TextLayout();
        var fonts = game.Engine.Resources.Fonts;
        foreach (var chest in ManagerGame.Instance.arrayChests.Where(c => c.ChestType == ChestType.SIMPLE))
        {
            Select(game, chest.ChestID);
            foreach (var label in shop.GO_RewardCards.Where(c => c.Node.ActiveInHierarchy).SelectMany(c => new[] { c.Text_Name, c.Text_Value }))
            {
                layout.Lay(label.Text.AsMemory(), fonts.Get(label.Font), label.Rect.Size, label.FontSize, label.MinSize, label.BestFit, label.Wrap, label.LineSpacing);
                Assert.True(layout.Fits, $"\"{label.Text}\" does not fit {label.Rect.Size}");
            }
        }
    }

    [Fact]
    public void Buying_with_coins_queues_the_chest_and_opens_it_behind_the_doors()
    {
        var (game, shop) = Open();
        using var _ = game;
        var coins = ManagerGame.Instance!.Player.Coins;
        shop.Trigger_ButtonClick_BuyWithCoins();
        game.Seconds(1.5f);
        var panel = CanvasPanels.Instance!.Panel_OpenChest!.Get<PanelOpenChestReal>()!;
        // 65 is the silver chest's price in coins, and silver is what the shop has chosen when it
        // opens.
        Assert.Equal(coins - 65, ManagerGame.Instance.Player.Coins);
        Assert.Equal((ChestWonType.Buy, Chests.SILVER), (panel.Chest!.WonType, panel.Chest.ChestID));
        Assert.True(panel.GO_TapToOpen.ActiveInHierarchy);
        // Z is set to 1 before comparing, so only the width and height of the closed chest must
        // have reached full size.
        Assert.Equal(Vector3.One, panel.Image_ChestClosed.Node.LocalScale with { Z = 1 });
    }
}
