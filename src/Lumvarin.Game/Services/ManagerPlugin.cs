using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>Initialises the helper library's classes at start and shows system alerts through it.</summary>
public sealed class ManagerPlugin : Component
{
    public const string Package = "vantreska.qx.ploverkit";

    static ManagerPlugin? _instance;

    public string prefix = Package;

    public bool enableCommon;
    public bool enableCamera;
    public bool enableProximitySensor;

    /// <summary>The device side of the calls; without one nothing is called.</summary>
    public IPluginBridge? bridge;

    public static ManagerPlugin? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Shows the text in a system alert; the game does not wait for it.</summary>
    public static void Alert(string message) => Instance?.Call("CommonHelper", "Alert", message);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        if (enableCommon)
        {
            Call("CommonHelper", "InitHelper", Node.Name);
        }

        if (enableCamera)
        {
            Call("CameraHelper", "InitHelper", Node.Name);
        }

        if (enableProximitySensor)
        {
            Call("ProximitySensorHelper", "InitHelper", Node.Name);
        }
    }

    void Call(string helper, string method, params string[] args) => bridge?.CallStatic(prefix + "." + helper, method, args);
}
