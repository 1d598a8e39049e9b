/*
 * Parses the command line, gathers the matching pictures and hands them to ContactSheet for
 * drawing. Run reads every source under the art folder, ranks each by the first requested name
 * that Matches accepts, and drops the rest. It returns 0 on success, 1 when a picture is
 * unreadable or nothing matches, and 2 for wrong usage.
 */
using SkiaSharp;

namespace Lumvarin.Editor.Art;

/// <summary>
/// sheet OUT.png NAME|PREFIX*... [--art DIR] [--cell PIXELS] [--columns N] [--backdrop #RRGGBB] [--title TEXT]:
/// a contact sheet of every picture whose name is NAME or lies under NAME/ (a family or a folder),
/// in the order the names are given.
/// </summary>
static class SheetCommand
{
    public static int Run(IReadOnlyList<string> args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        var positional = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            // An option takes the next argument as its value, whatever that is. A "--" word at the
            // very end has no value and counts as positional; a repeated option keeps its last
            // value.
            if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Count)
            {
                options[args[i][2..]] = args[++i];
            }
            else
            {
                positional.Add(args[i]);
            }
        }

        if (positional.Count < 2)
        {
            Console.Error.WriteLine("usage: sheet OUT.png NAME... [--art DIR] [--cell PIXELS] [--columns N] [--backdrop #RRGGBB] [--title TEXT]");
            return 2;
        }

        var art = Path.GetFullPath(options.GetValueOrDefault("art", "art"));
        // The first positional is the output file. Outer slashes are trimmed so that "hero/" and
        // "hero" ask for the same pictures.
        var names = positional.Skip(1).Select(n => n.Trim('/')).ToList();
        // A prefix is passed on only for a single plain name; several names or a trailing '*' give
        // an empty one.
        var prefix = names.Count == 1 && !names[0].EndsWith('*') ? names[0] : "";
        List<ArtSource> sources;
        try
        {
            // FindIndex gives -1 for no match, and a picture matching two names appears once,
            // under the earlier. "hero" takes "hero" and "hero/run" but not "heroic", while
            // "hero*" takes all three. ToList stays inside the try because the query is lazy and
            // Read would otherwise throw outside it.
            sources = ArtNaming.FindSources(art)
                .Select(f => ArtSource.Read(art, f))
                .Select(s => (Source: s, Order: names.FindIndex(n => Matches(s.Name, n))))
                .Where(s => s.Order >= 0)
                .OrderBy(s => s.Order)
                .ThenBy(s => s.Source.Name, StringComparer.Ordinal)
                .Select(s => s.Source)
                .ToList();
        }
        catch (ArtException e)
        {
            Console.Error.WriteLine("sheet: " + e.Message);
            return 1;
        }

        if (sources.Count == 0)
        {
            Console.Error.WriteLine("sheet: no picture under " + string.Join(", ", names));
            return 1;
        }

        var sheet = new ContactSheet
        {
            Cell = options.TryGetValue("cell", out var cell) ? int.Parse(cell, System.Globalization.CultureInfo.InvariantCulture) : 220,
            Columns = options.TryGetValue("columns", out var columns) ? int.Parse(columns, System.Globalization.CultureInfo.InvariantCulture) : 0,
            Backdrop = options.TryGetValue("backdrop", out var colour) && SKColor.TryParse(colour, out var parsed) ? parsed : null,
            Title = options.GetValueOrDefault("title"),
        };
        sheet.Draw(sources, positional[0], prefix);
        Console.WriteLine($"sheet: {sources.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)} pictures into {positional[0]}");
        return 0;
    }

    /// <summary>NAME itself, anything under NAME/, or with a trailing '*' any name that starts so.</summary>
    static bool Matches(string sprite, string name) =>
        name.EndsWith('*')
            ? sprite.StartsWith(name[..^1], StringComparison.Ordinal)
            : sprite == name || sprite.StartsWith(name + "/", StringComparison.Ordinal);
}
