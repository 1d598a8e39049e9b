namespace Lumvarin.Platform;

/// <summary>The game's two font files, read once from the resources.</summary>
public sealed class FontLibrary
{
    readonly IResourceFiles _files;
    readonly FontMetrics?[] _faces = new FontMetrics?[2];

    public FontLibrary(IResourceFiles files)
    {
        _files = files;
    }

    public static string PathOf(FontFace face) => face == FontFace.Bold ? "Fonts/OpenSans-Bold.ttf" : "Fonts/OpenSans-ExtraBold.ttf";

    public FontMetrics Get(FontFace face)
    {
        var index = face == FontFace.Bold ? 1 : 0;
        return _faces[index] ??= new FontMetrics(_files.Read(PathOf(face)) ?? throw new FileNotFoundException("The font is missing from the resources.", PathOf(face)));
    }
}
