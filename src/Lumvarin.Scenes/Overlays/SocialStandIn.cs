using Lumvarin.Game.Services;

namespace Lumvarin.Scenes.Overlays;

/// <summary>
/// The social network's library on a desktop: it initialises on a thread of its own, counts the activations
/// it is told of, and can cover the game and give it back, reporting both from its own thread.
/// </summary>
sealed class SocialStandIn : ISocialSdk
{
    Action<bool>? _onHideGame;
    volatile bool _initialized;
    int _activations;

    public bool IsInitialized => _initialized;

    public int Activations => Volatile.Read(ref _activations);

    public Task Started { get; private set; } = Task.CompletedTask;

    public void Init(Action onInitialized, Action<bool> onHideGame)
    {
        _onHideGame = onHideGame;
        Started = Task.Run(() =>
        {
            _initialized = true;
            onInitialized();
        });
    }

    public void ActivateApp() => Interlocked.Increment(ref _activations);

    /// <summary>Covers the game (false) or gives it back (true), as the network's own screens do.</summary>
    public Task ShowGame(bool shown)
    {
        var report = _onHideGame;
        return report is null ? Task.CompletedTask : Task.Run(() => report(shown));
    }
}
