using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>The system clipboard, through the window's SDL.</summary>
sealed class SdlClipboard : IClipboard
{
    public void SetText(string text) => Sdl.SetClipboardText(text);
}
