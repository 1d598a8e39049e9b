namespace Lumvarin.Platform;

/// <summary>The two weights of the game's one typeface.</summary>
public enum FontFace
{
    ExtraBold,
    Bold,
}
