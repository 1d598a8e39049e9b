/*
 * Builds the column of boost indicators shown in battle, the button beside it, and, on demand, the
 * boost shop. Build makes one hidden indicator per Boosts value, gives their ItemBoost components
 * to a PanelBoosts, and leaves that panel a createShop callback instead of a finished shop. When
 * the callback runs, Shop builds the screen with its coin counter and returns the panel component.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The battle's boost display: one indicator per running boost down the left edge, and the button that opens the boost shop.</summary>
public static class BoostDisplayLayout
{
    const float Width = 260;
    const float Height = 104;
    const float Gap = 18;
    /// <summary>
    /// Distance down from the top edge; it is negated where used, because offsets from the top
    /// anchor grow upwards.
    /// </summary>
    const float Top = 440;

    /// <summary>The icon at the pill's left end and the time beside it, clear of each other.</summary>
    const float IconLeft = 12;
    const float IconSize = 100;
    /// <summary>
    /// Larger than the icon and centred on it: its left edge is 12 + (100 - 160) / 2 = -18, so its
    /// middle is at 62, the same as the icon's.
    /// </summary>
    const float SparkSize = 160;
    const float TimeRight = 14;

    /// <summary>
    /// The time gets 260 - 12 - 100 - 14 = 134 units, which is why it may shrink but not wrap.
    /// </summary>
    static readonly TextStyle Time = new() { Size = 50, MinSize = 36, Wrap = false };

    /// <summary>The display on a full-screen box; the shop is built on its first opening and placed under <paramref name="shopParent"/>.</summary>
    public static Node Build(Func<Node> shopParent)
    {
        // The fields below pick indicators by position, so the order of the Boosts values decides
        // which boost each field drives. Fewer than four values would fail on the index.
        var indicators = Enum.GetValues<Boosts>().Select(Indicator).ToArray();
        var display = new PanelBoosts
        {
            ItemBoost_X2 = indicators[0].Get<ItemBoost>()!,
            ItemBoost_BigWand = indicators[1].Get<ItemBoost>()!,
            ItemBoost_Shield = indicators[2].Get<ItemBoost>()!,
            ItemBoost_PowerShot = indicators[3].Get<ItemBoost>()!,
        };
        // shopParent is called only when this callback runs, so the parent need not exist while
        // the display is being built.
        display.createShop = () => Shop(shopParent());
        // The round button is centred on the first indicator: it is 110 high against 104, so it
        // starts 3 units higher, at -437 instead of -440.
        var content = Ui.Box("Content", Anchor.Fill,
            Ui.Column("Indicators", Ui.At(Anchor.TopLeft, 40, -Top, Width, (Height + Gap) * 4), Gap, Alignment.Top, indicators),
            Ui.Button("AddBoost", Ui.At(Anchor.TopLeft, 40 + Width + 20, -Top - ((Height - 110) / 2), 110, 110), RewardsUi.Art("button_round_green"), display.Trigger_ButtonClick_AddBoost,
                Ui.Image("Plus", Ui.At(Anchor.Center, 0, 6, 64, 64), new Image { Sprite = RewardsUi.Art("icon_plus"), PreserveAspect = true, RaycastTarget = false })));
        display.GO_Content = content;
        // Only the content is hidden; the PanelBoosts component sits on the box around it, which
        // stays active.
        content.SetActive(false);
        return Ui.Box("Panel_Boosts", Anchor.Fill, content).With(display);
    }

    static Node Indicator(Boosts boost)
    {
        var item = new ItemBoost();
        var node = Ui.Image("ItemBoost_" + boost, Ui.At(Anchor.Center, w: Width, h: Height), new Image { Sprite = RewardsUi.Art("pill"), RaycastTarget = false },
                Ui.Image("Header", Ui.At(Anchor.Left, IconLeft, 0, IconSize, IconSize), new Image { Sprite = RewardsUi.Art("shop_boost_" + boost), PreserveAspect = true, RaycastTarget = false }).As(out var header),
                Ui.Text("Time", Ui.At(Anchor.Right, -TimeRight, 0, Width - IconLeft - IconSize - TimeRight, 80), "", Time).As(out Label time),
                Ui.Image("Spark", Ui.At(Anchor.Left, IconLeft + ((IconSize - SparkSize) / 2), 0, SparkSize, SparkSize), new Image { Sprite = RewardsUi.Art("spark"), Blend = BlendMode.Additive, RaycastTarget = false }).As(out var spark))
            .With(new CanvasGroup().Keep(out var group), item);
        (item.GO_Header, item.Text_Time, item.GO_Spark, item.canvasGroup) = (header, time, spark, group);
        time.RaycastTarget = false;
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// The counter's callback ignores its animation flag and writes the balance directly. It reads
    /// ManagerGame.Instance on each call, so a game manager must exist by then.
    /// </summary>
    static PanelBoostsInGame Shop(Node parent)
    {
        var counter = Ui.Image("Coins", RewardsUi.At(621, 340, 360, 110), RewardsUi.Art("pill"),
            Ui.Image("Icon", Ui.At(Anchor.Left, 20, 0, 100, 100), new Image { Sprite = RewardsUi.Art("icon_coin"), PreserveAspect = true, RaycastTarget = false }),
            Ui.Text("Value", Ui.At(Anchor.Fill, 50, 0, -130, 0), "", RewardsUi.Body).As(out Label value));
        var node = BoostShopLayout.Build(counter, _ => value.SetNumber(ManagerGame.Instance!.Player.Coins));
        parent.Add(node);
        return node.Get<PanelBoostsInGame>()!;
    }

    /// <summary>
    /// Lets a component be captured in the middle of an argument list, where a separate statement
    /// would not fit.
    /// </summary>
    static T Keep<T>(this T value, out T copy)
    {
        copy = value;
        return value;
    }
}
