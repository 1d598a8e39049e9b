/*
 * Shared style instances for the interface's captions, numbers and running text, each pairing a
 * preferred size with the smallest allowed one. Styles for single-line pieces turn wrapping off;
 * the others leave it at TextStyle's default.
 */
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>The text styles of the interface: white with a plum outline, never under 36 units.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = new() { Size = 84, MinSize = 48, OutlineWidth = 7 };
    public static readonly TextStyle Heading = new() { Size = 60, MinSize = 40, OutlineWidth = 6 };
    public static readonly TextStyle Button = new() { Size = 56, MinSize = 36, OutlineWidth = 6, Wrap = false };
    public static readonly TextStyle Value = new() { Size = 52, MinSize = 36, OutlineWidth = 5, Wrap = false };
    public static readonly TextStyle Body = new() { Size = 44, MinSize = 36, OutlineWidth = 4, Font = FontFace.Bold };
    public static readonly TextStyle Small = new() { Size = 38, MinSize = 36, OutlineWidth = 4, Wrap = false };
    /// <summary>
    /// Size and MinSize are equal, so a long tab caption has no room to shrink.
    /// </summary>
    public static readonly TextStyle Tab = new() { Size = 36, MinSize = 36, OutlineWidth = 4, Wrap = false };
}
