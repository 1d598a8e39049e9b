/*
 * Parses the arguments by hand, looks the asked locations up in LocationSceneryTable, has a
 * DuelView draw each one and joins the images left to right in a single PNG. Exit code 2 means too
 * few arguments, 1 an unknown location or an ArtException, 0 success.
 */
using System.Globalization;
using Lumvarin.Scenes.Battle.Scenery;
using SkiaSharp;

namespace Lumvarin.Editor.Art;

/// <summary>
/// duel OUT.png LOCATION... [--art DIR] [--camera X] [--width PIXELS]: each named location (or "all") composed
/// as its battle draws it, side by side, to set beside the reference duel picture.
/// </summary>
static class DuelCommand
{
    public const string Help = "compose locations as their battles draw them, side by side";

    public static int Run(string[] args)
    {
        var options = new Dictionary<string, string>(StringComparer.Ordinal);
        var positional = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // An option takes the next argument as its value, even one that begins with a minus:
            // "--camera -3" stores "-3" under "camera". An option in last place has no value left
            // and counts as positional.
            if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length)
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
            Console.Error.WriteLine("usage: duel OUT.png LOCATION...|all [--art DIR] [--camera X] [--width PIXELS]");
            return 2;
        }

        // "all" expands where it stands, and an id the table does not know yields null, which the
        // check below turns into a list of known names.
        var asked = positional.Skip(1).SelectMany(id => id == "all" ? LocationSceneryTable.All.Select(l => (LocationScenery?)l) : [LocationSceneryTable.For(id)]).ToList();
        if (asked.Any(l => l is null))
        {
            Console.Error.WriteLine("duel: known locations are " + string.Join(", ", LocationSceneryTable.All.Select(l => l.Id)));
            return 1;
        }

        var locations = asked.OfType<LocationScenery>().ToList();

        var art = Path.GetFullPath(options.GetValueOrDefault("art", "art"));
        var camera = float.Parse(options.GetValueOrDefault("camera", "0"), CultureInfo.InvariantCulture);
        var width = int.Parse(options.GetValueOrDefault("width", "621"), CultureInfo.InvariantCulture);
        try
        {
            // ToList draws every view before Save runs, so an ArtException leaves an existing
            // output file untouched.
            var views = locations.Select(l => new DuelView(art, l).Draw(camera, width)).ToList();
            Save(views, positional[0]);
            foreach (var view in views)
            {
                view.Dispose();
            }
        }
        catch (ArtException e)
        {
            Console.Error.WriteLine("duel: " + e.Message);
            return 1;
        }

        Console.WriteLine($"duel: {locations.Count.ToString(CultureInfo.InvariantCulture)} locations into {positional[0]}");
        return 0;
    }

    static void Save(IReadOnlyList<SKImage> views, string path)
    {
        // Widths add up and the tallest view sets the height: three views at the default 621
        // pixels make a sheet 1863 wide and 1104 high.
        using var surface = SKSurface.Create(new SKImageInfo(views.Sum(v => v.Width), views.Max(v => v.Height)));
        var x = 0;
        foreach (var view in views)
        {
            surface.Canvas.DrawImage(view, x, 0, new SKSamplingOptions(SKFilterMode.Linear));
            // Each view starts where the previous one ended.
            x += view.Width;
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }
}
