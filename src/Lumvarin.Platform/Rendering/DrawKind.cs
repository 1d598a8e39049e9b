/*
 * Tells whether a draw command holds a quad or text.
 */
namespace Lumvarin.Platform;

public enum DrawKind
{
    Quad,
    Text,
}
