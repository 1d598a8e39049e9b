/*
 * Looks up the first argument in the command table, hands the rest to that command and returns its
 * result as the exit code.
 */
using Lumvarin.Editor.Art;

namespace Lumvarin.Editor;

static class Program
{
    /// <summary>Each command is one file; add its line here.</summary>
    static readonly Dictionary<string, (string Help, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["bake"] = ("bake the art sources into atlas groups", static a => BakeCommand.Run([.. a])),
        ["sheet"] = ("draw contact sheets of the baked art", static a => SheetCommand.Run([.. a])),
        ["duel"] = (DuelCommand.Help, DuelCommand.Run),
        ["export-content"] = (ExportContent.Help, ExportContent.Run),
        ["audio"] = (Audio.AudioCommand.Help, Audio.AudioCommand.Run),
    };

    static int Main(string[] args)
    {
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command))
        {
            return command.Run(args[1..]);
        }

        Console.Error.WriteLine("usage: Lumvarin.Editor COMMAND [ARGUMENTS]");
        foreach (var (name, entry) in Commands.OrderBy(static c => c.Key, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"  {name,-16} {entry.Help}");
        }

        // The usage text ends with 2 when no command was given and with 1 when the name, compared
        // by exact case, is not in the table.
        return args.Length == 0 ? 2 : 1;
    }
}
