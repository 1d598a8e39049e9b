/*
 * Runs a practice round outside the level's towers and repeats it until a hit lands. TutorialGame
 * sets up the enemy and the hero and opens GAME at once, so there is no walk-in. A miss goes
 * through RetryTutorial back to TutorialGame, while a hit goes through LeaveTutorial to NewGame.
 * Both ways on are delayed calls, and once _tutorialHitTaken is set a later hit or miss starts no
 * further one.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The first battle: one enemy in the middle of the tower zone who never fires back, and one hit to win.</summary>
public sealed partial class SceneGame
{
    const int TutorialCoins = 10;
    const float TutorialDoneDelay = 2f;
    const float TutorialRetryDelay = 1f;

    public void TutorialGame()
    {
        levelUpped = false;
        _lastTowerIndex = -1;
        _tutorialHitTaken = false;
        Panel_Boosts?.Hide();
        Panel_Chests?.UpdateChestCount();
        Panel_Score.Activate();
        Panel_Level.Hide();
        Panel_Task.Hide();
        Panel_Chests?.ToGame();
        TutorialEnemy();
        var (hero, wand, spell) = HeroLoadout();
        LoadNewPlayer(Point_PlayerDefault.Position, hero, wand, spell);
        _replayXOffsetCount = replayXOffsetTotal;
        _cameraPlayerDiffWidthAdditional = _replayXOffsetCount;
        _touchState = 0;
        _headShots = 0;
        gameState = GameState.GAME;
        _scrollWidth = (2 * ManagerParams.CameraHalfWidth) + _replayXOffsetCount;
        if (background is not null)
        {
            background.speedScale = 1f;
        }

        itemPlayer.SetCharacterState(CharAnimationState.Idle);
        tutorialMode = true;
        Game_Tutorial.SetStage(1);
        ManagerAnalytics.Analytics_StartTutorial();
    }

    public void TutorialEnemy()
    {
        // X is halfway between the bottom marks and Y is the mean height of the top marks: with x
        // at 4 and 8 and heights of 2 and 3 the enemy stands at (6, 2.5).
        var position = new Vector3(
            (Point_Tower_BottomLeft.Position.X + Point_Tower_BottomRight.Position.X) * 0.5f,
            (Point_Tower_TopLeft.Position.Y + Point_Tower_TopRight.Position.Y) * 0.5f,
            0f);
        if (background is null || background.arrayPrefabEnemyStand.Count == 0)
        {
            return;
        }

        var platformNode = _templates.Take(background.arrayPrefabEnemyStand[0]);
        Node.Add(platformNode);
        var data = Game.GetCharByID(Chars.zarkoth);
        var enemy = CreateEnemy();
        _itemEnemyTutorial = enemy;
        enemy.SetWandState(dataLocation?.WandState ?? WandState.LIGHT);
        enemy.Activate(position, Chars.zarkoth, data?.CurrentWandID ?? Wands.zarkoth, data?.DefaultSpellID ?? Spells.s04, platformNode.Get<ItemStand>()!);
    }

    /// <summary>
    /// Empties the enemy but keeps the reference, so the caller still has to move the object to
    /// _arrayItemEnemyLib and clear the field.
    /// </summary>
    public void TutorialEnemyRemove()
    {
        if (_itemEnemyTutorial is null)
        {
            return;
        }

        _itemEnemyTutorial.RemoveStand();
        _itemEnemyTutorial.UnloadAll();
    }

    public void TutorialDone()
    {
        tutorialMode = false;
        // Trigger_ButtonClick_Start reads this value and goes straight to NewGame from then on.
        Env.Preferences.SetInt(KeyTutorialDone, 1);
        Game_Tutorial.SetStage(-1);
    }

    /// <summary>Pays once, however many bullets of the volley hit, and starts one run.</summary>
    void TutorialHit(ItemBullet? bullet)
    {
        if (_tutorialHitTaken)
        {
            return;
        }

        _tutorialHitTaken = true;
        // Without an enemy or its centre the coins start from the world's origin.
        var at = _itemEnemyTutorial?.Point_Center?.Position ?? Vector3.Zero;
        coinParticles.Activate(at, TutorialCoins, Panel_Coins.GO_Icon.Position);
        Game.Player.AddCoinsFromHit(TutorialCoins);
        bullet?.HitBonus();
        Game_Tutorial.SetStage(3);
        CallAfter(TutorialDoneDelay, this, static g => g.LeaveTutorial());
    }

    void LeaveTutorial()
    {
        ManagerAnalytics.Analytics_FinishTutorial();
        itemPlayer.UnloadAll();
        TutorialDone();
        TutorialEnemyRemove();
        // Handing the emptied enemy over before NewGame lets CreateEnemy use it again instead of
        // building another node.
        if (_itemEnemyTutorial is not null)
        {
            _arrayItemEnemyLib.Add(_itemEnemyTutorial);
            _itemEnemyTutorial = null;
        }

        NewGame();
    }

    void TutorialMiss()
    {
        if (_tutorialHitTaken)
        {
            return;
        }

        Game_Tutorial.SetStage(2);
        CallAfter(TutorialRetryDelay, this, static g => g.RetryTutorial());
    }

    void RetryTutorial()
    {
        // The delay leaves time for another bullet to hit; a restart then would clear
        // _tutorialHitTaken while LeaveTutorial is still due.
        if (!tutorialMode || _tutorialHitTaken)
        {
            return;
        }

        TutorialEnemyRemove();
        if (_itemEnemyTutorial is not null)
        {
            _arrayItemEnemyLib.Add(_itemEnemyTutorial);
            _itemEnemyTutorial = null;
        }

        TutorialGame();
    }
}
