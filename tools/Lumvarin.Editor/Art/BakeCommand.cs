/*
 * Splits flags from paths, opens a lock file in the output folder and only then runs AtlasBaker.
 * Run holds the lock stream until it returns, so a second process waits in TakeLock for its turn.
 * Exit code 0 means the bake finished; 1 means it threw BakeFailedException, whose problems go to
 * standard error one per line.
 */
using System.Globalization;

namespace Lumvarin.Editor.Art;

/// <summary>
/// bake [ART] [OUT] [--force]: rasterises and packs every changed picture. The build runs it;
/// two builds at once take turns on a lock in the output folder.
/// </summary>
static class BakeCommand
{
    const string LockFile = ".bake.lock";
    static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(3);

    public static int Run(IReadOnlyList<string> args)
    {
        var force = args.Contains("--force");
        var paths = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).ToList();
        var art = paths.Count > 0 ? paths[0] : "art";
        var output = paths.Count > 1 ? paths[1] : Path.Combine("artifacts", "art");
        // The folder must exist before TakeLock, since OpenOrCreate creates a file but not its
        // directory.
        Directory.CreateDirectory(output);

        using var held = TakeLock(Path.Combine(output, LockFile));
        try
        {
            var result = new AtlasBaker(art, output, Console.Out).Bake(force);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"art: {result.Sprites} sprites in {result.Groups} groups; drew {result.Drawn}, packed {result.Packed} groups in {result.Elapsed.TotalSeconds:0.0} s"));
            return 0;
        }
        catch (BakeFailedException e)
        {
            foreach (var problem in e.Problems)
            {
                Console.Error.WriteLine("art: error: " + problem);
            }

            return 1;
        }
    }

    static FileStream TakeLock(string path)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(200);
            }
        }
    }
}
