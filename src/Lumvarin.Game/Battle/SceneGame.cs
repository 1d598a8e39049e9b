/*
 * Drives a battle through gameState. NewGame sets out the first enemy and the hero, a delayed call
 * sets START, and Walk counts _scrollWidth down and opens GAME; a press then leads to SHOOTING,
 * its release to SHOOT, and ScrollOne to TONEXT for the next walk. OnStep moves the hero first,
 * then the camera, the background and the enemies. Emptied enemies pass from _arrayItemEnemy to
 * _arrayItemEnemyLib for reuse. LoadScene has to supply a background first, because the stands of
 * hero and enemies come from it.
 */
using System.Numerics;
using Lumvarin.Game.Battle.Scenery;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The battle controller: it owns the run, walks the hero in, turns the finger into aiming and shooting,
/// spawns each tower's enemy one screen ahead and scrolls on after every kill.
/// </summary>
public sealed partial class SceneGame : Component
{
    public const float MoveSpeed = 40f;
    public const string BackgroundPrefix = "Locations/Game/Prefabs/Background_";
    const string SeaLocation = "Sea";
    public const string KeyTutorialDone = "TutorialDone";
    public const string KeyTotalKills = "TotalKills";
    const float BroomLift = 0.3f;
    const float WalkInDelay = 1f;
    const float HudFadeFactor = 5f;
    const float TaskPanelDelay = 1f;

    static SceneGame? _instance;

    /// <summary>Platforms of one kind, and copies of one enemy, that a run may need at once: the enemy in front, the next, and a level-up's.</summary>
    const int AtOnce = 3;

    readonly TemplatePool _templates = new();

    public Node UI_Game = null!;
    public Node? Image_Shadow;
    public Node? UI_GameParams;
    public Func<Node> prefabItem2X = null!;
    public SceneFinish sceneFinish = null!;
    public Node Point_Tower_BottomLeft = null!;
    public Node Point_Tower_TopLeft = null!;
    public Node Point_Tower_BottomRight = null!;
    public Node Point_Tower_TopRight = null!;
    public PanelScore Panel_Score = null!;
    public PanelCoins Panel_Coins = null!;
    public PanelLevel Panel_Level = null!;
    public PanelLevelUp Panel_LevelUp = null!;
    public ItemHeadShot Item_HeadShot = null!;
    public PanelTask Panel_Task = null!;

    public PanelChestsButton? Panel_Chests;
    public PanelBoosts? Panel_Boosts;

    /// <summary>Where won chests fly to: the won-chest button's icon.</summary>
    public Node Point_ChestButton = null!;

    /// <summary>Panels brought in when a run starts.</summary>
    public List<FadeAnimator> hudFades = [];
    public Node TrCamera = null!;
    /// <summary>
    /// Distance from the hero's default place to the camera, measured once in OnStart; Walk adds it
    /// to the hero's x to place the camera.
    /// </summary>
    float _cameraPlayerDiffWidth;
    float _cameraPlayerDiffWidthAdditional;
    public float replayXOffsetTotal = 3f;
    float _replayXOffsetCount;
    /// <summary>
    /// World units left to walk; Walk counts it down and opens GAME when it falls below zero.
    /// </summary>
    float _scrollWidth;
    public GameState gameState;
    /// <summary>
    /// Index in ArrayTowers of the last tower handled; it starts at -1 because CreateEnemyInstance
    /// raises it before reading.
    /// </summary>
    int _lastTowerIndex = -1;
    /// <summary>
    /// 0 is no touch, 1 a press not yet taken by a step, 2 a held aim, 3 a release waiting to fire
    /// and 4 a shot already fired.
    /// </summary>
    int _touchState;
    bool _releaseQueued;
    int _headShots;
    public Node Point_PlayerDefault = null!;
    public Func<Node> prefabEnemy = null!;
    public ItemPlayer itemPlayer = null!;
    public Func<Node> Item_CoinsText = null!;
    readonly List<ItemEnemy> _arrayItemEnemy = [];
    /// <summary>
    /// Emptied enemies waiting for CreateEnemy to hand them out again; they must be unloaded and
    /// without a chest when they are put here.
    /// </summary>
    readonly List<ItemEnemy> _arrayItemEnemyLib = [];
    public BaseBackground? background;
    public DataLocation? dataLocation;
    public CoinParticles coinParticles = null!;
    public Func<Node> prefabChest = null!;
    public GameTutorial Game_Tutorial = null!;
    Item2X? _item2X;
    ItemCoinsText? _itemCoinsText;
    public bool levelUpped;
    public bool tutorialMode;
    ItemEnemy? _itemEnemyTutorial;
    public Label? Text_SpellID;
    public Spells testSpellID;

