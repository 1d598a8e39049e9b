/*
 * Turns the hero's reported hits into coins, streaks, task kills and chests, and moves the battle
 * from one turn to the next. CallBackPlayer routes each message: a hit goes to Hit, a cleared
 * tower to TowerCleared, a miss to EnemyFiresBack and the hero's fall to GameOver, from which
 * Revive leads back. gameState holds the phase, and _openExchange the number of the enemy volley
 * still waited for, with 0 for none. Scrolls and the level line's move to the finish screen are
 * delayed with CallAfter, so the phase may have changed by the time they run.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Battle;

/// <summary>What the controller does with the hero's hits, the end of each volley, the enemy's return fire and the hero's fall.</summary>
public sealed partial class SceneGame
{
    const float GameOverDelay = 0.4f;
    const float ScrollDelay = 0.7f;
    const float ChestScrollDelay = 1.5f;
    const float LevelUpChestDelay = 1.9f;
    const float LevelUpDelay = 1.4f;
    const float MarkerSlide = 0.2f;
    const float ScoreAsideSeconds = 1.3f;

    public void CallBackPlayer(string message, string value, ItemBullet? bullet)
    {
        switch (message)
        {
            // In the tutorial, hits and misses go to their own methods instead of Hit and
            // EnemyFiresBack, and a "Next" finish matches no case and does nothing.
            case "BulletHit" when tutorialMode:
                TutorialHit(bullet);
                break;
            case "BulletHit":
                Hit(value, bullet);
                break;
            case "BulletsFinished" when value == "Shield":
                EndExchange();
                break;
            case "BulletsFinished" when value == "Next" && !tutorialMode:
                TowerCleared();
                break;
            case "BulletsFinished" when value == "GameOver" && tutorialMode:
                TutorialMiss();
                break;
            case "BulletsFinished" when value == "GameOver":
                EnemyFiresBack();
                break;
            case "GameOver":
                CallAfter(GameOverDelay, this, static g => g.GameOver());
                break;
        }
    }

    public void CallBackEnemy(string message, ItemEnemy enemy)
    {
    }

    void Hit(string value, ItemBullet? bullet)
    {
        // The enemy hit is entry 0; with no enemy left, a late bullet counts no kill and pays
        // nothing.
        if (_arrayItemEnemy.Count == 0)
        {
            return;
        }

        Env.Preferences.SetInt(KeyTotalKills, Env.Preferences.GetInt(KeyTotalKills) + 1);
        var enemy = _arrayItemEnemy[0];
        var player = Game.Player;
        var m = player.dataBoostX2?.State == BoostState.ACTIVE ? 2 : 1;
        var at = enemy.Point_Center?.Position ?? enemy.Node.Position;
        var counter = Panel_Coins.GO_Icon.Position;
        if (value == "Body")
        {
            _headShots = 0;
            var coins = Game.GetWinCoins(HitPlace.BODY);
            if (m == 2)
            {
                _item2X?.Activate(at);
            }

            // Multiplied as a long, so that doubling a large win cannot wrap round before Clamp
            // brings it back to an int.
            coins = Saturating.Clamp((long)coins * m);
            coinParticles.Activate(at, coins, counter);
            player.AddCoinsFromHit(coins);
            ManagerAnalytics.Analytics_ResourceAdd("Coins", coins, "kill", "body");
        }
        else
        {
            _headShots = Saturating.Add(_headShots, 1);
            Item_HeadShot.Activate(_headShots);
            if (m == 2)
            {
                _item2X?.Activate(at);
            }

            bullet?.HitBonus();
            ManagerSounds.PlayEffect("fx_bonushit");
            // Below BonusStartAt a head hit pays the plain head coins times m; from there on
            // GetStreakCoins is given the streak and m, so m is not applied again here.
            if (_headShots < Game.BonusStartAt)
            {
                var coins = Saturating.Clamp((long)Game.GetWinCoins(HitPlace.HEAD) * m);
                player.AddCoinsFromHit(coins);
                coinParticles.Activate(at, coins, counter);
            }
            else
            {
                var baseCoins = Game.GetWinCoins(HitPlace.BONUS);
                var total = Game.GetStreakCoins(baseCoins, _headShots, m);
                // The text shows only the extra over the base: with a base of 5 and a total of 20
                // it gets 15, the particles get 5 and the player 20.
                _itemCoinsText?.Activate(at, total - baseCoins);
                ManagerAnalytics.Analytics_ResourceAdd("Coins", total, "kill", "head");
                player.AddCoinsFromHit(total);
                coinParticles.Activate(at, baseCoins, counter);
            }
        }

        var task = dataLocation?.DataLiveTask;
        if (task is not null && task.AddKill(enemy.charID))
        {
            var state = task.State;
            // Set before TaskChestGo, which takes the task to reward from the panel.
            Panel_Task.dataLiveTask = task;
            Panel_Task.UpdateContent();
            Panel_Task.Animate(1);
            Panel_Score.HideForTime(ScoreAsideSeconds);
            if (state == TaskState.FINISHED)
            {
                TaskChestGo(task.ChestID);
            }
        }
    }

    void TowerCleared()
    {
        if (_arrayItemEnemy.Count == 0)
        {
            return;
        }

        gameState = GameState.WAITNEXT;
        var enemy = _arrayItemEnemy[0];
        var player = Game.Player;
        player.AddScore();
        Panel_Score.UpdateScore(player.CurrentScore);
        var delay = ScrollDelay;
        var level = Game.CurrentLevel;
        if (enemy.rewardChest?.dataTower is { } tower)
        {
            var towerIndex = tower.TowerIndex;
            var n = level.ArrayTowers.Count;
            // The cast keeps the fraction: tower 3 of 12 is recorded as 0.25, where whole division
            // would give 0.
            player.AddChestForLevel(tower.ChestID, level.Level, (float)towerIndex / n);
            // Marked as taken before Panel_Level.UpdateChests reads ChestTaken, and before a
            // passed level moves the game on.
            level.TakeTowerChest(towerIndex);
            var chest = enemy.rewardChest;
            chest.onArrive = _chestArrived ??= ChestArrived;
            chest.AnimateAward(Point_ChestButton.Position);
            Panel_Level.CheckTower(towerIndex);
            Panel_Level.UpdateChests();
            // The enemy lets go of the chest, so clearing it again could not award it twice.
            enemy.rewardChest = null;
            delay = ChestScrollDelay;
            if (level.AddKill())
            {
                // SceneFinish.Activate reads and clears this flag to show the new-items popup
                // after the run.
                levelUpped = true;
                Item_HeadShot.Hide();
                LevelUp();
                delay = LevelUpChestDelay;
            }
        }
        else if (level.AddKill())
        {
            Item_HeadShot.Hide();
            levelUpped = true;
            LevelUp();
            // No marker move follows on this path: LevelUp has already sent the marker back to the
            // start of the new level's line.
            CallAfter(LevelUpDelay, this, static g => g.ScrollOne());
            return;
        }

        CallAfter(delay, this, static g => g.ScrollOne());
        Panel_Level.UpdatePlayerPlace(level.CurrentTowerIndex, MarkerSlide);
    }

    void LevelUp()
    {
        Game.LevelUp();
        var level = Game.CurrentLevel;
        level.NewGame();
        Panel_LevelUp.Activate(level.Level);
        Panel_Level.LevelUp(level.CurrentDataLevel);
        _lastTowerIndex = -1;
        CreateEnemyInstance();
    }

    /// <summary>Made once: every won chest tells it as it lands in the button.</summary>
    Action? _chestArrived;

    void ChestArrived() => Panel_Chests?.UpdateChestCount();

    void EnemyFiresBack()
    {
        // Each return volley gets its own number, by which its outcome is matched when it is
        // reported.
        _exchange++;
        _openExchange = _exchange;
        if (_arrayItemEnemy.Count == 0 || itemPlayer.Point_Center is null)
        {
            // With nobody to fire or to be fired at, the exchange closes at once, or the turn
            // would not come back to the player.
            EnemyVolleyMissed(_exchange, BulletCallBack.NONE);
            return;
        }

        _arrayItemEnemy[0].AimAt(itemPlayer.Point_Center.Position, _exchange);
    }

    /// <summary>The enemy's return volley of this exchange is over without reaching the hero.</summary>
    void EnemyVolleyMissed(int exchange, BulletCallBack result)
    {
        // A report from an older volley is dropped: after a revive has set _openExchange to 0,
        // volley 5 no longer matches.
        if (exchange == _openExchange)
        {
            EndExchange();
        }
    }

    /// <summary>The turn comes back to a living player, but only while an exchange is open, and only once.</summary>
    void EndExchange()
    {
        if (_openExchange == 0 || !itemPlayer.IsLiving)
        {
            return;
        }

        _openExchange = 0;
        // Only a shooting phase turns back into GAME, so a volley that ends late cannot undo
        // WAITNEXT or FINISH.
        if (gameState is GameState.SHOOTING or GameState.SHOOT)
        {
            gameState = GameState.GAME;
        }
    }

    public void TaskChestGo(Chests chestID)
    {
        ManagerSounds.PlayEffect("fx_success1");
        var chest = TakeChest(TrCamera);
        // Both ends of the flight are given in TrCamera's own space, the transform the chest is
        // taken for.
        var from = TrCamera.InverseTransformPoint(ToVector2(Panel_Task.GO_Content.Node.Position));
        chest.SetChest(chestID, new Vector3(from, 0f));
        if (Panel_Task.dataLiveTask is { } task)
        {
            // Added before the chest lands, so the count that ChestArrived refreshes already has
            // it.
            Game.Player.AddChestForTask(task);
        }

        chest.onArrive = _chestArrived ??= ChestArrived;
        var to = TrCamera.InverseTransformPoint(ToVector2(Point_ChestButton.Position));
        chest.AnimateAwardTask(new Vector3(to, 0f));
    }

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);

    public void GameOver()
    {
        // The call comes through a delay, so a second one may arrive; it must not save the boosts
        // or open the finish screen twice.
        if (gameState == GameState.FINISH)
        {
            return;
        }

        _headShots = 0;
        _openExchange = 0;
        gameState = GameState.FINISH;
        Panel_Boosts?.Hide();
        UI_GameParams?.SetActive(false);
        RemoveAllTowers();
        itemPlayer.UnloadAll();
        Panel_Level.Animate(2);
        Game.Player.SaveBoostValues();
        if (dataLocation?.DataLiveTask.State is TaskState.ACTIVE or TaskState.IDLE)
        {
            Panel_Score.Hide();
        }
        else
        {
            Panel_Score.Show();
        }

        // The defeat pop of the marker plays out before the line moves over the finish screen.
        CallAfter(DefeatPopSeconds, this, static g => g.LineToFinish());
        Panel_Chests?.ToFinish();
        sceneFinish.Activate(Game.Player.CurrentScore);
    }

    const float DefeatPopSeconds = 0.8f;

    void LineToFinish()
    {
        // A quick revive may come within the 0.8 s wait, and the line must then stay in its play
        // position.
        if (gameState == GameState.FINISH)
        {
            Panel_Level.SetToFinishState();
        }
    }

    public void Revive()
    {
        ButtonAds.Instance?.Close(false);
        var game = Game;
        // Read once, before the revive is counted, so the sum taken and the sum reported are the
        // same.
        var price = game.ReviveCoins;
        game.Player.SubCoins(price);
        // Comes after SubCoins: the panel compares the balance with the last one it saw, and a
        // lower one gives the red shake.
        PanelCoins.Instance?.UpdateContent(true);
        ManagerAnalytics.Analytics_ResourceRemove("Coins", price, "revive", "revive_" + ManagerAnalytics.IntToString(game.Player.ReviveCount));
        game.Player.AddRevive();
        _lastTowerIndex -= 2;
        _openExchange = 0;
        sceneFinish.Hide();
        Panel_Chests?.ToGame();
        Panel_Chests?.UpdateChestCount();
        Panel_Score.Show();
        Panel_Level.SetToGameState(true);
        CreateEnemyInstance();
        Panel_Boosts?.Activate();
        ShowTaskPanel();
        PlaceHeroForWalkIn();

        // A finger that went down while the enemy answered must not aim for the revived hero.
        _touchState = 0;
        _releaseQueued = false;
        gameState = GameState.START;
        itemPlayer.SetCharacterState(CharAnimationState.Walk);
    }

    /// <summary>Opens the in-battle boost shop (the finish screen's boost button and the boost display).</summary>
    public void CreatePanelBoosts() => Panel_Boosts?.Trigger_ButtonClick_AddBoost();

    /// <summary>The battle's shadow shows over every location but the sea, whose water it would darken.</summary>
    bool ShadowShown => dataLocation?.LocationID != SeaLocation;

    public void MakeBlankFinish()
    {
        Panel_Task.JustHide();
        Panel_Level.Hide();
        UI_Game.SetActive(false);
        Image_Shadow?.SetActive(false);
        sceneFinish.JustHide();
    }

    public void NormalFinish()
    {
        // JustHide kept the active flag, so only a task panel that was up comes back.
        if (Panel_Task.active)
        {
            Panel_Task.Show();
        }

        Panel_Level.Show();
        UI_Game.SetActive(true);

        // The sea has no shadow: it stays hidden there after a chest opening too.
        Image_Shadow?.SetActive(ShadowShown);

        sceneFinish.Show();
    }
}
