using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Spells;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>
/// The battle scene "Game": the camera with the hero's place and the tower zone, the controller with the
/// hero, and the interface, tutorial and finish screen over them. World units, the camera's centre at 0.
/// </summary>
public static class BattleLayout
{
    /// <summary>Where the hero stands in front of a tower, from the camera's centre.</summary>
    public static readonly Vector2 HeroPlace = new(-4.3f, -3.7f);

    /// <summary>
    /// The corners of the zone where enemies stand; the further right, the higher they may be. Its near edge
    /// keeps an enemy far enough away that a shot drawn off by 15 degrees or more passes the hero, and its far
    /// edge keeps the chest beside the tower in view.
    /// </summary>
    public static readonly Vector2 ZoneBottomLeft = new(3.3f, -1.9f);
    public static readonly Vector2 ZoneTopLeft = new(3.3f, -1.1f);
    public static readonly Vector2 ZoneBottomRight = new(4.0f, -1.9f);
    public static readonly Vector2 ZoneTopRight = new(4.0f, 0.4f);

    /// <summary>How far left of the hero's place a walk-in starts.</summary>
    public const float WalkInOffset = 3f;

    public const float ArmRest = -14f;
    public const float ArmLimit = 88f;

    /// <summary>The chest pictures are drawn large for the chest screens; under a tower they stand about 1.3 units wide.</summary>
    const float ChestScale = 0.3f;
    const float ChestSink = 0.1f;
    const int AimDots = 3;
    const int AimDotOrder = 30;
    const float AimDotSpacing = 0.42f;
    const float ShieldRadius = 1.55f;

    // Canvas units up from the bottom: the shade fades in below the ground's grass.
    const float ShadeHeight = 520f;

    /// <summary>Later bullets of a volley fly lower arcs and arrive a little further apart than they left.</summary>
    const float ShieldFlashMargin = 0.35f;

    public static Node Build()
    {
        var engine = Engine.Current!;
        var art = engine.Resources;
        var camera = new Node("Main Camera");
        Node Point(string name, Vector2 p) => new(name) { LocalPosition = new Vector3(p, 0f) };
        var heroPlace = Point("Point_PlayerDefault", HeroPlace);
        var bl = Point("Point_Tower_BottomLeft", ZoneBottomLeft);
        var tl = Point("Point_Tower_TopLeft", ZoneTopLeft);
        var br = Point("Point_Tower_BottomRight", ZoneBottomRight);
        var tr = Point("Point_Tower_TopRight", ZoneTopRight);
        camera.Add(heroPlace, bl, tl, br, tr);

        var content = Ui.Canvas("GO_Content", BattleLayers.Hud, BattleLayers.ShopOrder);
        var hud = BattleHud.Build(art, content);
        var (finishRoot, finish) = FinishLayout.Build(art);
        var (tutorialRoot, tutorial) = TutorialLayout.Build(art);
        var hero = Hero(art);

        // The shade that darkens the ground below the grass, under the interface.
        var shadow = Ui.Canvas("Image_Shadow", BattleLayers.Hud, BattleLayers.ShadowOrder,
            Ui.Image("Shade", Ui.At(Anchor.BottomStretch, 0, 0, 0, ShadeHeight), art.Sprite("ui/shade_bottom")));
        var controller = new SceneGame
        {
            Image_Shadow = shadow,
            UI_Game = hud.Root,
            prefabItem2X = () => X2(art),
            sceneFinish = finish,
            Point_Tower_BottomLeft = bl,
            Point_Tower_TopLeft = tl,
            Point_Tower_BottomRight = br,
            Point_Tower_TopRight = tr,
            Panel_Score = hud.Score,
            Panel_Coins = hud.Coins,
            Panel_Level = hud.Level,
            Panel_LevelUp = hud.LevelUp,
            Item_HeadShot = hud.HeadShot,
            Panel_Task = hud.Task,
            Point_ChestButton = hud.Chests.GO_Icon.Node,
            Panel_Chests = hud.Chests,
            Panel_Boosts = hud.Boosts,
            hudFades = hud.Fades,
            TrCamera = camera,
            replayXOffsetTotal = WalkInOffset,
            Point_PlayerDefault = heroPlace,
            prefabEnemy = () => new Node("ItemEnemy").With(new ItemEnemy()),
            itemPlayer = hero,
            Item_CoinsText = () => CoinsText(),
            coinParticles = hud.Burst,
            prefabChest = () => Chest(),
            Game_Tutorial = tutorial,
        };
        hud.Touch.down = controller.Trigger_TouchDown;
        hud.Touch.up = controller.Trigger_TouchUp;
        controller.goHome = () => engine.Scenes.Load(GameLaunch.MenuScene);

        var settings = engine.Host.Settings;
        var developer = DeveloperOverride(settings);
        var panel = DeveloperPanel(art, controller);
        controller.UI_GameParams = panel;
        return new Node(GameLaunch.BattleScene).Add(
            developer,
            panel,
            camera,
            new Node("SceneGame").Add(hero.Node).With(controller),
            shadow,
            hud.Root,
            tutorialRoot,
            finishRoot,
            content);
    }

