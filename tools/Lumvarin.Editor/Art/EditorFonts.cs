namespace Lumvarin.Editor.Art;

/// <summary>The game's font files, copied beside the editor, for lettering in pictures and captions.</summary>
static class EditorFonts
{
    public static string ExtraBold => Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-ExtraBold.ttf");

    public static string Bold => Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Bold.ttf");

    /// <summary>The heavier face last, so it wins when a picture asks for the family.</summary>
    public static IEnumerable<string> Files => new[] { Bold, ExtraBold }.Where(File.Exists);
}
