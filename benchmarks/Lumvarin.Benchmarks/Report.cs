using System.Globalization;

namespace Lumvarin.Benchmarks;

/// <summary>The table the benchmark prints: each figure, its floor from the same run, the mark and whether it is met.</summary>
sealed class Report
{
    public const string NotBuilt = "not yet built";

    /// <summary>The screen is there, but the route could not bring it up for the player the run plays.</summary>
    public const string NotReached = "not reached";

    readonly List<string[]> _rows = [];

    public void Add(string figure, string measured, string floor, string target, bool? met, string note = "") =>
        _rows.Add([figure, measured, floor, target, met switch { true => "met", false => "SHORT", null => "-" }, note]);

    public void Print(TextWriter output)
    {
        string[] heading = ["figure", "measured", "floor", "must reach", "", "note"];
        var widths = Enumerable.Range(0, heading.Length - 1)
            .Select(i => _rows.Select(r => r[i].Length).Append(heading[i].Length).Max()).ToArray();
        output.WriteLine();
        Line(output, heading, widths);
        foreach (var row in _rows)
        {
            Line(output, row, widths);
        }
    }

    static void Line(TextWriter output, string[] cells, int[] widths) =>
        output.WriteLine(string.Join("  ", cells.Take(widths.Length).Select((c, i) => c.PadRight(widths[i]))) + "  " + cells[^1]);

    public static string Ms(double value) => value.ToString("F2", CultureInfo.InvariantCulture) + " ms";

    public static string Seconds(double value) => value.ToString("F2", CultureInfo.InvariantCulture) + " s";

    public static string Mb(long bytes) => (bytes / 1048576.0).ToString("F0", CultureInfo.InvariantCulture) + " MB";

    public static string Bytes(long bytes) => bytes.ToString(CultureInfo.InvariantCulture) + " B";

    public static string Percent(double share) => (share * 100).ToString("F1", CultureInfo.InvariantCulture) + " %";

    public static string Times(double factor) => factor.ToString("0.##", CultureInfo.InvariantCulture) + " x floor";
}
