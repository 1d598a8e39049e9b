/*
 * Plays real battles through Duel and checks that turn, payout, shield and indicators hold up when
 * reports come late, twice or in an unusual order. Frames are counted by hand, so a test can stop
 * in the middle of an aim or a flight. Where play alone would not give the wanted order, the test
 * calls the scene's, the enemy's or the bullet's callback itself. Before a shot the tests wait for
 * GameState.GAME, the state in which the hero may aim.
 */
using System.Text.Json;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Battle;

/// <summary>The battle's mended faults: late answers, a fallen hero, a shield told late, tutorial hits, fast taps, re-run boosts and the spell tester.</summary>
public sealed class FaultTests
{
    [Fact]
    public void ALateAnswerOfAnEarlierExchangeDoesNotHandTheTurnBackAndAFallenHeroCannotAim()
    {
        using var duel = Duel.Start();
        duel.Player.AddTimeToBoost(Boosts.SHIELD, 60f);
        var scene = duel.Scene;
        // A hold of zero frames is a deliberate miss that makes the enemy answer. An answer may go
        // wide and leave the shield untouched, so the exchange is repeated until one is blocked,
        // six times at most.
        for (var tries = 0; tries < 6 && !scene.itemPlayer.Item_Shield.ShieldUsed; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 6f));
            duel.HoldFrames(0);
            Assert.True(duel.WaitUntil(() => duel.State is GameState.GAME or GameState.FINISH, 6f));
        }

        // The shield took the answer of this exchange; now the player aims again.
        var blocked = scene.Exchange;
        duel.Press();
        duel.Game.Frames(3);
        Assert.Equal(GameState.SHOOTING, duel.State);
        // The exchange number was read before the press, so this report belongs to a turn already
        // settled. The same news then comes by the hero's route as well; if either were believed,
        // the state would jump from SHOOTING to GAME under the held finger.
        scene.Enemies[0].volleyMissed!(blocked, BulletCallBack.Out);
        scene.CallBackPlayer("BulletsFinished", "Shield", null);
        Assert.Equal(GameState.SHOOTING, duel.State);
        duel.Release();

        // A miss, an exact answer, and the hero falls: nothing hands him the turn, and a press aims nothing.
        Assert.True(duel.WaitUntil(() => !scene.itemPlayer.IsLiving || duel.State == GameState.GAME, 8f));
        // The shield is already spent, so the next answer on target fells him; wide answers only
        // cost another try.
        for (var tries = 0; tries < 6 && scene.itemPlayer.IsLiving; tries++)
        {
            duel.HoldFrames(0);
            Assert.True(duel.WaitUntil(() => !scene.itemPlayer.IsLiving || duel.State == GameState.GAME, 8f));
        }

        Assert.False(scene.itemPlayer.IsLiving);
        // This time the number is the current one, so the report is not stale: only the hero's
        // fall can keep the turn from coming back.
        scene.Enemies[0].volleyMissed!(scene.Exchange, BulletCallBack.Out);
        Assert.NotEqual(GameState.GAME, duel.State);
        duel.Press();
        duel.Game.Frames(2);
        Assert.Equal(HandState.IDLE, scene.itemPlayer.handState);
        duel.Release();
        Assert.True(duel.WaitFor(GameState.FINISH, 2f));
    }

    [Fact]
    public void AnEnemyBulletToldOfTheShieldFirstStillHandsTheTurnBack()
    {
        using var duel = Duel.Start();
        duel.Player.AddTimeToBoost(Boosts.SHIELD, 60f);
        var scene = duel.Scene;
        var shield = scene.itemPlayer.Item_Shield;
        ItemBullet? bullet = null;
        for (var tries = 0; tries < 6 && bullet is null; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 6f));
            duel.HoldFrames(0);
            // Ends at a live enemy bullet, or at GAME if the turn came back without one being
            // caught. The condition is tested before any frame runs, so it relies on HoldFrames
            // having already left GAME.
            duel.WaitUntil(() => scene.Enemies[0].Spell is { LiveCount: > 0 } || duel.State == GameState.GAME, 6f);
            bullet = scene.Enemies[0].Spell is { LiveCount: > 0 } spell ? spell.Live[0] : null;
        }

        // The bullet hears of the contact before the shield does and puts out its collider.
        Assert.NotNull(bullet);
        Assert.True(shield.ShieldOn);
        bullet.OnTriggerEnter(shield.collider2DShield);
        Assert.True(duel.WaitFor(GameState.GAME, 6f));
        Assert.True(shield.ShieldUsed);
    }

    [Fact]
    public void TwoHitsOfOneTutorialVolleyPayOnceAndStartOneRun()
    {
        using var duel = Duel.Start(tutorialDone: false);
        duel.Player.AddTimeToBoost(Boosts.POWERSHOT, 60f);
        duel.Game.Frames(2);
        var scene = duel.Scene;
        scene.TutorialGame();
        var hits = 0;
        scene.itemPlayer.report += (message, _, _) => hits += message == "BulletHit" ? 1 : 0;
        duel.Game.Frames(2);

        // The power shot's extra bullet leaves on the arm's way down; a second hit is counted by the hero but paid once.
        duel.AimedShot();
        scene.CallBackPlayer("BulletHit", "Body", null);
        Assert.True(duel.WaitFor(GameState.START, 5f));
        // The exact balance is what proves a single payment: paying for the second hit too would
        // raise it.
        Assert.Equal(160, duel.Player.Coins);
        // Leaves time for a second walk-in, had one been queued, to show in the enemy count below.
        duel.Game.Seconds(3f);
        Assert.Equal(GameState.GAME, duel.State);

        // One run: the first tower's enemy in front and the next one a screen ahead, no second walk-in.
        Assert.Equal(2, scene.Enemies.Count);
        Assert.Equal(0, ManagerGame.Instance!.CurrentLevel.CurrentTowerIndex);
        Assert.True(hits >= 1);
    }

    [Fact]
    public void ABoostIndicatorThatRanOutAndStartsAgainIsWhiteAndSteady()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        var indicator = duel.Scene.Panel_Boosts!.ItemBoost_X2;
        indicator.Active();
        // Three seconds left is low enough to blink, and the indicator is then hidden while in
        // that state, so a leftover fade or tint could reach its next use.
        indicator.SetTime(3f);
        duel.Game.Frames(20);
        Assert.Equal(BoostsItemState.BLINK, indicator.state);
        indicator.SetTime(0f);
        indicator.Hide();
        duel.Game.Frames(5);

        indicator.Active();
        indicator.SetTime(60f);
        // Alpha is read on every frame because a blink also passes through 1, and a single reading
        // could miss it.
        for (var i = 0; i < 40; i++)
        {
            duel.Game.Frames(1);
            Assert.Equal(1f, indicator.canvasGroup.Alpha);
        }

        Assert.Equal(Color.White, indicator.Text_Time.Color);
        Assert.Equal(BoostsItemState.ACTIVE, indicator.state);
    }

    [Fact]
    public void BeforeTheDeveloperPanelsStartNeitherTheShieldsWordNorTheAimingDotsShow()
    {
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object> { ["battle.override"] = true }));
        using var duel = Duel.Start(settings: settings);
        duel.Game.Frames(30);
        var hero = duel.Scene.itemPlayer;
        Assert.False(hero.Wand_Target.Node.ActiveInHierarchy);
        // The word is hidden by a scale of zero, not by switching its node off, so the scale is
        // what has to be read.
        Assert.Equal(0f, hero.Item_Shield.Text_Block.LocalScale.X);

        duel.TapButton("Button_DevStart");
        Assert.True(duel.WaitFor(GameState.GAME, 5f));
        Assert.True(hero.Wand_Target.Node.ActiveInHierarchy);
    }

    [Fact]
    public void TheSpellTesterGoesThroughEverySpellAndSkipsNone()
    {
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object> { ["battle.override"] = true }));
        using var duel = Duel.Start(settings: settings);
        duel.TapButton("Button_TestSpell");
        var seen = new List<string> { duel.Scene.Text_SpellID!.Text };
        var count = Enum.GetValues<Game.Model.Spells>().Length;
        // The enum's count includes None, which the tester must pass over. With 5 values there are
        // 4 spells: 5 taps give 6 entries in seen, the fourth tap is back at the first spell
        // (seen[4] equals seen[0]), and the fifth shows that the round goes on.
        for (var i = 0; i < count; i++)
        {
            duel.TapButton("Button_NextSpell");
            seen.Add(duel.Scene.Text_SpellID.Text);
            Assert.NotNull(duel.Scene.itemPlayer.Spell);
        }

        Assert.DoesNotContain("None", seen);
        Assert.Equal(count - 1, seen.Distinct().Count());
        Assert.Equal(seen[0], seen[count - 1]);
        Assert.Equal(seen[^1], duel.Game.Engine.Preferences.GetString(SceneGame.KeyTestSpell));
    }
}
