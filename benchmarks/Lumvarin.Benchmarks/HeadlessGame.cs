using Lumvarin.Platform;
using Lumvarin.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Benchmarks;

/// <summary>The real game without a window, on a clock that moves with its frames and saves in memory.</summary>
sealed class HeadlessGame : IDisposable
{
    static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(EngineTime.FrameSeconds);

    readonly FakeTimeProvider _clock = new(FirstDay);

    public HeadlessGame()
    {
        Engine = GameLaunch.Start(new Host
        {
            Clock = _clock,
            Random = new Random(1),
            Storage = new MemoryStorage(),
            Files = FolderResourceFiles.BesideProgram(),
            Errors = new StandardErrorSink(),
        });
    }

    public Engine Engine { get; }

    public DrawList Picture { get; } = new();

    /// <summary>Moves the clock on by a frame; kept apart from the frame so that it is not measured with it.</summary>
    public void AdvanceClock() => _clock.Advance(Frame);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AdvanceClock();
            Engine.Tick();
            Engine.Draw(Picture);
        }
    }

    public bool RunUntilScene(string scene, int limit)
    {
        for (var i = 0; i < limit && Engine.Scenes.Active?.Name != scene; i++)
        {
            Frames(1);
        }

        return Engine.Scenes.Active?.Name == scene;
    }

    public void Dispose()
    {
        Engine.Quit();
        Engine.Dispose();
    }
}
