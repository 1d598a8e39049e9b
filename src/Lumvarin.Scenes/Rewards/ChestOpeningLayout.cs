/*
 * Builds the whole chest-opening panel and connects it to PanelOpenChestReal, which receives every
 * tap. Build creates that component first so buttons and cards can refer to its methods, then
 * builds one tree that holds the parts of all stages together: closed chest, captions, opened
 * chest, cards and action buttons. The pieces captured along the way are copied into the
 * component's fields, and the component is attached last. The layout does not choose a stage; it
 * only leaves the container hidden and the parts ready to be switched.
 */
using System.Numerics;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Rewards;

/// <summary>
/// The chest-opening panel: the closed chest rattling in its light, how it was won, the burst as it opens,
/// the three cards dealt from it, and the buttons that take the prize.
/// </summary>
static class ChestOpeningLayout
{
    const float ChestX = 621;
    /// <summary>
    /// Heights here are measured downwards from the top of the design area, so the opened chest at
    /// 560 stands above the closed one at 1200.
    /// </summary>
    const float ChestY = 1200;
    const float OpenedY = 560;
    const float CardsY = 1100;
    /// <summary>
    /// Cards are 330 wide, so this leaves 50 units between neighbours. Their centres are at 241,
    /// 621 and 1001, and the row spans 76 to 1166.
    /// </summary>
    const float CardGap = 380;
    const float ActionRowY = 1850;

    /// <summary>The panel, to be placed on the canvas the menu and the battle share.</summary>
    public static Node Build()
    {
        var panel = new PanelOpenChestReal();
        // Filled by Card while the tree below is being built, so it is complete only after that
        // expression ends.
        var cards = new List<ItemCard>();
        // The opened chest's entrance offset is 560 - 1200 = -640. Entrance offsets count upwards,
        // so it starts 640 units lower, where the closed chest stood, and rises to its place. The
        // four captions share one position and the opened and closed parts are all built active,
        // so the panel must switch off those that do not belong to the current stage.
        var root = Ui.Box("Panel_OpenChest", Anchor.Fill,
            Ui.Group("Container", Anchor.Fill, new CanvasGroup(),
                RewardsUi.Backdrop(),
                Glow(),
                Ui.Box("RaysOpened", RewardsUi.At(ChestX, OpenedY, 1500, 1500),
                    Ui.Image("Rays", Anchor.Fill, new Image { Sprite = RewardsUi.Art("rays"), Blend = BlendMode.Additive, RaycastTarget = false, Color = new(1, 0.9f, 0.6f, 0.8f) })
                        .With(new Spin { degreesPerSecond = 14 }))
                    .With(new EnterFrom { scaleFrom = 0, seconds = 0.6f, ease = Ease.OutExpo })
                    .As(out var particlesOpened),
                ChestImage("ChestClosed", ChestY).With(new Rattle()).As(out Image closed),
                ChestImage("ChestOpened", OpenedY, 480).With(new EnterFrom { offset = new(0, OpenedY - ChestY), scaleFrom = 1.2f, seconds = 0.5f, ease = Ease.OutCubic }).As(out Image opened),
                RewardsUi.HitArea("OpenChest", RewardsUi.At(ChestX, ChestY, 700, 700), panel.Trigger_ButtonClick_OpenChest,
                    Ui.Image("Finger", Ui.At(Anchor.BottomRight, -60, 40, 150, 150), new Image { Sprite = RewardsUi.Art("finger"), PreserveAspect = true, RaycastTarget = false })
                        .With(new Bounce()))
                    .As(out var openChest),
                Captions.TapToOpen().As(out var tapToOpen),
                Captions.Ads().As(out var ads),
                Captions.Level(out var level).As(out var levelCaption),
                Captions.Task(out var task).As(out var taskCaption),
                Ui.Text("ChooseCard", RewardsUi.At(ChestX, 1440, 1000, 100), "PICK A CARD!", RewardsUi.Title)
                    .With(new EnterFrom { scaleFrom = 0.6f, seconds = 0.3f }).As(out var chooseCard),
                Ui.Box("ChestCards", Anchor.Fill,
                    Card(0, panel, cards),
                    Card(1, panel, cards),
                    Card(2, panel, cards)).As(out var chestCards),
                Ui.Row("Buttons", RewardsUi.At(ChestX, ActionRowY, 1100, 160), 40, Alignment.Center,
                    RewardsUi.Button("Collect", Ui.At(Anchor.Center, w: 420, h: 160), "green", "COLLECT", panel.Trigger_ButtonClick_Collect).As(out var collect),
                    RewardsUi.Button("Select", Ui.At(Anchor.Center, w: 420, h: 160), "gold", "EQUIP", panel.Trigger_ButtonClick_Select).As(out var select),
                    RewardsUi.Button("Continue", Ui.At(Anchor.Center, w: 420, h: 160), "green", "CONTINUE", panel.Trigger_ButtonClick_Continue).As(out var cont),
                    RewardsUi.Button("OpenPrizeChest", Ui.At(Anchor.Center, w: 460, h: 160), "purple", "OPEN IT!", panel.Trigger_ButtonClick_OpenNewChest).As(out var openPrize))
                    .With(new CanvasGroup()).As(out CanvasGroup actions),
                Badge(out var badge),
                ChestEffects.Particles("ParticlesClosed", ChestEffects.Sparkles).At(ChestX, ChestY).As(out var particlesClosed),
                ChestEffects.Particles("ParticlesOpen", ChestEffects.Burst).At(ChestX, ChestY).As(out var particlesOpen))
            .As(out var container));
        // This group is on the root and so covers the entire panel; the container has a group of
        // its own, and the action buttons have a third.
        root.Add(new CanvasGroup()).Also(out var group);
        // The list order is left to right, because Card was called for 0, 1 and 2 in turn.
        panel.arrayItemCard = cards;
        panel.canvasGroup = group;
        panel.GO_Container = container;
        panel.Chests_Count = badge;
        panel.Image_ChestClosed = closed;
        panel.Image_ChestOpened = opened;
        panel.Image_ChestOnLine = level.OnLine;
        (panel.GO_TapToOpen, panel.GO_Ads, panel.GO_Level, panel.GO_Task) = (tapToOpen, ads, levelCaption, taskCaption);
        (panel.GO_ChooseCard, panel.GO_ChestCards, panel.GO_OpenChest) = (chooseCard, chestCards, openChest);
        // One group over the whole button row, so the buttons can be faded together while each is
        // still switched on or off by its own node.
        panel.Buttons_Actions = actions;
        (panel.GO_Button_Collect, panel.GO_Button_Select, panel.GO_Button_Continue, panel.GO_Button_OpenPriceChest) = (collect, select, cont, openPrize);
        (panel.GO_Particles_ChestClosed, panel.GO_Particles_ChestOpened, panel.GO_Particles_ChestOpen) = (particlesClosed, particlesOpened, particlesOpen);
        (panel.RectTransform_LevelChestSpawnPoint, panel.RectTransform_ProgressBackground, panel.Text_LevelFrom, panel.Text_LevelTo, panel.Image_ProgressForeground) =
            (level.Marker, level.Bar, level.From, level.To, level.Fill);
        (panel.Text_LocationName, panel.Text_EnemiesKilled, panel.Image_Enemy) = (task.Location, task.Killed, task.Enemy);
        // Attached after its fields are set, so the component is never on the tree half filled.
        root.Add(panel);
        // Only the container is hidden. The root, with the panel component on it, stays active and
        // can show the container again.
        container.SetActive(false);
        return root;
    }

