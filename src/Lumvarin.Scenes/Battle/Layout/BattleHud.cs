/*
 * Builds the node tree of the battle's interface and hands its components to the caller. Build
 * makes the panels with the helpers below and two other layout classes, hangs them under one
 * canvas and returns a Parts, from which BattleLayout fills the fields of SceneGame. Panels built
 * here follow one pattern: the nodes come first, As picks out those the panel must reach later,
 * and a component holding these references is added last. Coins, score and chest button also pass
 * through Faded, which collects their animators in one list.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>The battle's interface: coins, score, won chests and the level line along the top, the task, the banners, and the touch area behind them.</summary>
static class BattleHud
{
    /// <summary>
    /// BattleLayout uses these styles too, Big for its coin text and Medium for the developer's
    /// buttons, so a change of size reaches beyond this interface.
    /// </summary>
    public static readonly TextStyle Big = new() { Size = 72f, MinSize = 40f };
    public static readonly TextStyle Medium = new() { Size = 54f, MinSize = 36f };
    public static readonly TextStyle Small = new() { Size = 40f, MinSize = 36f };
    static readonly Color Gold = Color.Hex("#ffd54a");

    // Layout units the level line moves for the finish screen: down from under the top bar to just above the plate's ribbon.
    const float FinishLineLift = -190f;

    /// <summary>More coins than a hit bursts with the shipped tables (a head shot under double coins bursts 16).</summary>
    const int WarmCoins = 24;

    /// <summary>
    /// What the scene needs from the finished tree. Since the members are required, a new one that
    /// Build forgets to set stops the compilation instead of being null in battle.
    /// </summary>
    public sealed class Parts
    {
        public required Node Root { get; init; }
        public required TouchArea Touch { get; init; }
        public required PanelScore Score { get; init; }
        public required PanelCoins Coins { get; init; }
        public required PanelLevel Level { get; init; }
        public required PanelLevelUp LevelUp { get; init; }
        public required ItemHeadShot HeadShot { get; init; }
        public required PanelTask Task { get; init; }
        public required CoinParticles Burst { get; init; }
        public required PanelChestsButton Chests { get; init; }
        public required PanelBoosts Boosts { get; init; }
        /// <summary>
        /// One animator for each call of Faded, in the order coins, score, chest button; the task,
        /// the level line and the boosts have none here.
        /// </summary>
        public required List<FadeAnimator> Fades { get; init; }
    }

    public static Parts Build(ResourceStore art, Node shopParent)
    {
        Sprite? S(string name) => art.Sprite(name);
        var fades = new List<FadeAnimator>();
        // The fade sits on a holder around the panel, since a fully faded panel is switched off.
        Node Faded(Node panel)
        {
            // The group goes on the panel and the animator on the holder, so the animator's node
            // stays on when the panel goes off. For Panel_Coins the holder is Panel_Coins_Fade.
            // The holder is what is returned, and it is the holder that must be hung in the tree.
            var group = new CanvasGroup();
            panel.Add(group);
            var holder = Ui.Box(panel.Name + "_Fade", Anchor.Fill, panel);
            fades.Add(holder.Add(new FadeAnimator { canvasGroup = group, fadeInTime = 0.08f }));
            return holder;
        }

        // The picture has alpha 0, so it shows nothing but still gives the touch area a graphic
        // that fills the screen.
        var touch = Ui.Image("TouchArea", Anchor.Fill, new Image { Color = Color.White.WithAlpha(0f) }).With(new TouchArea()).As(out TouchArea touchArea);

        var coins = Faded(Ui.Image("Panel_Coins", Ui.At(Anchor.TopLeft, 40, -40, 330, 112), S("ui/pill"),
            Ui.Box("Content", Anchor.Fill,
                Ui.Image("Icon", Ui.At(Anchor.Left, 10, 0, 120, 120), S("ui/icon_coin")).As(out var coinIcon),
                Ui.Text("Value", Ui.At(Anchor.Fill, 50, 0, -130, 0), "0", Medium).As(out Label coinText)).As(out var coinContent)));
        // Faded returned the holder, whose only child is the panel itself. The component therefore
        // goes on Children[0], the node that carries the CanvasGroup; the score below does the
        // same.
        var panelCoins = coins.Children[0].Add(new PanelCoins { Text_Coins = coinText, GO_Icon = coinIcon, GO_Content = coinContent });

        var score = Faded(Ui.Box("Panel_Score", Ui.At(Anchor.Top, 0, -40, 420, 120),
            Ui.Box("Content", Anchor.Fill,
                Ui.Text("Text", Anchor.Fill, "Score: 0", Big).As(out Label scoreText)).As(out var scoreContent)));
        var panelScore = score.Children[0].Add(new PanelScore { Text_Score = scoreText, GO_Content = scoreContent });

        var chestButton = WonChestButtonLayout.Build(Ui.At(Anchor.TopRight, -40, -40, 300, 112));
        // A canvas of its own over the finish screen, whose chest button it becomes when the hero falls.
        var chests = Ui.Canvas("Panel_Chests_Over", BattleLayers.Hud, BattleLayers.ChestButtonOrder, Faded(chestButton));
        // The shop's parent is passed as a function, so it is read when that function is called
        // and not while the display is being built.
        var boosts = BoostDisplayLayout.Build(() => shopParent);

        // The helper returns the component, not the node; level.Node leads back to the panel that
        // is hung in the canvas. Task, head shot and level up work the same way.
        var level = LevelLine(art);

        // Over the finish screen too, which shows the line undimmed a little lower, above its plate.
        var levelOver = Ui.Canvas("Panel_Level_Over", BattleLayers.Hud, BattleLayers.ChestButtonOrder, level.Node);
        var task = TaskPanel(art, TaskShift);
        var headShot = HeadShotBanner(art);
        var levelUp = LevelUpBanner(art);
        // A plain Node has no rect, so the UiRect is added by hand to let the burst stand among
        // the canvas's other children. Each call of prefabCoin builds a separate coin with its own
        // ItemCoin.
        var burst = new Node("CoinBurst").With(new UiRect(), new CoinParticles
        {
            prefabCoin = () => Ui.Image("Coin", Ui.At(Anchor.Center, 0, 0, 72, 72), S("ui/icon_coin")).With(new ItemCoin()),
            warmCoins = WarmCoins,
        });

        // The touch area comes first so that the panels lie over it; moved to the end, it would
        // cover those that share this canvas.
        var root = Ui.Canvas("UI_Game", BattleLayers.Hud, BattleLayers.HudOrder,
            touch, levelOver, task.Node, boosts, coins, score, chests, headShot.Node, levelUp.Node, burst);
        // The component is fetched from chestButton, because chests is only the canvas around its
        // holder. The last Get calls rely on WonChestButtonLayout and BoostDisplayLayout returning
        // nodes that have these components; if one were missing, the null would pass here
        // unnoticed.
        return new Parts
        {
            Root = root,
            Touch = touchArea,
            Score = panelScore,
            Coins = panelCoins,
            Level = level,
            LevelUp = levelUp,
            HeadShot = headShot,
            Task = task,
            Burst = burst.Get<CoinParticles>()!,
            Chests = chestButton.Get<PanelChestsButton>()!,
            Boosts = boosts.Get<PanelBoosts>()!,
            Fades = fades,
        };
    }

    static PanelLevel LevelLine(ResourceStore art)
    {
        Sprite? S(string name) => art.Sprite(name);
        // Gives back two things: the ItemLevel for the panel's fields, and through node the badge
        // itself, which the caller still has to place in the content.
        ItemLevel Badge(string name, float x, string sprite, out Node node)
        {
            node = Ui.Image(name, Ui.At(Anchor.Left, x, 0, 130, 150), new Image { Sprite = S(sprite), PreserveAspect = true },
                Ui.Image("Glow", Ui.At(Anchor.Center, 0, 0, 260, 260), new Image { Sprite = S("ui/glow"), Blend = BlendMode.Additive }).As(out var glow),
                Ui.Text("Level", Anchor.Fill, "1", Medium).As(out Label text));
            glow.SetActive(false);
            return node.Add(new ItemLevel { Text_Level = text, Image_Glow = glow, Image_Back = node.Get<Image>()! });
        }

        var from = Badge("LevelFrom", -75, "ui/levelline_shield", out var fromNode);
        var to = Badge("LevelTo", 925, "ui/levelline_shield_next", out var toNode);
        // The same Image object goes into the line and to PanelLevel, so a change of its
        // FillAmount shows at once. At 0 the line starts empty.
        var fill = new Image { Sprite = S("ui/levelline_fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0f };
        // Centred in a content 1000 wide, the line of 850 runs from 75 to 925, which is where
        // LevelTo is placed; change these widths and the badge offsets together. The children are
        // ordered from back to front: track, progress, chests, player's marker.
        var line = Ui.Box("Line", Ui.At(Anchor.Center, 0, 0, 850, 44),
            Ui.Image("LineBack", Anchor.Fill, S("ui/levelline_track")),
            Ui.Image("LineProgress", Anchor.Fill, fill),
            Ui.Box("Chests", Ui.At(Anchor.Left, 0, 0, 10, 10)).As(out var chests),
            Ui.Box("PlayerPoint", Ui.At(Anchor.Left, 0, 0, 70, 70),
                Ui.Image("Current", Anchor.Fill, S("ui/levelline_marker")).As(out var current),
                Ui.Image("Killed", Anchor.Fill, new Image { Sprite = S("ui/levelline_marker"), Color = new Color(1f, 0.3f, 0.3f) },
                    Ui.Image("Cross", Ui.At(Anchor.Center, 0, 0, 56, 56), S("ui/icon_close"))).As(out var killed)).As(out var point));
        killed.SetActive(false);
        // With the pivot in the middle, a position given to this rect is that of the marker's
        // centre.
        point.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        var content = Ui.Box("Content", Ui.At(Anchor.Center, 0, 0, 1000, 160), line, fromNode, toNode).With(new CanvasGroup());
        // The line rests at -210 from the top; the finish shift of -190 brings it to -400.
        var root = Ui.Box("Panel_Level", Ui.At(Anchor.Top, 0, -210, 1000, 160), content);
        return root.Add(new PanelLevel
        {
            prefabChest = () =>
            {
                // Each chest gets a CanvasGroup of its own, so one can be faded without touching
                // the others on the line.
                var icon = Ui.Image("Chest", Ui.At(Anchor.Center, 0, 6, 84, 74), new Image { Sprite = S("chests/chest_1"), PreserveAspect = true }).With(new CanvasGroup());
                return icon;
            },
            GO_Content = content,
            GO_ContainerChests = chests,
            ItemLevelFrom = from,
            ItemLevelTo = to,
            LineProgress = fill,
            PlayerPoint = point.Get<UiRect>()!,
            PlayerCurrent = current,
            PlayerKilled = killed,
            FinishLift = FinishLineLift,
        });
    }

    /// <summary>How far right of the middle the battle's task panel stands, clear of the boost display's add button.</summary>
    const float TaskShift = 110;

    /// <summary>
    /// The offset x moves only the content, while the root stays stretched across the top. Without
    /// an argument the panel stands in the middle; the battle passes TaskShift.
    /// </summary>
    public static PanelTask TaskPanel(ResourceStore art, float x = 0)
    {
        Sprite? S(string name) => art.Sprite(name);
        var group = new CanvasGroup();
        var content = Ui.Image("Content", Ui.At(Anchor.Top, x, -108, 520, 150), S("ui/plate_dark"),
            Ui.Image("BackInProcess", Anchor.Fill, S("ui/plate_inset")).As(out var inProcess),
            Ui.Image("BackInDone", Anchor.Fill, new Image { Sprite = S("ui/plate"), Color = Color.Hex("#7dff9a") }).As(out var done),
            Ui.Image("Glow", Ui.At(Anchor.Fill, 0, 0, 60, 60), new Image { Sprite = S("ui/glow"), Blend = BlendMode.Additive }).As(out var glow),
            Ui.Image("Enemy", Ui.At(Anchor.Left, 16, 0, 120, 120), new Image { PreserveAspect = true }).As(out Image enemy),
            Ui.Text("Count", Ui.At(Anchor.Fill, 60, 0, -260, 0), "0 / 0", Medium).As(out Label count),
            Ui.Image("Mark", Ui.At(Anchor.Right, -20, 0, 90, 90), S("ui/icon_timer")).As(out var mark),
            Ui.Image("Check", Ui.At(Anchor.Right, -20, 0, 90, 90), S("ui/badge_check")).As(out var check)).With(group);
        var root = Ui.Box("Panel_Task", Ui.At(Anchor.TopStretch, 0, -300, 0, 300), content);
        // Only the content is hidden. The root, which carries PanelTask, stays active.
        content.SetActive(false);

        // The panel shows, it never takes a touch: the finger aims through it.
        var graphics = new List<Graphic>();
        // This runs once, after the content is complete. A graphic added to it later keeps its own
        // RaycastTarget and must be switched off separately.
        content.GetAllInChildren(graphics);
        graphics.ForEach(static g => g.RaycastTarget = false);
        return root.Add(new PanelTask
        {
            Image_Enemy = enemy,
            Text_ReviveCoins = count,
            GO_BackInProcess = inProcess,
            GO_BackInDone = done,
            GO_Content = content.Get<UiRect>()!,
            GO_Mark = mark,
            GO_Mark_Check = check,
            canvasGroup = group,
            GO_BackInDone_Glow = glow,
        });
    }

    /// <summary>
    /// The component sits on the outer box and gets the container with its group, so the banner can
    /// be hidden or faded while the component's own node stays on. The count badge is passed apart
    /// from its label, so it can be handled as a whole.
    /// </summary>
    static ItemHeadShot HeadShotBanner(ResourceStore art)
    {
        Sprite? S(string name) => art.Sprite(name);
        var group = new CanvasGroup();
        var container = Ui.Box("Container", Ui.At(Anchor.Center, 0, 420, 760, 200),
            Ui.Image("Rays", Ui.At(Anchor.Center, 0, 0, 700, 360), new Image { Sprite = S("ui/rays"), Blend = BlendMode.Additive, Color = Gold.WithAlpha(0.7f) }),
            Ui.Image("Ribbon", Anchor.Fill, S("ui/popup_ribbon")),
            Ui.Text("Text", Ui.At(Anchor.Fill, 0, 10, -80, 0), "HEAD SHOT!", Big),
            Ui.Image("Count", Ui.At(Anchor.Right, 40, 60, 130, 130), S("ui/badge"),
                Ui.Text("Value", Anchor.Fill, "2", Medium).As(out Label countText)).As(out var countBadge)).With(group);
        var root = Ui.Box("Item_HeadShot", Anchor.Fill, container);
        return root.Add(new ItemHeadShot { GO_Container = container, canvasGroup = group, Item_HeadShotCount = countBadge, Text_Count = countText });
    }

    static PanelLevelUp LevelUpBanner(ResourceStore art)
    {
        Sprite? S(string name) => art.Sprite(name);
        var content = Ui.Box("Content", Ui.At(Anchor.Center, 0, 200, 900, 520),
            Ui.Image("Glow", Ui.At(Anchor.Center, 0, 0, 1100, 1100), new Image { Sprite = S("ui/rays"), Blend = BlendMode.Additive, Color = Gold.WithAlpha(0.8f) }),
            Ui.Image("Medal", Ui.At(Anchor.Center, 0, 40, 300, 340), new Image { Sprite = S("ui/levelline_shield_next"), PreserveAspect = true },
                Ui.Text("Level", Anchor.Fill, "2", new TextStyle { Size = 130f, MinSize = 60f }).As(out Label levelText)),
            Ui.Image("Ribbon", Ui.At(Anchor.Bottom, 0, 20, 760, 170), S("ui/popup_ribbon"),
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 10, -80, 0), "LEVEL UP!", Big)));
        // Here too the component is outside the content it controls, but there is no CanvasGroup,
        // so this banner has no common alpha to fade by.
        return Ui.Box("Panel_LevelUp", Anchor.Fill, content).Add(new PanelLevelUp { GO_Content = content, Text_Level = levelText });
    }
}
