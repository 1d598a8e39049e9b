namespace Lumvarin.Game.Services;

/// <summary>
/// The maker's helper library on the device: static calls by class and method name. On a desktop the
/// scenes supply a stand-in that shows alerts in the window.
/// </summary>
public interface IPluginBridge
{
    void CallStatic(string className, string method, params string[] args);
}
