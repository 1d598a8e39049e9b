/*
 * Drives whole battles through a Duel and checks what coins, chests, tasks, panels and states look
 * like afterwards. Each test starts its own Duel, disposes it at the end, and reaches the running
 * game through duel.Scene, duel.Player and the static ManagerGame.Instance. Kill is the common
 * step: it waits for GAME, shoots and leaves the duel in WAITNEXT, so calls can follow one another
 * while the game walks on between them. Waits carry an upper limit in seconds, so a stuck game
 * fails instead of hanging.
 */
using System.Text.Json;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;

namespace Lumvarin.Tests.Battle;

/// <summary>A run told through the finger: streaks, chests, tasks, level-ups, the shield, and the way home.</summary>
public sealed class RunStoryTests
{
    /// <summary>Kills the enemy in front with a good shot and waits until the next one stands ready.</summary>
    static void Kill(Duel duel, bool head = false)
    {
        Assert.True(duel.WaitFor(GameState.GAME, 8f));
        duel.Game.Frames(1);
        duel.AimedShot(greedy: head);
        // The call ends in WAITNEXT, with this enemy beaten but the next tower not yet reached.
        // The wait for GAME belongs to the next call, so a test that shoots by other means after a
        // Kill must wait for GAME itself.
        Assert.True(duel.WaitFor(GameState.WAITNEXT, 4f));
    }

    [Fact]
    public void AStreakOfThreeHeadShotsPaysTheBonusShowsItsCountAndABodyHitEndsIt()
    {
        using var duel = Duel.Start();
        var scene = duel.Scene;
        Kill(duel, head: true);
        Kill(duel, head: true);
        Assert.Equal(2, scene.HeadShots);
        Assert.Equal("2", scene.Item_HeadShot.Text_Count.Text);
        // Read after the second head shot, so the later difference holds the third kill's coins
        // alone, base and extra together.
        var before = duel.Player.Coins;
        Kill(duel, head: true);
        Assert.Equal(3, scene.HeadShots);
        Assert.True(scene.Item_HeadShot.Item_HeadShotCount.ActiveSelf);

        // The third head shot pays the streak: base coins times 1.3, rounded up, and shows the extra.
        var text = duel.Game.Engine.Scenes.Find("ItemCoinsText")!.Get<ItemCoinsText>()!;
        Assert.StartsWith("+", text.Text_Coins.Text);
        var extra = int.Parse(text.Text_Coins.Text[1..], System.Globalization.CultureInfo.InvariantCulture);
        // Taking the shown extra off the gain leaves the base. A base of 7 pays ceil(9.1) = 10 and
        // a base of 8 pays ceil(10.4) = 11, so the text reads +3 in both cases.
        var baseCoins = duel.Player.Coins - before - extra;
        Assert.InRange(baseCoins, 7, 8);
        Assert.Equal((int)MathF.Ceiling(baseCoins * 1.3f), baseCoins + extra);

        Kill(duel);
        Assert.Equal(0, scene.HeadShots);
    }

    [Fact]
    public void ATowersChestIsWonWithItsEnemyFliesToTheButtonAndTheLastTowerLevelsUp()
    {
        using var duel = Duel.Start();
        var level = ManagerGame.Instance!.CurrentLevel;
        // First throws when no tower has a chest, so the test relies on level 1 holding one. The
        // tower count is kept as well, because CurrentLevel is the next level by the time the
        // score is checked.
        var chestTower = level.ArrayTowers.First(t => t.HasChest).TowerIndex;
        var towers = level.ArrayTowers.Count;
        Assert.Equal(1, level.Level);
        for (var tower = 0; tower < towers; tower++)
        {
            Kill(duel);
            if (tower == chestTower)
            {
                // The player's count and the tower's mark must be right as soon as the kill is in,
                // while the panel's text gets up to 3 seconds because the chest flies to the
                // button first.
                Assert.Equal(1, duel.Player.GetWonChestsCount());
                Assert.True(level.ArrayTowers[chestTower].ChestTaken);
                Assert.True(duel.WaitUntil(() => duel.Scene.Panel_Chests!.Text_Chests.Text == "1x", 3f));
            }
        }

        Assert.Equal(2, duel.Player.Level);
        Assert.Equal(2, ManagerGame.Instance.CurrentLevel.Level);
        Assert.True(duel.Scene.levelUpped);
        Assert.True(duel.Scene.Panel_LevelUp.GO_Content.ActiveSelf);
        Assert.Equal("2", duel.Scene.Panel_LevelUp.Text_Level.Text);
        Assert.True(duel.WaitFor(GameState.GAME, 6f));
        Assert.Equal(0, ManagerGame.Instance.CurrentLevel.CurrentTowerIndex);
        // One point a tower: the score carries over the level-up, while the tower index starts
        // again at 0.
        Assert.Equal(towers, duel.Player.CurrentScore);

        // The fall after a level-up shows the new items, once.
        duel.MissUntilFallen(6, 6f);

        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(0.6f);
        Assert.True(duel.Game.Engine.Scenes.Find("Panel_NewItems")?.ActiveInHierarchy);
        Assert.False(duel.Scene.levelUpped);
    }