    /// <summary>The developer's panel: start a run with the override, and try any spell on the hero.</summary>
    static Node DeveloperPanel(ResourceStore art, SceneGame controller)
    {
        var start = Ui.Button("Button_DevStart", Ui.At(Anchor.Bottom, -260, 160, 440, 160), art.Sprite("ui/button_green"), controller.Trigger_ButtonClick_Start,
            Ui.Text("Text", Ui.At(Anchor.Fill, 0, 8, -40, -30), "START", BattleHud.Medium));
        var spell = Ui.Button("Button_TestSpell", Ui.At(Anchor.Bottom, 120, 160, 260, 160), art.Sprite("ui/button_purple"), controller.InitSpell,
            Ui.Text("Text_SpellID", Ui.At(Anchor.Fill, 0, 8, -30, -30), "SPELL", BattleHud.Medium).As(out Label spellName));
        var next = Ui.Button("Button_NextSpell", Ui.At(Anchor.Bottom, 400, 160, 200, 160), art.Sprite("ui/button_cyan"), controller.Trigger_ButtonClick_NextSpell,
            Ui.Text("Text", Ui.At(Anchor.Fill, 0, 8, -30, -30), "NEXT", BattleHud.Medium));
        controller.Text_SpellID = spellName;
        var panel = Ui.Canvas("UI_GameParams", BattleLayers.Hud, BattleLayers.DeveloperOrder, start, spell, next);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The developer's override, read from the settings file; off unless switched on there.</summary>
    static Node DeveloperOverride(Settings settings)
    {
        var o = new GameParams { usingParams = settings.GetBool("battle.override") };
        o.locationID = settings.GetString("battle.location", o.locationID);
        o.playerCharID = Enum.TryParse<Chars>(settings.GetString("battle.hero"), out var hero) ? hero : o.playerCharID;
        o.playerWandID = Enum.TryParse<Game.Model.Wands>(settings.GetString("battle.wand"), out var wand) ? wand : o.playerWandID;
        o.playerSpellID = Enum.TryParse<Game.Model.Spells>(settings.GetString("battle.spell"), out var spell) ? spell : o.playerSpellID;
        o.enemyCharID = Enum.TryParse<Chars>(settings.GetString("battle.enemy"), out var enemy) ? enemy : o.enemyCharID;
        return new Node("GameParams").With(o);
    }

    const float BlockedLean = 1.2f;
    const float BubbleLean = 0.45f;

    static ItemPlayer Hero(ResourceStore art)
    {
        var bubble = new SpriteRenderer { Sprite = art.Sprite(SpellLooks.ShieldBubble), Blend = BlendMode.Additive, SortingLayer = BattleLayers.Shield, Color = Color.White.WithAlpha(0f) };
        // Over the hero's head, leaning right: the hero stands near the left edge and the word would be cut there.
        var blocked = new Node("Text_Block") { LocalPosition = new Vector3(BlockedLean, 3.6f, 0f), LocalScale = new Vector3(0f, 0f, 1f) }
            .With(new SpriteRenderer { Sprite = art.Sprite(SpellLooks.ShieldBlocked), SortingLayer = BattleLayers.Shield, Order = 1 });
        var collider = new CircleCollider2D { Radius = ShieldRadius, Offset = new Vector2(0f, 1.5f) };
        // Leaning toward the outstretched wand, so the hero near the left edge does not have it cut there.
        var bubbleNode = new Node("Bubble") { LocalPosition = new Vector3(BubbleLean, 1.5f, 0f) }.With(bubble);
        // The bubble flashes, and still stops bullets, until the last bullet of the longest enemy volley is past.
        var shield = new ItemShield { Text_Block = blocked, sprite = bubble, collider2DShield = collider, timeForDeffend = SpellTuning.LongestVolley + ShieldFlashMargin };
        var shieldNode = new Node("Item_Shield") { Tag = ItemShield.ShieldTag }.Add(bubbleNode, blocked).With(collider, shield);
        var dots = Enumerable.Range(0, AimDots)
            .Select(i => new SpriteRenderer { Sprite = art.Sprite("ui/spark"), Blend = BlendMode.Additive, SortingLayer = BattleLayers.Effects, Order = AimDotOrder + i })
            .ToArray();
        var target = new Node("Wand_Target").With(new WandTarget { arrayPoints = dots, distanceFromTop = 0.3f });
        for (var i = 0; i < dots.Length; i++)
        {
            target.Add(new Node("Dot" + i) { LocalPosition = new Vector3(i * AimDotSpacing, 0f, 0f), LocalScale = new Vector3(0.35f - (0.07f * i)) }.With(dots[i]));
        }

        var player = new ItemPlayer
        {
            Wand_Target = target.Get<WandTarget>()!,
            Item_Shield = shield,
            armAngleMin = ArmRest,
            armAngleMax = ArmLimit,
        };
        // Nothing of the hero shows before his first activation (the developer panel's battle waits for START).
        target.SetActive(false);
        new Node("ItemPlayer").Add(shieldNode, target).With(player);
        return player;
    }

    static Node X2(ResourceStore art)
    {
        var sprite = new SpriteRenderer { Sprite = art.Sprite("ui/shop_boost_X2"), SortingLayer = BattleLayers.Hud, Order = BattleLayers.MarkOrder };
        return new Node("Item2X").With(sprite, new Item2X { sprite = sprite });
    }

    static Node CoinsText()
    {
        var text = Ui.Text("Text_Coins", Ui.At(Anchor.Center, 0, 0, 400, 120), "+0", BattleHud.Big).As(out Label label);
        return Ui.Box("ItemCoinsText", Ui.At(Anchor.Center, 0, 0, 400, 120), text).With(new ItemCoinsText { Text_Coins = label });
    }

    static Node Chest()
    {
        var sprite = new SpriteRenderer { SortingLayer = BattleLayers.Chests };
        var picture = new Node("Chest") { LocalPosition = new Vector3(0f, -ChestSink, 0f), LocalScale = new Vector3(ChestScale, ChestScale, 1f) }.With(sprite);
        return new Node("ItemChestToTake").Add(picture).With(new ItemChestToTake { spriteRenderer = sprite });
    }
}
