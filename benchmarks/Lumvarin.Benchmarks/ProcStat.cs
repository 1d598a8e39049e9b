using System.Globalization;

namespace Lumvarin.Benchmarks;

/// <summary>A process's resident memory and processor time, as Linux keeps them under /proc.</summary>
static class ProcStat
{
    /// <summary>Clock ticks a second of /proc/PID/stat; 100 on every Linux this runs on.</summary>
    const double TicksPerSecond = 100;

    public static long ResidentBytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                var kilobytes = line["VmRSS:".Length..].Trim().Split(' ')[0];
                return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            }
        }

        throw new InvalidOperationException($"process {pid} tells no resident size");
    }

    /// <summary>User and system time so far, in seconds.</summary>
    public static double ProcessorSeconds(int pid)
    {
        // The command name may hold spaces; the fields counted here come after its closing bracket.
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var user = long.Parse(fields[11], CultureInfo.InvariantCulture);
        var system = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (user + system) / TicksPerSecond;
    }
}
