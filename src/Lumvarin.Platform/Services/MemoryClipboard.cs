/*
 * Keeps only the last text set, in memory, readable through Text.
 */
namespace Lumvarin.Platform;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public void SetText(string text) => Text = text;
}