    /// <summary>Which return volley of the enemy may hand the turn back (0: none is open); a late one from an earlier exchange may not.</summary>
    int _exchange;
    int _openExchange;
    bool _tutorialHitTaken;

    /// <summary>Leaves for the menu when the finish screen's home button is chosen.</summary>
    public Action? goHome;

    public static SceneGame? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    public IReadOnlyList<ItemEnemy> Enemies => _arrayItemEnemy;

    public ItemEnemy? TutorialEnemyObject => _itemEnemyTutorial;

    public int HeadShots => _headShots;

    /// <summary>The number of the enemy's latest answer in this scene.</summary>
    public int Exchange => _exchange;

    /// <summary>
    /// Half the view's width is its half height times the aspect ratio: with a half height of 5 on
    /// a 1600 by 800 screen it is 10, so a camera at 30 has its left edge at 20.
    /// </summary>
    public float CameraLeftX => TrCamera.Position.X - (Engine.Camera.HalfHeight * Engine.ScreenSize.X / Engine.ScreenSize.Y);

    static ManagerGame Game => ManagerGame.Instance!;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
        }

        _instance = this;
        itemPlayer.report = CallBackPlayer;
        itemPlayer.templates = _templates;
    }

    protected override void OnStart()
    {
        SpellSounds.Prepare();
        ButtonAds.Instance?.SetPlaceY(top: true);
        ManagerAds.Instance?.ShowBanner();
        _item2X = Engine.Scenes.Spawn(prefabItem2X()).Get<Item2X>();
        _item2X?.Node.SetActive(false);
        _itemCoinsText = Engine.Scenes.Spawn(Item_CoinsText(), UI_Game).Get<ItemCoinsText>();
        _itemCoinsText?.Node.SetActive(false);
        ManagerGame.gameStage += 1;
        UI_GameParams?.SetActive(true);
        _cameraPlayerDiffWidth = TrCamera.Position.X - Point_PlayerDefault.Position.X;
        _touchState = 0;
        StartRoutine(sceneFinish.SetCallback(result =>
        {
            if (result == "Replay")
            {
                NewGame();
            }
            else if (result == "Continue")
            {
                Revive();
            }
        }));
        sceneFinish.goHome = GoHome;
        sceneFinish.openExchange = (crystals, coins) => CanvasPanels.Instance?.Panel_BuyMissingCoins.OpenRevive(crystals, coins);
        PanelBuyMissingCoins.Revive = sceneFinish.ReviveAfterExchange;
        sceneFinish.PrepareNewItems();
        StartRoutine(coinParticles.SetCallback(() => Panel_Coins.UpdateContent(true)));
        // With GameParams on, the panel shown above stays open and the battle waits for
        // Trigger_ButtonClick_Start; otherwise it starts by itself.
        if (!GameParams.On)
        {
            Trigger_ButtonClick_Start();
        }

        PanelDoorGlobal.Instance?.Open(true, true);
    }

    /// <summary>Behind the doors when they are there; straight to the menu when the battle was opened without them.</summary>
    void GoHome()
    {
        if (PanelDoorGlobal.Instance is { } doors)
        {
            doors.CloseDoorsLoadMenu();
        }
        else
        {
            goHome?.Invoke();
        }
    }

    public void Trigger_ButtonClick_Start()
    {
        UI_GameParams?.SetActive(false);
        LoadScene(GameParams.On ? GameParams.Instance!.locationID : Game.CurrentLocation?.LocationID ?? LocationIds.WithBackground[0]);
        if (Env.Preferences.GetInt(KeyTutorialDone) == 1)
        {
            NewGame();
        }
        else
        {
            TutorialGame();
        }
    }

    public void LoadScene(string locationID)
    {
        dataLocation = Game.GetLocationByID(locationID);
        itemPlayer.SetWandState(dataLocation?.WandState ?? WandState.LIGHT);
        if (background is not null)
        {
            background.Node.Destroy();
            background = null;
        }

        var node = Engine.Resources.Instantiate(BackgroundPrefix + locationID);
        // A location without a background resource leaves background null, and then
        // CreateEnemyInstance and LoadNewPlayer find no stands, so neither an enemy nor the hero
        // appears.
        if (node is null)
        {
            return;
        }

        Node.Add(node);
        node.Position = new Vector3(-ManagerParams.CameraHalfWidth, -ManagerParams.CameraHalfHeight, 0f);
        background = node.Get<BaseBackground>();
        // The node must already stand in its place, since this stores the gap between the
        // decorations and the camera as it is now.
        background?.SetCameraOffset(TrCamera.Position.X);
        background?.Activate();
        WarmTemplates();
        Image_Shadow?.SetActive(ShadowShown);
        GameMusic.Instance?.PlayMusic(locationID);
    }

    /// <summary>Copies of what this location's towers and the hero's runs take, made as the battle opens rather than at a tower.</summary>
    void WarmTemplates()
    {
        if (background is null)
        {
            return;
        }

        Action<Node> addHere = node => Node.Add(node);
        Action<Node> addAtTop = node => Engine.Scenes.Spawn(node);
        foreach (var stand in background.arrayPrefabEnemyStand)
        {
            _templates.Warm(stand, AtOnce, addHere);
        }

        foreach (var stand in background.arrayPrefabPlayerStand)
        {
            _templates.Warm(stand, 1, addHere);
        }

        // Each tower in view may stand on a chest, and a task's chest may fly meanwhile.
        _templates.Warm(prefabChest, AtOnce + 1, addHere);

        // The hero's spell and an enemy's may be the same template: each path is warmed for all who take it.
        var counts = new Dictionary<string, int>();
        // Adds to the tally instead of replacing it: a spell path wanted once by the hero and
        // three times by an enemy is warmed with four copies.
        void Count(string path, int count) => counts[path] = counts.GetValueOrDefault(path) + count;
        var (hero, heroWand, heroSpell) = HeroLoadout();
        Count(TemplatePaths.Of(hero), 1);
        Count(TemplatePaths.Of(heroWand), 1);
        Count(TemplatePaths.Of(heroSpell), 1);
        var enemies = GameParams.On
            ? [GameParams.Instance!.enemyCharID]
            : dataLocation?.ArrayCharPossibilities.Select(static p => p.enemyID).ToList() ?? [];
        if (Env.Preferences.GetInt(KeyTutorialDone) != 1)
        {
            enemies.Add(Chars.zarkoth);
        }

        // Without Distinct, an enemy listed twice, or zarkoth added to a location that already has
        // it, would be counted for six copies instead of three.
        foreach (var enemy in enemies.Distinct())
        {
            var data = Game.GetCharByID(enemy);
            Count(TemplatePaths.Of(enemy), AtOnce);
            Count(TemplatePaths.Of(data?.CurrentWandID ?? Wands.None), AtOnce);
            Count(TemplatePaths.Of(data?.DefaultSpellID ?? Spells.s04), AtOnce);
        }

        foreach (var (path, count) in counts)
        {
            _templates.Warm(path, Engine.Resources, count, path.StartsWith(Character.SpellPrefix, StringComparison.Ordinal) ? addAtTop : addHere);
        }
    }

    public void NewGame()
    {
        ButtonAds.Instance?.Close(false);
        levelUpped = false;
        _lastTowerIndex = -1;
        Game.CurrentLevel.NewGame();
        Game.Player.NewGame();
        Panel_Boosts?.Activate();
        Panel_Chests?.UpdateChestCount();
        Panel_Score.Activate();
        Panel_Level.SetData(Game.CurrentLevel.CurrentDataLevel);
        PrepareChestTexts();
        Panel_Task.Hide();
        Panel_Chests?.ToGame();
        var wanted = GameParams.On ? GameParams.Instance!.locationID : Game.CurrentLocation?.LocationID;
        // The same location keeps its background and warmed copies; a changed one is loaded before
        // CreateEnemyInstance, which takes its stands from it.
        if (wanted is not null && dataLocation?.LocationID != wanted)
        {
            LoadScene(wanted);
        }

        // This enemy stands one view ahead, where the walk-in ends; on arrival Walk makes the
        // second, again one view ahead.
        CreateEnemyInstance();
        ShowTaskPanel();
        PlaceHeroForWalkIn();
        _touchState = 0;
        _headShots = 0;
        _openExchange = 0;
        Animate(1);
    }

    /// <summary>
    /// The stored texts of the chests a run may win, made before its first shot: every level's of the content, the
    /// current one's and the next's (past the content's last, levels are made as they come).
    /// </summary>
    void PrepareChestTexts()
    {
        var texts = Game.Player.ChestTexts;
        texts.PrepareContent(Game.ArrayLevels);
        var level = Game.CurrentLevel.CurrentDataLevel;
        texts.PrepareLevel(level);
        if (Game.GetDataLevel(level.Level + 1) is { } next)
        {
            texts.PrepareLevel(next);
        }

        if (dataLocation?.DataLiveTask is { } task)
        {
            texts.PrepareTask(task);
        }
    }

    void ShowTaskPanel()
    {
        if (dataLocation?.DataLiveTask is { State: TaskState.ACTIVE or TaskState.IDLE } task)
        {
            Panel_Task.dataLiveTask = task;
            Panel_Task.UpdateContent();
            CallAfter(TaskPanelDelay, Panel_Task, static t => t.Animate(6));
        }
        else
        {
            Panel_Task.Hide();
        }
    }

    void PlaceHeroForWalkIn()
    {
        _replayXOffsetCount = replayXOffsetTotal;
        var p = Point_PlayerDefault.Position;
        var (hero, wand, spell) = HeroLoadout();
        // The hero starts to the left of his place and walks the offset plus one view: with an
        // offset of 3 and a half width of 10 he covers 23 units and ends 20 to the right of the
        // default place read above.
        LoadNewPlayer(new Vector3(p.X - replayXOffsetTotal, p.Y, p.Z), hero, wand, spell);
        _cameraPlayerDiffWidthAdditional = _replayXOffsetCount;
        _scrollWidth = (2 * ManagerParams.CameraHalfWidth) + _replayXOffsetCount;
    }

    (Chars Hero, Wands Wand, Spells Spell) HeroLoadout()
    {
        if (GameParams.On)
        {
            var o = GameParams.Instance!;
            return (o.playerCharID, o.playerWandID, o.playerSpellID);
        }

        var player = Game.Player;
        var wand = Game.GetCharByID(player.CharID)?.CurrentWandID ?? Wands.None;
        return (player.CharID, wand, player.SpellID);
    }

    public void Animate(int anim)
    {
        if (anim != 1)
        {
            return;
        }

        foreach (var fade in hudFades)
        {
            fade.FadeIn(HudFadeFactor);
        }

        Panel_Level.Animate(3);
        // gameState keeps its former value until the delay is over; START then lets OnStep call
        // Walk.
        CallAfter(WalkInDelay, this, static g =>
        {
            g.gameState = GameState.START;
            g.itemPlayer.SetCharacterState(CharAnimationState.Walk);
        });
    }

    /// <summary>
    /// The former hero is unloaded before the stand list is checked, so without a stand there is no
    /// hero at all afterwards. The broom's lift changes the method's own copy of position, as
    /// Vector3 is passed by value.
    /// </summary>
    public void LoadNewPlayer(Vector3 position, Chars hero, Wands wand, Spells spell)
    {
        itemPlayer.UnloadAll();
        var list = background?.arrayPrefabPlayerStand ?? [];
        if (list.Count == 0)
        {
            return;
        }

        var platformNode = _templates.Take(list[Env.Random.Next(0, list.Count)]);
        Node.Add(platformNode);
        var platform = platformNode.Get<ItemStand>()!;
        if (platform.standType == StandType.Broom)
        {
            position.Y += BroomLift;
        }

        itemPlayer.Activate(position, hero, wand, spell, platform);
    }

    public void ScrollOne()
    {
        if (background is not null)
        {
            background.speedScale = 2f;
        }

        gameState = GameState.TONEXT;
        // No replay offset is added: the hero already stands in his place, so one view width
        // brings the next enemy in front of him.
        _scrollWidth = 2 * ManagerParams.CameraHalfWidth;
        itemPlayer.SetCharacterState(CharAnimationState.Walk);
    }

    public void Trigger_TouchDown()
    {
        _touchState = 1;
        _releaseQueued = false;
        if (tutorialMode)
        {
            Game_Tutorial.SetStage(-2);
        }
    }

    /// <summary>A finger that comes up before the step took its press is kept for the step after, so a quick tap still fires.</summary>
    public void Trigger_TouchUp()
    {
        if (_touchState == 1)
        {
            _releaseQueued = true;
            return;
        }

        _touchState = 3;
    }

    protected override void OnStep()
    {
        switch (gameState)
        {
            case GameState.NONE or GameState.FINISH:
                return;
            case GameState.START or GameState.REPLAY or GameState.TONEXT:
                Walk(gameState == GameState.TONEXT);
                break;
            case GameState.GAME:
                if (_touchState == 1 && itemPlayer.IsLiving)
                {
                    // A quick tap is still at 1 with its release queued, so it goes to 3 and the
                    // next step fires; a held finger goes to 2 and waits in SHOOTING until
                    // Trigger_TouchUp sets 3. A press made during the walk stays at 1 and is taken
                    // on the first GAME step.
                    _touchState = _releaseQueued ? 3 : 2;
                    _releaseQueued = false;
                    gameState = GameState.SHOOTING;
                    itemPlayer.TouchDown();
                }

                itemPlayer.EnterFrame(0f);
                break;
            case GameState.SHOOTING:
                if (_touchState == 3)
                {
                    _touchState = 4;
                    gameState = GameState.SHOOT;
                    itemPlayer.Shoot();
                }

                itemPlayer.EnterFrame(0f);
                break;
            case GameState.SHOOT or GameState.WAITNEXT:
                itemPlayer.EnterFrame(0f);
                break;
        }

        SyncCamera();
        background?.FallowCameraX(CameraLeftX);
        _itemEnemyTutorial?.EnterFrame(0f);
        // Nothing called from EnterFrame may add to or remove from this list, since changing a
        // List inside a foreach throws; the passed enemy is therefore taken out after the loop.
        foreach (var enemy in _arrayItemEnemy)
        {
            enemy.EnterFrame(0f);
        }

        // Enemies are added in the order the hero meets them, so the first is the furthest left
        // and looking at it alone is enough; at most one leaves a step.
        if (_arrayItemEnemy.Count > 0 && _arrayItemEnemy[0].XValue < CameraLeftX)
        {
            var enemy = _arrayItemEnemy[0];
            // CreateEnemyInstance sets rewardChest just for a tower with a chest, so a reference
            // left here would go along with the enemy to its next tower.
            enemy.rewardChest?.Clear();
            enemy.rewardChest = null;
            enemy.RemoveStand();
            enemy.UnloadAll();
            _arrayItemEnemyLib.Add(enemy);
            _arrayItemEnemy.RemoveAt(0);
        }
    }

    void Walk(bool scrolling)
    {
        var step = MoveSpeed * Time.StepDelta;
        _scrollWidth -= step;
        // The last step is cut to what is left: with 0.5 to go and a step of 0.8, _scrollWidth
        // becomes -0.3 and step 0.5, so the hero does not overshoot. A width of exactly zero is
        // not the end yet; the next call then ends the walk with a step of 0.
        if (_scrollWidth < 0f)
        {
            step += _scrollWidth;
            _scrollWidth = 0f;
            gameState = GameState.GAME;
            CreateEnemyInstance();
            if (background is not null)
            {
                background.speedScale = 1f;
            }

            itemPlayer.SetCharacterState(CharAnimationState.Idle);
        }

        itemPlayer.EnterFrame(step);
        // On the walk-in the camera's lead shrinks with the way left, so the hero catches up to
        // his place on the screen. With a SceneWidth of 20 and both offsets at 3, it is 3 with 23
        // units to go, 1.5 with 11.5 and 0 at the end. Between towers there is no lead, and camera
        // and hero move alike.
        var lead = scrolling ? 0f : _scrollWidth / (ManagerParams.SceneWidth + _replayXOffsetCount) * _cameraPlayerDiffWidthAdditional;
        var camera = TrCamera.Position;
        TrCamera.Position = new Vector3(itemPlayer.XValue + _cameraPlayerDiffWidth + lead, camera.Y, camera.Z);
    }

    void SyncCamera()
    {
        var p = TrCamera.Position;
        Engine.Camera.Position = new Vector3(p.X, p.Y, Engine.Camera.Position.Z);
    }

    public void CreateEnemyInstance()
    {
        _lastTowerIndex += 1;
        var towers = Game.CurrentLevel.ArrayTowers;
        if (_lastTowerIndex >= towers.Count || background is null || background.arrayPrefabEnemyStand.Count == 0)
        {
            return;
        }

        var w = Point_Tower_BottomRight.LocalPosition.X - Point_Tower_BottomLeft.LocalPosition.X;
        var kills = Env.Preferences.GetInt(KeyTotalKills);
        // Limits how far right of the bottom left mark the enemy may stand: with w at 4, up to 1.2
        // before the first kill, 2 after one and 4 from then on.
        var k = kills == 0 ? 0.3f : kills == 1 ? 0.5f : 1f;
        var range = Env.Random.NextSingle() * k * w;
        var half = ManagerParams.CameraHalfWidth;
        // Places the enemy for the view as it will be after one full scroll: with the camera at 0,
        // a half width of 10, the mark at 2 and a range of 1, x is 23, which is 3 right of the
        // camera once it has moved on by 20.
        var x = TrCamera.Position.X + half + (half + Point_Tower_BottomLeft.LocalPosition.X) + range;
        float yBL = Point_Tower_BottomLeft.Position.Y, yTL = Point_Tower_TopLeft.Position.Y;
        float yBR = Point_Tower_BottomRight.Position.Y, yTR = Point_Tower_TopRight.Position.Y;
        // The height spread grows with the distance from the left mark: with w at 4, range at 2
        // and side heights of 3 each, a draw of 0.5 gives 0.5 * 0.5 * 6 = 1.5 above the bottom
        // left mark. A w of zero or less skips the division and keeps the enemy at that mark's
        // height.
        var y = yBL + (Env.Random.NextSingle() * (w <= 0f ? 0f : range / w) * (MathF.Abs(yTL - yBL) + MathF.Abs(yTR - yBR)));
        var stands = background.arrayPrefabEnemyStand;
        var platformNode = _templates.Take(stands[Env.Random.Next(0, stands.Count)]);
        Node.Add(platformNode);
        var character = GameParams.On ? GameParams.Instance!.enemyCharID : dataLocation?.GetNextEnemy() ?? Chars.zarkoth;
        var data = Game.GetCharByID(character);
        var enemy = CreateEnemy();
        enemy.SetWandState(dataLocation?.WandState ?? WandState.LIGHT);
        _arrayItemEnemy.Add(enemy);
        enemy.Activate(new Vector3(x, y, 0f), character, data?.CurrentWandID ?? Wands.None, data?.DefaultSpellID ?? Spells.s04, platformNode.Get<ItemStand>()!);
        var tower = towers[_lastTowerIndex];
        if (tower.HasChest && !tower.ChestTaken)
        {
            enemy.rewardChest = TakeChest(Node);
            enemy.rewardChest.SetChest(tower, enemy.XValue + ManagerParams.ChestPlaceUnderTower);
        }
    }

    /// <summary>A chest from the battle's kept copies, under the given node, given back to them when it is done.</summary>
    ItemChestToTake TakeChest(Node parent)
    {
        var node = _templates.Take(prefabChest);
        parent.Add(node);
        var chest = node.Get<ItemChestToTake>()!;
        chest.templates = _templates;
        return chest;
    }

    public ItemEnemy CreateEnemy()
    {
        if (_arrayItemEnemyLib.Count > 0)
        {
            var pooled = _arrayItemEnemyLib[0];
            _arrayItemEnemyLib.RemoveAt(0);
            return pooled;
        }

        var node = prefabEnemy();
        Node.Add(node);
        var enemy = node.Get<ItemEnemy>()!;
        // Callback and pool are set as the object is built and stay with it, so a pooled enemy
        // comes back without being wired again; the caller still has to set its wand state and
        // activate it.
        enemy.volleyMissed = EnemyVolleyMissed;
        enemy.templates = _templates;
        return enemy;
    }

    public void RemoveAllTowers()
    {
        // Goes backwards so that RemoveAt(i) does not shift the entries still to be visited.
        for (var i = _arrayItemEnemy.Count - 1; i >= 0; i--)
        {
            var enemy = _arrayItemEnemy[i];
            enemy.rewardChest?.Clear();
            enemy.rewardChest = null;
            enemy.UnloadAll();
            enemy.RemoveStand();
            _arrayItemEnemy.RemoveAt(i);
            _arrayItemEnemyLib.Add(enemy);
        }
    }

    public void UnloadScene()
    {
        background?.Node.Destroy();
        background = null;
    }
}
