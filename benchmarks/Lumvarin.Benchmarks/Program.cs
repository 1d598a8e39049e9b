namespace Lumvarin.Benchmarks;

/// <summary>
/// Measures the game against a floor taken in the same run: <c>Lumvarin.Benchmarks PROGRAM</c> with the game's
/// executable, on a display; <c>floor</c> is the floor's own window.
/// </summary>
static class Program
{
    public const string FloorMode = "floor";

    /// <summary>The size the figures are taken at: the smallest window the game is planned for.</summary>
    const int Width = 540;
    const int Height = 960;

    const int FloorFrames = 600;

    static int Main(string[] args)
    {
        if (args is [FloorMode])
        {
            return FloorWindow.Run(Width, Height);
        }

        if (args is not [var program])
        {
            Console.Error.WriteLine("usage: Lumvarin.Benchmarks PROGRAM   (the game's executable; a display is needed)");
            return 2;
        }

        var report = new Report();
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
