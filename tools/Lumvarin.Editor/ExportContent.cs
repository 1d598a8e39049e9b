/*
 * Writes the text from ManagerEditor to the path given as first argument, or to the default path
 * in the repository.
 */
using Lumvarin.Game.Data;

namespace Lumvarin.Editor;

/// <summary>Writes the content tables as the built-in content document.</summary>
static class ExportContent
{
    public const string Help = "write the content tables to the built-in content document [PATH]";
    const string DefaultPath = "src/Lumvarin.Scenes/Resources/Data/Data.json";

    public static int Run(string[] args)
    {
        var path = args.Length > 0 ? Path.GetFullPath(args[0]) : RepositoryPaths.Resolve(DefaultPath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var text = ManagerEditor.BuiltIn().InitContent();
        // Writing beside the target and then moving means a failed write leaves the old document
        // whole.
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
        Console.WriteLine($"wrote {path} ({text.Length} characters)");
        return 0;
    }
}
