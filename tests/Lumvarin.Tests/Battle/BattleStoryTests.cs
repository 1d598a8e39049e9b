/*
 * Plays whole battles through taps and holds and checks the game state, coins, scores and towers
 * on the way. A duel wraps a running game; tests wait for a state with a time limit, because
 * scrolls, answers and screens take several frames. A hit leads from GAME through WAITNEXT and
 * TONEXT back to GAME, while a fall leads to FINISH, from where a replay or a revive goes back to
 * START. Tests of the finish screen begin with a shared helper that loses a battle first.
 */
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Battle;

public sealed class BattleStoryTests
{
    [Fact]
    public void TheFirstBattleTeachesOneShotPaysTenCoinsOnceAndThenARunWalksIn()
    {
        using var duel = Duel.Start(tutorialDone: false);
        duel.Game.Frames(2);
        var scene = duel.Scene;
        Assert.True(scene.tutorialMode);
        Assert.Equal(GameState.GAME, duel.State);
        Assert.Equal(Chars.zarkoth, scene.TutorialEnemyObject!.charID);
        Assert.Equal(1, scene.Game_Tutorial.Stage);

        // A tap with no aim misses; the hint comes back a second later.
        duel.HoldFrames(0);
        Assert.Equal(-2, scene.Game_Tutorial.Stage);
        // The stage passes through 2 before it returns to 1, so the two waits must stay in this
        // order.
        Assert.True(duel.WaitUntil(() => scene.Game_Tutorial.Stage == 2, 4f));
        Assert.True(duel.WaitUntil(() => scene.Game_Tutorial.Stage == 1, 2f));
        // A miss neither pays nor marks the tutorial as done; only the hit below turns 150 coins
        // into 160.
        Assert.Equal(150, duel.Player.Coins);
        Assert.Equal(0, duel.Game.Engine.Preferences.GetInt(SceneGame.KeyTutorialDone));

        duel.Game.Frames(2);
        duel.AimedShot();
        Assert.True(duel.WaitUntil(() => scene.Game_Tutorial.Stage == 3, 3f));
        Assert.Equal(160, duel.Player.Coins);
        Assert.True(duel.WaitFor(GameState.START, 4f));
        Assert.False(scene.tutorialMode);
        Assert.Equal(1, duel.Game.Engine.Preferences.GetInt(SceneGame.KeyTutorialDone));
        Assert.True(duel.WaitFor(GameState.GAME, 3f));
        Assert.NotEmpty(scene.Enemies);
        // Checked again once the run has started, to show that the ten coins are not paid twice.
        Assert.Equal(160, duel.Player.Coins);
    }

