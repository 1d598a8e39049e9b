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

    public FontMetrics Get(FontFace face) =>
        TryGet(face) ?? throw new FileNotFoundException("The font is missing from the resources.", PathOf(face));

    /// <summary>The face's measures, or null when its file is missing from the resources.</summary>
    public FontMetrics? TryGet(FontFace face)
    {
        var index = face == FontFace.Bold ? 1 : 0;
        if (_faces[index] is null && _files.Read(PathOf(face)) is { } file)
        {
            _faces[index] = new FontMetrics(file);
        }

        return _faces[index];
    }
}
