namespace Lumvarin.Editor.Audio;

static class SourceText
{
    /// <summary>A comment starts at a '#' that opens the line or follows a space, so sharps such as "f#4" stay notes.</summary>
    public static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i].Trim();
            }
        }

        return line.Trim();
    }
}
