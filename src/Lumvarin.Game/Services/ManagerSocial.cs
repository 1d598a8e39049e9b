using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>Starts the social network's library and stands the game still while it covers the game.</summary>
public sealed class ManagerSocial : Component
{
    static ManagerSocial? _instance;
    bool _started;

    public ISocialSdk? sdk;

    public static ManagerSocial? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance = this;
        }
    }

    protected override void OnEnable()
    {
        if (_started || sdk is null)
        {
            return;
        }

        _started = true;
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }

        var engine = Engine;
        var social = sdk;
        social.Init(
            () => engine.Post(social.ActivateApp),
            shown => engine.Post(() => OnHideGame(shown)));
    }

    /// <summary>The library covers the game (shown false) or gives it back (shown true).</summary>
    void OnHideGame(bool shown) => Time.Scale = shown ? 1f : 0f;
}
