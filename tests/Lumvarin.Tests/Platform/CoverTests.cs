/*
 * Checks that being covered and having the window away are separate reasons for the engine to
 * pause, and that it runs only when neither holds. The probe counts resumes, so it shows one for
 * each real return to running.
 */
using Lumvarin.Platform;
using Lumvarin.Tests.Services;

namespace Lumvarin.Tests.Platform;

public sealed class CoverTests
{
    [Fact]
    public void ACoveredGameResumesOnceWhenUncoveredWhateverTheWindowDidMeanwhile()
    {
        using var engine = TestEngine.Create();
        var probe = new PauseProbe();
        engine.Scenes.Spawn(new Node("Probe").With(probe));
        engine.Tick();

        engine.Cover(true);
        Assert.True(engine.IsPaused);
        // The window's return lifts only its own pause; the cover still holds.
        engine.Pause(true);
        engine.Pause(false);
        Assert.True(engine.IsPaused);
        Assert.Equal(0, probe.Resumes);

        engine.Cover(false);
        Assert.False(engine.IsPaused);
        Assert.Equal(1, probe.Resumes);

        // Uncovered while the window is away: the resume waits for the window.
        engine.Cover(true);
        engine.Pause(true);
        engine.Cover(false);
        Assert.True(engine.IsPaused);
        engine.Pause(false);
        Assert.Equal(2, probe.Resumes);
    }
}
