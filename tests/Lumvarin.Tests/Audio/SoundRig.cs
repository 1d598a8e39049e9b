/*
 * Builds the engine the sound tests run on, with a fixed clock and random seed and, if wanted, the
 * sound service holding three known clips. A test plays through the static service, moves time
 * with the run method, then inspects the pool and the fake device's voices.
 */
using Lumvarin.Game;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Audio;

/// <summary>An engine with the sound service on a manager object and a few short clips of known length.</summary>
sealed class SoundRig : IDisposable
{
    public const string Collection = "Sound service";

    public static readonly AudioClip Click = new("fx_click", "Audio/fx_click.ogg", 0.5f, false);
    public static readonly AudioClip Hum = new("fx_hum", "Audio/fx_hum.ogg", 2f, false);
    public static readonly AudioClip Theme = new("music", "Audio/music.ogg", 60f, true);

    public SoundRig(MemoryStorage? storage = null, IAudioDevice? device = null, bool withService = true)
    {
        // Must come before the engine is built, or static state left by an earlier test would leak
        // into this one.
        GameStatics.ResetAll();
        Device = device as FakeAudio ?? new FakeAudio();
        Engine = new Engine(new Host
        {
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)),
            Random = new Random(1),
            Storage = storage ?? new MemoryStorage(),
            Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Errors = new FailingErrorSink(),
            Audio = device ?? Device,
        });
        if (withService)
        {
            Service = new ManagerSounds { arrayJustClips = [Click, Hum, Theme] };
            Engine.Scenes.Spawn(new Node("Manager").With(Service));
        }
    }

    public Engine Engine { get; }

    /// <summary>
    /// Not connected to the engine when a device of another type was passed in.
    /// </summary>
    public FakeAudio Device { get; }

    public ManagerSounds? Service { get; }

    /// <summary>
    /// Throws when the rig was built without the service.
    /// </summary>
    public List<ItemAudioSource> Pool => Service!.arrayItemAudioSource;

    /// <summary>
    /// Rounds to whole ticks at 60 a second: 0.45 gives 27 and 1/60 gives one.
    /// </summary>
    public void Run(float seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds * 60); i++)
        {
            Engine.Tick();
        }
    }

    public void Dispose() => Engine.Dispose();
}
