namespace Lumvarin.Game.Services;

/// <summary>The social network's library: initialised once, told when the application is activated,
/// and able to cover the game, which it reports through the hide callback from its own thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(Action onInitialized, Action<bool> onHideGame);

    void ActivateApp();
}
