/*
 * Builds the card for one boost, and a two-column grid with a card for each Boosts value. Build
 * creates the BoostView first, so the buy button can point at its click method, then the node
 * tree, and finally hands the captured labels, images and groups to the view. Text that depends on
 * the boost or on the player starts empty or as a placeholder, because the layout itself reads no
 * game state.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>A boost card: its name and picture, the time left with a dot per minute, and the button that buys a minute.</summary>
static class BoostCardLayout
{
    public const float Width = 540;
    public const float Height = 700;

    /// <summary>
    /// Ten dots fill 10 * 34 + 9 * 8 = 412 units, inside the row's 500 (Width - 40); more or larger
    /// dots must still fit there.
    /// </summary>
    const int Dots = 10;
    const float DotSize = 34;
    const float DotGap = 8;

    /// <summary>
    /// Inside this class the name Time means this style, not the engine's clock.
    /// </summary>
    static readonly TextStyle Time = new() { Size = 64, MinSize = 40, Wrap = false };

    public static Node Build(Boosts boost, bool inGame, Place place)
    {
        var view = new BoostView { boostID = boost, isInGame = inGame, dotOn = RewardsUi.Art("dot_timer_on"), dotOff = RewardsUi.Art("dot_timer_off") };
        var dots = new List<Node>();
        // The dots are made before the tree because the row takes them as a finished list. Each
        // starts with the unlit sprite.
        for (var i = 0; i < Dots; i++)
        {
            dots.Add(Ui.Image("Dot" + i, Ui.At(Anchor.Center, w: DotSize, h: DotSize), new Image { Sprite = RewardsUi.Art("dot_timer_off"), RaycastTarget = false }));
        }

        // The glow group is 120 units larger than the card both ways, so its light reaches 60 past
        // each edge, and it starts invisible at alpha 0.
        var node = Ui.Image("Boost_" + boost, place, RewardsUi.Art("plate"),
            Ui.Group("Glow", Ui.At(Anchor.Center, w: Width + 120, h: Height + 120), new CanvasGroup { Alpha = 0 },
                Ui.Image("Light", Anchor.Fill, new Image { Sprite = RewardsUi.Art("glow"), Blend = BlendMode.Additive, RaycastTarget = false }).As(out Image glow))
                .As(out CanvasGroup glowGroup),
            Ui.Text("Name", Ui.At(Anchor.Top, 0, -30, Width - 60, 80), "", RewardsUi.Body).As(out Label name),
            Ui.Image("Icon", Ui.At(Anchor.Top, 0, -120, 250, 250), new Image { Sprite = RewardsUi.Art("shop_boost_" + boost), PreserveAspect = true, RaycastTarget = false })
                .With(new Floating { amplitude = 0.1f, speed = 1.8f }),
            Ui.Image("Timer", Ui.At(Anchor.Center, -120, -70, 70, 70), new Image { Sprite = RewardsUi.Art("icon_timer"), PreserveAspect = true, RaycastTarget = false }),
            Ui.Text("Time", Ui.At(Anchor.Center, 40, -70, 240, 80), "0:00", Time).As(out Label time),
            Ui.Row("Dots", Ui.At(Anchor.Center, 0, -150, Width - 40, DotSize), DotGap, Alignment.Center, [.. dots]),
            RewardsUi.HitArea("Buy", Ui.At(Anchor.Bottom, 0, 40, 400, 140), view.Trigger_ButtonClick_BuyBoost,
                Ui.Image("Free", Anchor.Fill, RewardsUi.Art("button_green"),
                    Ui.Text("Word", Ui.At(Anchor.Fill, 0, 6, -40, -30), "FREE MINUTE", RewardsUi.OnButton)).As(out var free),
                Ui.Image("Paid", Anchor.Fill, RewardsUi.Art("button_gold"),
                    Ui.Image("Coin", Ui.At(Anchor.Left, 60, 6, 80, 80), new Image { Sprite = RewardsUi.Art("icon_coin"), PreserveAspect = true, RaycastTarget = false }),
                    Ui.Text("Price", Ui.At(Anchor.Right, -40, 6, 220, 90), "", RewardsUi.OnButton).As(out Label price)).As(out var paid)))
            .With(view);
        view.Image_Glow = glow;
        view.Glow_Group = glowGroup;
        // Free and Paid fill the same hit area and share its one click handler, so switching faces
        // does not change what a tap calls.
        view.GO_Free = free;
        view.GO_Paid = paid;
        view.Text_Name = name;
        view.Text_Time = time;
        view.Text_Price = price;
        // Read back from the same list that filled the row, so index 0 is the first dot in it.
        view.Images_Timedots = [.. dots.Select(static d => d.Get<Image>()!)];
        return node;
    }

    /// <summary>The four cards two by two, as the BOOSTS screen and the battle's shop show them.</summary>
    public static Node Grid(string name, Place place, bool inGame) =>
        Ui.Grid(name, place, new(Width, Height), new(40, 40), 2,
            [.. Enum.GetValues<Boosts>().Select(b => Build(b, inGame, Ui.At(Anchor.Center, w: Width, h: Height)))]);
}
