using Lumvarin.Game.Battle;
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
