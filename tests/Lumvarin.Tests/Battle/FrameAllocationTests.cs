using System.Globalization;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Battle;

/// <summary>Steady frames make no garbage, so the collector never interrupts a picture: the idle menu and a held aim.</summary>
public sealed class FrameAllocationTests
{
    const int Measured = 120;

    [Fact]
    public void AnIdleMenuAllocatesNothing()
    {
        using var game = TestGame.Launch();
        var picture = new DrawList();
        Frames(game, picture, 600);
        Assert.Equal(GameLaunch.MenuScene, game.Engine.Scenes.Active?.Name);

        Assert.Equal(0, Frames(game, picture, Measured));
    }

    [Fact]
    public void HoldingTheAimAllocatesNothing()
    {
        using var duel = Duel.Start();
        var picture = new DrawList();
        Assert.True(duel.WaitFor(GameState.GAME));

        // A first volley fills what is made once (the aiming sound's name, the hand's poses).
        duel.AimedShot();
        Assert.True(duel.WaitFor(GameState.GAME));
        Frames(duel.Game, picture, 30);
        duel.Press();
        Frames(duel.Game, picture, 2);

        var allocated = Frames(duel.Game, picture, 20);
        duel.Release();

        Assert.Equal(GameState.SHOOTING, duel.State);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AShotThatKillsAndTheWalkToTheNextTowerAllocateNothing()
    {
        using var duel = Duel.Start();
        var picture = new DrawList();
        Assert.True(duel.WaitFor(GameState.GAME));

        // A balance past 299, the last number with a ready string, so the coin counter's count-up writes new numbers.
        duel.Player.AddCoins(1000);

        // Two kills first take the pooled copies of what a tower shows into use.
        for (var i = 0; i < 2; i++)
        {
            duel.AimedShot();
            Assert.True(duel.WaitFor(GameState.WAITNEXT));
            Assert.True(duel.WaitFor(GameState.GAME));
        }

        Frames(duel.Game, picture, 30);
        var coins = duel.Player.Coins;
        var allocated = Kill(duel, picture);
        var counter = PanelCoins.Instance!.Text_Coins;
        allocated = Math.Max(allocated, FramesUntil(duel, picture, () => counter.Text == duel.Player.Coins.ToString(CultureInfo.InvariantCulture)));

        Assert.True(duel.Player.Coins > coins, "the kill paid nothing");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AMissThatTheEnemyAnswersWideAllocatesNothing()
    {
        using var duel = Duel.Start();
        var picture = new DrawList();
        Assert.True(duel.WaitFor(GameState.GAME));
        Frames(duel.Game, picture, 30);

        // Misses until an answer goes wide and the turn comes back; a fall and its finish screen, shown once
        // a run, may allocate on the way, and the first answers take what the battle keeps into use.
        var answered = 0;
        long allocated = 0;
        for (var tries = 0; tries < 12 && answered < 2; tries++)
        {
            Assert.True(duel.WaitFor(GameState.GAME));
            duel.Press();
            var most = Frames(duel.Game, picture, 1);
            duel.Release();
            most = Math.Max(most, FramesUntil(duel, picture, () => !duel.Scene.itemPlayer.IsLiving || duel.State == GameState.GAME));
            if (duel.Scene.itemPlayer.IsLiving)
            {
                answered++;
                allocated = most;
                continue;
            }

            Assert.True(duel.WaitFor(GameState.FINISH));
            duel.Game.Seconds(2f);
            duel.TapButton("Button_Replay");
        }

        Assert.Equal(2, answered);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ALevelPassedWithItsChestsAllocatesNothingOnceTwoLevelsHaveBeenPlayed()
    {
        using var duel = Duel.Start();
        var picture = new DrawList();

        // The first two levels win tower and task chests, fly them into their button and pass a level, and the
        // banner of adverts comes in: what those frames keep, and what the runtime makes at a first call, is made there.
        while (duel.Player.Level < 3)
        {
            Kill(duel, picture);
        }

        Assert.Contains(ManagerGame.Instance!.CurrentLevel.ArrayTowers, static t => t.HasChest);
        var chests = duel.Player.GetWonChestsCount();
        long most = 0;
        while (duel.Player.Level < 4)
        {
            most = Math.Max(most, Kill(duel, picture));
        }

        most = Math.Max(most, FramesUntil(duel, picture, () => duel.State == GameState.GAME));

        Assert.True(duel.Player.GetWonChestsCount() > chests);
        Assert.Equal(0, most);
    }

    /// <summary>A well aimed shot at the enemy in front, measured from the press to the next enemy standing ready.</summary>
    static long Kill(Duel duel, DrawList picture)
    {
        Assert.True(duel.WaitFor(GameState.GAME, 8f));
        var enemy = duel.Scene.Enemies[0];
        var hold = Aim.Best(Aim.Predict(duel.Scene.itemPlayer, enemy));
        duel.Press();
        var most = Frames(duel.Game, picture, hold);
        duel.Release();
        most = Math.Max(most, FramesUntil(duel, picture, () => duel.State is GameState.WAITNEXT or GameState.TONEXT));
        Assert.Equal(CharState.DEAD, enemy.charState);
        return Math.Max(most, FramesUntil(duel, picture, () => duel.State == GameState.GAME));
    }

    /// <summary>The most any frame allocated until the condition held, failing after ten seconds.</summary>
    static long FramesUntil(Duel duel, DrawList picture, Func<bool> condition)
    {
        long most = 0;
        for (var i = 0; !condition(); i++)
        {
            Assert.True(i < 600, "the battle never got there");
            most = Math.Max(most, Frames(duel.Game, picture, 1));
        }

        return most;
    }

    /// <summary>The most any one frame allocated on this thread, in Tick and Draw.</summary>
    static long Frames(TestGame game, DrawList picture, int count)
    {
        long most = 0;
        for (var i = 0; i < count; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(EngineTime.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Tick();
            game.Engine.Draw(picture);
            most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return most;
    }
}