    /// <summary>
    /// Does not catch taps, and being additive it only brightens what is behind it.
    /// </summary>
    static Node Glow() =>
        Ui.Image("Glow", RewardsUi.At(ChestX, ChestY, 1100, 1100), new Image { Sprite = RewardsUi.Art("glow"), Blend = BlendMode.Additive, RaycastTarget = false, Color = new(1, 0.8f, 0.45f, 0.7f) });

    /// <summary>
    /// Both chests go through here, which keeps them on the same vertical line; only the height and
    /// size differ.
    /// </summary>
    static Node ChestImage(string name, float y, float size = 600) =>
        RewardsUi.Picture(name, RewardsUi.At(ChestX, y, size, size));

    /// <summary>
    /// Deals one card out of the opened chest. The entrance offset is the way back to the chest:
    /// card 0 rests at (241, 1100), and its offset of 380 right and 540 up starts it at (621, 560).
    /// Each card waits 0.12 seconds longer than the one before, so the last starts at 0.24 and
    /// lands at 0.69 seconds.
    /// </summary>
    static Node Card(int index, PanelOpenChestReal panel, List<ItemCard> cards)
    {
        var x = ChestX + ((index - 1) * CardGap);
        var node = ChestCardLayout.Build("Card" + index, RewardsUi.At(x, CardsY, ChestCardLayout.Width, ChestCardLayout.Height), panel.Trigger_ButtonClick_OpenCard)
            .With(new EnterFrom { offset = new(ChestX - x, CardsY - OpenedY), scaleFrom = 0.1f, seconds = 0.45f, delay = 0.12f * index, turns = 1 });
        // Build returns the card's node, so the ItemCard is fetched from it for the panel's list.
        cards.Add(node.Get<ItemCard>()!);
        return node;
    }

    /// <summary>
    /// The component is returned separately because the panel needs the ChestsCount, while the tree
    /// needs the node.
    /// </summary>
    static Node Badge(out ChestsCount badge)
    {
        var count = new ChestsCount();
        var node = Ui.Image("ChestsCount", RewardsUi.At(930, 250, 560, 150), RewardsUi.Art("plate_dark"),
                RewardsUi.Picture("Chest", Ui.At(Anchor.Left, 90, 0, 130, 130)).As(out Image chest),
                Ui.Text("Count", Ui.At(Anchor.Right, -30, 0, 380, 100), "", RewardsUi.Body).As(out Label text))
            .With(count);
        count.Image_Chest = chest;
        count.Text_Chests = text;
        badge = count;
        return node;
    }

    /// <summary>
    /// Particle nodes are plain nodes without a Place, so design coordinates are converted by hand:
    /// from an origin at the top left with y downwards to one at the centre with y upwards. A point
    /// halfway down the design area gets y = 0.
    /// </summary>
    static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector3(x - (Screen.DesignWidth / 2), (Screen.DesignHeight / 2) - y, 0);
        return node;
    }

    /// <summary>
    /// Returns nothing, unlike a chaining helper, so it can only end an expression.
    /// </summary>
    static void Also<T>(this T value, out T copy) => copy = value;
}
