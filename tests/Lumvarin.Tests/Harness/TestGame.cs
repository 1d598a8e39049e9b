using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Tests.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Harness;

/// <summary>
/// The real game without a window: a manual clock that moves with the frames, a seeded generator, saves in
/// memory, and a finger that presses, drags and lets go. Relaunching keeps the saves and the clock.
/// </summary>
sealed class TestGame : IDisposable
{
    public static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 10, 0, 0, TimeSpan.FromHours(2));

    TestGame(MemoryStorage saves, TurnedClock machine, FakeTimeProvider clock, int seed, Settings settings, IWebClient web, ISystemInfo system)
    {
        Saves = saves;
        Clock = clock;
        Machine = machine;
        Seed = seed;
        Engine = GameLaunch.Start(new Lumvarin.Platform.Host
        {
            Clock = machine,
            Random = new Random(seed),
            Storage = saves,
            Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Errors = new FailingErrorSink(),
            Settings = settings,
            Web = web,
            System = system,
        });
    }

    public Engine Engine { get; }

    public FakeTimeProvider Clock { get; }

    /// <summary>The clock the game reads: <see cref="Clock"/> as the player has set the machine's date and time.</summary>
    public TurnedClock Machine { get; }

    public MemoryStorage Saves { get; }

    public int Seed { get; }

    /// <summary>Runs after every frame, for checks that watch the game as it plays.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>A launch on a manual clock; without a web client given, the machine is offline.</summary>
    public static TestGame Launch(
        MemoryStorage? saves = null, int seed = 1, DateTimeOffset? now = null, Settings? settings = null, IWebClient? web = null, ISystemInfo? system = null)
    {
        var clock = new FakeTimeProvider(now ?? FirstDay);
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Game", (now ?? FirstDay).Offset, "Game", "Game"));
        return new TestGame(saves ?? new MemoryStorage(), new TurnedClock(clock), clock, seed, settings ?? new Settings(), web ?? new OfflineWeb(), system ?? new FixedSystemInfo());
    }

    /// <summary>Quits this launch as a closed window does and starts the next on the same saves.</summary>
    public TestGame Relaunch(int? seed = null)
    {
        Engine.Quit();
        Engine.Dispose();
        return new TestGame(Saves, Machine, Clock, seed ?? Seed + 1, Engine.Host.Settings, Engine.Host.Web, Engine.Host.System);
    }

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(EngineTime.FrameSeconds));
            Engine.Tick();
            AfterFrame?.Invoke();
        }

        return this;
    }

    public TestGame Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));

    /// <summary>A press and release within one frame, as a trackpad taps.</summary>
    public TestGame Tap(float x, float y)
    {
        Engine.Input.Press(new Vector2(x, y));
        Engine.Input.Release(new Vector2(x, y));
        return Frames(1);
    }

    public TestGame Hold(float x, float y, float seconds)
    {
        Engine.Input.Press(new Vector2(x, y));
        Seconds(seconds);
        Engine.Input.Release(new Vector2(x, y));
        return Frames(1);
    }

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var frames = Math.Max(2, (int)(seconds * 60f));
        Engine.Input.Press(from);
        Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frames(1);
        }

        Engine.Input.Release(to);
        return Frames(1);
    }

    /// <summary>Leaves the game (focus lost and minimised) for a while of wall-clock time, then comes back.</summary>
    public TestGame Away(TimeSpan time)
    {
        Engine.Focus(false);
        Engine.Pause(true);
        Clock.Advance(time);
        Engine.Pause(false);
        Engine.Focus(true);
        return Frames(1);
    }

    public void Dispose()
    {
        Engine.Quit();
        Engine.Dispose();
    }
}
