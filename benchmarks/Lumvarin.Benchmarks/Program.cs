namespace Lumvarin.Benchmarks;

/// <summary>
/// Measures the game against a floor taken in the same run: <c>Lumvarin.Benchmarks PROGRAM</c> with the game's
/// executable, on a display; <c>floor</c> is the floor's own window; <c>headless</c> takes only the figures
/// without a window.
/// </summary>
static class Program
{
    public const string FloorMode = "floor";

    /// <summary>Only the figures taken without a window: battle logic and allocation.</summary>
    const string HeadlessMode = "headless";

    /// <summary>The size the figures are taken at: the smallest window the game is planned for.</summary>
    public const int Width = 540;
    public const int Height = 960;

    const int FloorFrames = 600;

    static int Main(string[] args)
    {
        if (args is [FloorMode])
        {
            return FloorWindow.Run(Width, Height);
        }

        var report = new Report();
        if (args is [HeadlessMode])
        {
            new HeadlessFigures(report).Run();
            report.Print(Console.Out);
            return 0;
        }

        if (args is not [var program])
        {
            Console.Error.WriteLine("usage: Lumvarin.Benchmarks PROGRAM | headless   (PROGRAM is the game's executable; it needs a display)");
            return 2;
        }

        Console.WriteLine("the floor: an empty window drawing eight blended layers");
        var floor = Floor.Measure(FloorFrames);
        Console.WriteLine("the game in its window");
        new WindowFigures(program, floor, report).Run();
        Console.WriteLine("the game without a window");
        new HeadlessFigures(report).Run();
        report.Print(Console.Out);
        return 0;
    }
}
