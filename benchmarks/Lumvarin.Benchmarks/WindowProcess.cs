using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Lumvarin.Benchmarks;

/// <summary>
/// A program under measurement in a real window, started with the probe on and saves of its own; it is
/// spoken to over its standard streams and read from /proc.
/// </summary>
sealed class WindowProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process _process;
    const string FramesReport = "frames ";

    /// <summary>In a frames report, what comes after it is each frame's allocation in bytes.</summary>
    const string AllocatedWord = "allocated";

    readonly BlockingCollection<string> _lines = [];

    // Timed frames are reported whenever the last of them is drawn, often while another answer is awaited;
    // kept apart so that no other wait passes over them.
    readonly BlockingCollection<string> _frameReports = [];
    readonly string _data;

    WindowProcess(string program, IEnumerable<string> arguments)
    {
        _data = Directory.CreateTempSubdirectory("lumvarin-bench-").FullName;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["LUMVARIN_PROBE"] = "1";
        start.Environment["XDG_DATA_HOME"] = _data;

        // Sound goes to a file, as on a machine with a sound card but nobody listening.
        var openal = Path.Combine(_data, "openal.conf");
        File.WriteAllText(openal, $"[general]\ndrivers=wave\n[wave]\nfile={Path.Combine(_data, "sound.wav")}\n");
        start.Environment["ALSOFT_CONF"] = openal;

        StartedAt = Stopwatch.GetTimestamp();
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                (line.StartsWith(FramesReport, StringComparison.Ordinal) ? _frameReports : _lines).Add(line);
            }
        };
        _process.ErrorDataReceived += (_, e) =>
        {
            if (!string.IsNullOrEmpty(e.Data))
            {
                Console.Error.WriteLine("  program: " + e.Data);
            }
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The moment just before the program was started, on the clock the probe reports in.</summary>
    public long StartedAt { get; }

    public int Id => _process.Id;

    public static WindowProcess Start(string program, params string[] arguments) => new(program, arguments);

    public void Send(string command)
    {
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
    }

    /// <summary>The next line that begins with one of <paramref name="prefixes"/>; the others are passed over.</summary>
    public string WaitFor(params string[] prefixes) => WaitFor(_lines, prefixes);

    static string WaitFor(BlockingCollection<string> lines, params string[] prefixes)
    {
        using var cancel = new CancellationTokenSource(Patience);
        try
        {
            while (true)
            {
                var line = lines.Take(cancel.Token);
                if (prefixes.Any(p => line.StartsWith(p, StringComparison.Ordinal)))
                {
                    return line;
                }
            }
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"the program said none of [{string.Join(", ", prefixes)}] within {Patience.TotalSeconds} s");
        }
    }

    /// <summary>Seconds from the start to the first picture of <paramref name="scene"/>.</summary>
    public double SecondsToFirstFrame(string scene)
    {
        var line = WaitFor("scene " + scene + " ");
        var at = long.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture);
        return Stopwatch.GetElapsedTime(StartedAt, at).TotalSeconds;
    }

    /// <summary>Times the next <paramref name="count"/> frames.</summary>
    public FrameTimes? Frames(int count)
    {
        StartTiming(count);
        return TimedFrames();
    }

    /// <summary>Starts timing the next frames; <see cref="TimedFrames"/> waits for them.</summary>
    public void StartTiming(int count) => Send("frames " + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>The frames asked for, or none when the window stopped drawing before they were all made.</summary>
    public FrameTimes? TimedFrames()
    {
        string[] words;
        try
        {
            words = WaitFor(_frameReports, FramesReport).Split(' ');
        }
        catch (TimeoutException)
        {
            return null;
        }

        var split = Array.IndexOf(words, AllocatedWord);
        var end = split < 0 ? words.Length : split;
        var times = words[3..end].Select(w => double.Parse(w, CultureInfo.InvariantCulture)).ToArray();
        var allocated = split < 0 ? [] : words[(split + 1)..].Select(w => long.Parse(w, CultureInfo.InvariantCulture)).ToArray();
        return new FrameTimes(words[1], int.Parse(words[2], CultureInfo.InvariantCulture), times, allocated);
    }

    /// <summary>Taps a node by name; false when the scene has no such node showing.</summary>
    public bool Tap(string node)
    {
        Send("tap " + node);
        return WaitFor("tapped ", "missing ").StartsWith("tapped", StringComparison.Ordinal);
    }

    /// <summary>Whether a node of that path shows within <paramref name="seconds"/>.</summary>
    public bool Appears(string node, double seconds)
    {
        var until = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (!Has(node))
        {
            if (Stopwatch.GetTimestamp() > until)
            {
                return false;
            }

            Thread.Sleep(TimeSpan.FromSeconds(0.25));
        }

        return true;
    }

    /// <summary>Whether a node of that path is showing.</summary>
    public bool Has(string node)
    {
        Send("find " + node);
        return WaitFor("found ", "missing ").StartsWith("found", StringComparison.Ordinal);
    }

    public void Load(string scene)
    {
        Send("load " + scene);
        WaitFor("loaded ");
    }

    public void Press(float x, float y) => Pointer("press", x, y);

    public void Release(float x, float y) => Pointer("release", x, y);

    public long ResidentBytes() => ProcStat.ResidentBytes(_process.Id);

    /// <summary>Resident memory once it stops moving: pages still decoding or uploading have landed.</summary>
    public long SettledResidentBytes()
    {
        const double Steady = 0.01;
        const int Looks = 20;
        var last = ResidentBytes();
        for (var i = 0; i < Looks; i++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var now = ResidentBytes();
            if (Math.Abs(now - last) <= Steady * last)
            {
                return now;
            }

            last = now;
        }

        return last;
    }

    public double ProcessorSeconds() => ProcStat.ProcessorSeconds(_process.Id);

    void Pointer(string verb, float x, float y) => Send(string.Create(CultureInfo.InvariantCulture, $"{verb} {x} {y}"));

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
