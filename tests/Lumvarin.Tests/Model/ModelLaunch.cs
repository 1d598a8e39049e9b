using System.Text.Json;
using System.Text.Json.Nodes;
using Lumvarin.Game;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Model;

/// <summary>
/// A headless launch of the game's managers, as the loader scene creates them, on a storage and clock
/// that outlive it, so that a relaunch in the same process sees only the saved files.
/// </summary>
sealed class ModelLaunch : IDisposable
{
    ModelLaunch(Engine engine, MemoryStorage storage, FakeTimeProvider clock)
    {
        Engine = engine;
        Storage = storage;
        Clock = clock;
    }

    public Engine Engine { get; }

    public MemoryStorage Storage { get; }

    public FakeTimeProvider Clock { get; }

    public ManagerGame Game => ManagerGame.Instance!;

    public DataPlayer Player => Game.Player;

    public PreferenceStore Prefs => Engine.Preferences;

    public FailingErrorSink Errors => (FailingErrorSink)Engine.Host.Errors;

    /// <summary>12:00 local (UTC) on 1 June 2026.</summary>
    public static FakeTimeProvider Noon() => new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>A first launch on a cached copy of the built-in content, changed first.</summary>
    public static ModelLaunch WithContent(Action<JsonObject> change, int seed = 1) => Start(ContentDocuments.WithCache(change), seed: seed);

    /// <summary>Launches on the given files; <paramref name="before"/> may plant preferences as a previous run left them.</summary>
    public static ModelLaunch Start(MemoryStorage? storage = null, FakeTimeProvider? clock = null, Action<PreferenceStore>? before = null, int seed = 1)
    {
        GameStatics.ResetAll();
        storage ??= new MemoryStorage();
        clock ??= Noon();
        var engine = TestEngine.Create(storage, seed, clock);
        before?.Invoke(engine.Preferences);
        engine.Scenes.Spawn(new Node("Manager").With(new Manager(), new ManagerApp(), new ManagerGame(), new ManagerBoosts(), new ManagerTime()));
        engine.Tick();
        return new ModelLaunch(engine, storage, clock);
    }

    /// <summary>Quits this launch and starts the next on the same files and clock (or one set back).</summary>
    public ModelLaunch Relaunch(Action<PreferenceStore>? before = null, FakeTimeProvider? clock = null)
    {
        Dispose();
        return Start(Storage, clock ?? Clock, before);
    }

    /// <summary>The keys of the saved preference file, by name, with their values as text.</summary>
    public Dictionary<string, string> SavedKeys()
    {
        Prefs.Save();
        using var document = JsonDocument.Parse(Storage.Read(PreferenceStore.FileName));
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var section in document.RootElement.EnumerateObject())
        {
            foreach (var entry in section.Value.EnumerateObject())
            {
                keys[entry.Name] = entry.Value.ToString();
            }
        }

        return keys;
    }

    public void Dispose()
    {
        Engine.Quit();
        Engine.Dispose();
    }
}
