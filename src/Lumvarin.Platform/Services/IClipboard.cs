/*
 * Lets callers set clipboard text, with no way to read it back.
 */
namespace Lumvarin.Platform;

public interface IClipboard
{
    void SetText(string text);
}