    [Fact]
    public void TheWalkOnWaitsLongerForAChestAndForALevelUp()
    {
        using var duel = Duel.Start();
        var waits = new Dictionary<(bool Chest, bool LastTower), HashSet<int>>();
        while (duel.Player.Level < 4)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 8f));
            duel.Game.Frames(1);
            var level = ManagerGame.Instance!.CurrentLevel;
            // The kind is read before the shot, while the enemy and the tower index still belong
            // to the tower being fought.
            var kind = (duel.Scene.Enemies[0].rewardChest is not null, level.CurrentTowerIndex == level.ArrayTowers.Count - 1);
            duel.AimedShot();
            Assert.True(duel.WaitFor(GameState.WAITNEXT, 4f));
            var frames = 0;
            // Counts the frames spent in WAITNEXT. The cap of 300, five seconds, ends the loop if
            // the walk never starts, and the check for TONEXT then fails.
            for (; duel.State == GameState.WAITNEXT && frames < 300; frames++)
            {
                duel.Game.Frames(1);
            }

            Assert.Equal(GameState.TONEXT, duel.State);
            waits.TryAdd(kind, []);
            waits[kind].Add(frames);
        }

        // Seconds in frames, within one frame of the delay's own start.
        var expected = new Dictionary<(bool, bool), int> { [(false, false)] = 42, [(true, false)] = 90, [(true, true)] = 114, [(false, true)] = 84 };
        // At 60 frames a second the expected waits are 0.7, 1.5, 1.9 and 1.4 seconds. The extras
        // do not add up: a chest adds 48 frames and a last tower 42, but both together give 114,
        // not 132. Three of the four kinds must have turned up before level 4.
        Assert.True(waits.Count >= 3, string.Join(", ", waits.Keys));
        foreach (var (kind, seen) in waits)
        {
            Assert.All(seen, f => Assert.InRange(f, expected[kind], expected[kind] + 1));
        }
    }

    [Fact]
    public void TheTasksLastKillWinsItsChest()
    {
        var location = "Aerocrest";
        var settings = Settings.Parse(JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["battle.override"] = true,
            ["battle.location"] = location,
            ["battle.hero"] = "brannock",
            ["battle.wand"] = "brannock",
            ["battle.spell"] = "s04",
            ["battle.enemy"] = "wraithling",
        }));
        using var duel = Duel.Start(settings: settings);
        var task = ManagerGame.Instance!.GetLocationByID(location)!.DataLiveTask;
        Assert.Equal(Chars.wraithling, task.EnemyID);
        // Brings the task to one short of its total, so the single Kill below finishes it; with a
        // total of 10 the loop stops at 9. The settings fix the enemy as the kind this task
        // counts.
        while (task.EnemyCount < task.EnemyTotalCount - 1)
        {
            task.AddKill(Chars.wraithling);
        }

        duel.TapButton("Button_DevStart");
        Kill(duel);
        Assert.Equal(TaskState.FINISHED, task.State);
        Assert.Equal(ChestWonType.Task, duel.Player.GetLastChest()!.WonType);
        Assert.True(duel.Scene.Panel_Task.GO_Mark_Check.ActiveSelf);

        // It drops in beside the boost display's add button, not over it.
        var panel = duel.Scene.Panel_Task.GO_Content.ScreenBounds;
        var add = duel.Game.Engine.Scenes.Find("AddBoost")!.Get<UiRect>()!.ScreenBounds;
        // A width or height of zero means the two rectangles share no area, so touching edges
        // pass.
        Assert.True(panel.Intersect(add) is { Width: 0 } or { Height: 0 }, $"{panel} over {add}");
        Assert.True(duel.WaitUntil(() => duel.Scene.Panel_Chests!.Text_Chests.Text == "1x", 3f));
    }

    [Fact]
    public void TheShieldTakesTheEnemysAnswerOnceAndThePlayerShootsAgain()
    {
        using var duel = Duel.Start();
        duel.Player.AddTimeToBoost(Boosts.SHIELD, 60f);
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        var shield = duel.Scene.itemPlayer.Item_Shield;
        // A tap without a hold misses and lets the enemy answer. Up to six taps are allowed for an
        // answer to use up the shield. FINISH also ends the inner wait, so a fallen hero is
        // noticed at once and not after a timeout.
        for (var tries = 0; tries < 6 && !shield.ShieldUsed; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME, 6f));
            duel.HoldFrames(0);
            Assert.True(duel.WaitUntil(() => duel.State is GameState.GAME or GameState.FINISH, 6f));
        }

        Assert.True(shield.ShieldUsed);
        Assert.Equal(GameState.GAME, duel.State);
        Assert.True(duel.Scene.itemPlayer.IsLiving);
        Kill(duel);
    }

    [Fact]
    public void TheWayHomeLeavesTheBattleForTheMenuOnce()
    {
        using var duel = Duel.Start();
        Assert.True(duel.WaitFor(GameState.GAME, 4f));
        duel.HoldFrames(0);
        // The result is left unread, because one miss need not fell the hero; MissUntilFallen
        // carries on, and the check for FINISH below settles it.
        duel.WaitFor(GameState.FINISH, 8f);
        duel.MissUntilFallen(5, 6f);

        Assert.Equal(GameState.FINISH, duel.State);
        duel.Game.Seconds(2f);
        duel.TapButton("Button_Home");
        // This tap comes after the way home has been chosen. If it still started a replay, the
        // active scene would not settle on the menu.
        duel.TapButton("Button_Replay");
        Assert.True(duel.WaitUntil(() => duel.Game.Engine.Scenes.Active?.Name == GameLaunch.MenuScene, 4f));
        Assert.Null(SceneGame.Instance);

        // Nothing the battle had still to do reaches into it once it is gone.
        duel.Game.Frames(180);
        Assert.Equal(GameLaunch.MenuScene, duel.Game.Engine.Scenes.Active?.Name);
    }
}