    [Fact]
    public void AHitPaysScoresAndScrollsToTheNextTowerWhoseEnemyIsThenInFront()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        var first = duel.Scene.Enemies[0];
        var next = duel.Scene.Enemies[1];
        // Read before the shot, as the scroll to the next tower is measured from here.
        var camera = duel.Game.Engine.Camera.Position.X;
        duel.AimedShot();
        Assert.True(duel.WaitFor(GameState.WAITNEXT, 3f));
        Assert.Equal(CharState.DEAD, first.charState);
        // The hero starts with 150 coins, so the hit paid between 4 and 9.
        Assert.InRange(duel.Player.Coins, 154, 159);
        Assert.Equal(1, duel.Player.CurrentScore);
        Assert.Equal(1, duel.Game.Engine.Preferences.GetInt(SceneGame.KeyTotalKills));
        Assert.True(duel.WaitFor(GameState.TONEXT, 2f));
        Assert.True(duel.WaitFor(GameState.GAME, 2f));
        Assert.Equal(camera + 12.42f, duel.Game.Engine.Camera.Position.X, 2);
        // The dead enemy has left the list, so the one that stood second is now first, in step
        // with the tower index of 1.
        Assert.Same(next, duel.Scene.Enemies[0]);
        Assert.Equal(1, ManagerGame.Instance!.CurrentLevel.CurrentTowerIndex);
    }

    [Fact]
    public void AMissLetsTheEnemyFireBackAndTheFallOpensTheFinishScreenWhoseReplayStartsAgain()
    {
        using var duel = LoseOnce(out var scene);
        Assert.Equal("REVIVE FOR  50", scene.sceneFinish.Text_ReviveCoins.Text);
        Assert.Equal("0", scene.sceneFinish.Text_Score.Text);

        duel.Game.Seconds(2f);
        // Only the first tap may count: the second replay and the home button must not start a
        // second change of scene, so the battle scene is still the active one.
        duel.TapButton("Button_Replay");
        duel.TapButton("Button_Replay");
        duel.TapButton("Button_Home");
        Assert.True(duel.WaitFor(GameState.START, 3f));
        Assert.Equal(Lumvarin.Scenes.GameLaunch.BattleScene, duel.Game.Engine.Scenes.Active?.Name);
        Assert.True(duel.WaitFor(GameState.GAME, 3f));
        Assert.Equal(0, ManagerGame.Instance!.CurrentLevel.CurrentTowerIndex);
    }

    [Fact]
    public void AReviveCostsItsPriceOnceHoweverFastItIsTappedAndWalksBackToTheTowerOfTheFall()
    {
        using var duel = LoseOnce(out var scene);
        // Holds the index of the tower where the hero fell, not a number of enemies.
        var enemiesBefore = ManagerGame.Instance!.CurrentLevel.CurrentTowerIndex;
        duel.Game.Seconds(2f);
        duel.TapButton("Button_Revive");
        duel.TapButton("Button_Revive");
        duel.TapButton("Button_Replay");
        // 150 - 50 = 100: the second revive tap is not charged, and the replay tap after it does
        // not restart the run.
        Assert.Equal(100, duel.Player.Coins);
        Assert.Equal(1, duel.Player.ReviveCount);
        Assert.Equal(GameState.START, duel.State);
        Assert.True(duel.WaitFor(GameState.GAME, 3f));
        Assert.Equal(enemiesBefore, ManagerGame.Instance!.CurrentLevel.CurrentTowerIndex);
        Assert.Equal(2, scene.Enemies.Count);
        // The price has doubled from 50 to 100 for the next revive.
        Assert.Equal(100, ManagerGame.Instance.ReviveCoins);
    }

    [Fact]
    public void ShotsTakenAsTheHeroFallsChooseNothingOnTheFinishScreenUntilItHasComeUp()
    {
        using var duel = LoseOnce(out var scene);
        var coins = duel.Player.Coins;
        var input = duel.Game.Engine.Input;

        // Quick shots at the place the revive button comes to, then a hold begun before it is in and ended after.
        for (var i = 0; i < 10; i++)
        {
            input.Press(ShootingSpot);
            duel.Game.Frames(3);
            input.Release(ShootingSpot);
            duel.Game.Frames(6);
        }

        // This hold begins before the button is up and ends after it. The release must not count
        // as a tap, since the press did not start on a button that was ready.
        input.Press(ShootingSpot);
        duel.Game.Frames(30);
        Assert.True(scene.sceneFinish.Button_Revive.IsUp);
        input.Release(ShootingSpot);
        duel.Game.Frames(1);
        Assert.Equal((GameState.FINISH, coins, 0), (duel.State, duel.Player.Coins, duel.Player.ReviveCount));

        // A fresh press and release on the same spot does revive, which shows that the button was
        // there and only the earlier touches were ignored.
        duel.Game.Tap(ShootingSpot.X, ShootingSpot.Y);
        Assert.Equal((GameState.START, coins - 50, 1), (duel.State, duel.Player.Coins, duel.Player.ReviveCount));
    }

    [Fact]
    public void TheShieldBubbleAroundTheHeroStaysWithinTheLeftEdgeOfTheScreen()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        var bubble = duel.Game.Engine.Scenes.Find("Bubble")!;
        // Half the bubble's width in world units, from the sprite's size and the node's scale;
        // taken off the centre it gives the left edge to project onto the screen.
        var half = bubble.Get<Lumvarin.Platform.SpriteRenderer>()!.Sprite!.WorldSize.X * bubble.LocalScale.X / 2f;
        var left = duel.Game.Engine.Camera.WorldToScreen(new System.Numerics.Vector2(bubble.Position.X - half, bubble.Position.Y));
        Assert.InRange(left.X, 0f, 60f);
    }

    [Fact]
    public void AFingerPressedWhileTheEnemyAnsweredDoesNotShootForTheRevivedHero()
    {
        using var duel = Duel.Start();
        // The enemy's answer may miss, so up to five rounds are played until one brings the hero
        // down.
        for (var tries = 0; tries < 5 && duel.State != GameState.FINISH; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 6f));
            duel.HoldFrames(0);
            // Pressed after the hero's own shot, while it is not his turn; this touch must not be
            // kept and fired later.
            duel.Press();
            duel.Game.Frames(2);
            duel.Release();
            duel.WaitUntil(() => duel.State is GameState.GAME or GameState.FINISH, 8f);
        }

        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(2f);
        duel.TapButton("Button_Revive");
        Assert.True(duel.WaitFor(GameState.GAME, 3f));
        // Gives a leftover press time to show itself: a shot would have moved the state on or
        // taken the hand out of IDLE.
        duel.Game.Seconds(1.5f);
        Assert.Equal(GameState.GAME, duel.State);
        Assert.Equal(HandState.IDLE, duel.Scene.itemPlayer.handState);
    }

    [Fact]
    public void ShortOfCoinsTheReviveTradesCrystalsForTheRestAndGoesOnOnce()
    {
        using var duel = LoseOnce(out _);
        // Leaves exactly 20 coins against a price of 50, so 30 are missing.
        duel.Player.SubCoins(duel.Player.Coins - 20);
        duel.Player.AddCrystals(10);
        duel.Game.Seconds(2f);
        duel.TapButton("Button_Revive");
        var popup = Lumvarin.Game.Menus.CanvasPanels.Instance!.Panel_BuyMissingCoins;
        Assert.True(duel.WaitUntil(() => popup.Node.ActiveInHierarchy, 1f));
        // Opening the popup changes nothing yet; the revive waits for the payment.
        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(0.6f);
        // The popup stands over the finish screen, so its button takes the tap.
        duel.TapButton("Pay");
        duel.TapButton("Button_Replay");
        Assert.Equal(GameState.START, duel.State);
        Assert.Equal(1, duel.Player.ReviveCount);
        Assert.Equal(7, duel.Player.Crystals);
        // 20 coins plus the 30 bought with crystals, less the price of 50, leaves nothing.
        Assert.Equal(0, duel.Player.Coins);
    }

    [Fact]
    public void OnTheFinishScreenTheGiftButtonCoversNoCounterLineOrButton()
    {
        using var duel = LoseOnce(out _);
        duel.Game.Seconds(3f);
        var gift = Lumvarin.Game.Services.ButtonAds.Instance!;
        Assert.True(gift.opened);
        var bounds = gift.GO_Container.ScreenBounds;
        // Gathers the visible counters, the task line and every node with a button. The name
        // Content counts only below Panel_Task, as it is too general by itself.
        var others = duel.Game.Engine.Scenes.Active!.Roots.SelectMany(Descendants)
            .Where(n => n.ActiveInHierarchy && (n.Name is "Panel_Coins" or "Panel_Level" || (n.Name == "Content" && n.Parent?.Name == "Panel_Task") || n.Get<Lumvarin.Platform.Button>() is not null))
            .Select(n => (n.Name, Bounds: n.Get<Lumvarin.Platform.UiRect>()!.ScreenBounds))
            .ToList();
        // Proves that the search found the finish screen's buttons; with an empty list the next
        // check would pass without testing anything.
        Assert.Contains(others, o => o.Name == "Button_Home");
        // Bounds that only touch have no width or height in common and do not count as covering.
        Assert.DoesNotContain(others, o => o.Bounds.Intersect(bounds) is { Width: > 0, Height: > 0 });
    }

    /// <summary>Where a player holds to shoot, which the revive button covers once it is in.</summary>
    static readonly System.Numerics.Vector2 ShootingSpot = new(621f, 1300f);

    /// <summary>
    /// Walks the tree depth first and yields a node before its children, itself included.
    /// </summary>
    static IEnumerable<Lumvarin.Platform.Node> Descendants(Lumvarin.Platform.Node node) => node.Children.SelectMany(Descendants).Prepend(node);

    /// <summary>Shoots to miss until the enemy's answer gets through (the seed makes its first answer exact).</summary>
    static Duel LoseOnce(out SceneGame scene)
    {
        // The caller takes over the duel and must dispose it.
        var duel = Duel.Start();
        scene = duel.Scene;
        duel.MissUntilFallen(5, 6f);

        Assert.Equal(GameState.FINISH, duel.State);
        Assert.True(scene.sceneFinish.IsOpen);
        return duel;
    }
}
