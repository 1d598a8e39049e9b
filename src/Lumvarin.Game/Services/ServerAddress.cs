using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>The settings and feedback server: a base address in the settings, with the request's path appended.</summary>
public static class ServerAddress
{
    public const string Setting = "server.address";

    /// <summary>The full address, or null when no server is set or the base is not an http(s) address.</summary>
    public static Uri? For(Settings settings, string path)
    {
        var root = settings.GetString(Setting).Trim();
        if (root.Length == 0)
        {
            return null;
        }

        return Uri.TryCreate(root.TrimEnd('/') + path, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;
    }
}
