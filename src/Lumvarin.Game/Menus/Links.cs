using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>Opens a web page, and only an absolute http or https one.</summary>
static class Links
{
    public static bool Open(Engine engine, string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && engine.Host.Browser.Open(uri);
}
