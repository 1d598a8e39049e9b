using SkiaSharp;

namespace Lumvarin.Editor.Art;

/// <summary>
/// sheet OUT.png NAME... [--art DIR] [--cell PIXELS] [--columns N] [--backdrop #RRGGBB] [--title TEXT]:
/// a contact sheet of every picture whose name is NAME or lies under NAME/ (a family or a folder).
/// </summary>
static class SheetCommand
{
    public static int Run(IReadOnlyList<string> args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        var positional = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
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
        var names = positional.Skip(1).Select(n => n.Trim('/')).ToList();
        List<ArtSource> sources;
        try
        {
            sources = ArtNaming.FindSources(art)
                .Select(f => ArtSource.Read(art, f))
                .Where(s => names.Any(n => s.Name == n || s.Name.StartsWith(n + "/", StringComparison.Ordinal)))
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
        sheet.Draw(sources, positional[0], names.Count == 1 ? names[0] : "");
        Console.WriteLine($"sheet: {sources.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)} pictures into {positional[0]}");
        return 0;
    }
}
