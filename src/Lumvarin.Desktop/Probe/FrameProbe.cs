using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>
/// The benchmark's view into a running window, on only while LUMVARIN_PROBE is set. It tells on standard
/// output when each scene first reaches the screen, how long frames take to make and what each allocates
/// on the main thread (from the end of its wait to its picture handed over), and takes commands
/// on standard input, one a line: <c>frames N</c>, <c>load SCENE</c>, <c>tap NODE/.../NODE</c>,
/// <c>find NODE/.../NODE</c>, <c>where NODE/.../NODE</c> (its middle in canvas units), <c>press X Y</c>,
/// <c>release X Y</c> (canvas units), <c>memory</c> (the managed heap and what it holds committed).
/// </summary>
sealed class FrameProbe
{
    public const string Variable = "LUMVARIN_PROBE";

    readonly ConcurrentQueue<string> _commands = new();
    readonly List<double> _timed = [];
    readonly List<long> _allocated = [];
    string? _lastScene;
    long _frameStart;
    long _allocatedAtStart;
    int _framesToTime;

    FrameProbe()
    {
        var reader = new Thread(ReadCommands) { IsBackground = true, Name = "probe" };
        reader.Start();
    }

    public static FrameProbe? FromEnvironment() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? null : new FrameProbe();

    /// <summary>The frame's work begins: its wait for its time is over.</summary>
    public void FrameStarted()
    {
        _frameStart = Stopwatch.GetTimestamp();
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The frame's picture, of <paramref name="commands"/> quads and texts, has been handed to the screen.</summary>
    public void Presented(string scene, int commands)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        var now = Stopwatch.GetTimestamp();
        if (scene != _lastScene)
        {
            _lastScene = scene;
            Say($"scene {scene} {now}");
        }

        if (_framesToTime == 0)
        {
            return;
        }

        _timed.Add(Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds);
        _allocated.Add(allocated);
        if (--_framesToTime == 0)
        {
            Say($"frames {scene} {commands} " + string.Join(' ', _timed.Select(t => t.ToString("F3", CultureInfo.InvariantCulture)))
                + " allocated " + string.Join(' ', _allocated.Select(b => b.ToString(CultureInfo.InvariantCulture))));
            _timed.Clear();
            _allocated.Clear();
        }
    }

    /// <summary>Runs the commands that came in since the last frame, on the main thread.</summary>
    public void Poll(Engine? engine)
    {
        while (_commands.TryDequeue(out var line))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            try
            {
                Run(engine, words);
            }
            catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException or IndexOutOfRangeException)
            {
                Say($"failed {line}: {error.Message}");
            }
        }
    }

    void Run(Engine? engine, string[] words)
    {
        switch (words[0])
        {
            case "frames":
                _framesToTime = int.Parse(words[1], CultureInfo.InvariantCulture);
                _timed.Clear();
                _allocated.Clear();

                // Room for every timed frame at once, so that keeping their figures makes nothing in the frames timed.
                _timed.EnsureCapacity(_framesToTime);
                _allocated.EnsureCapacity(_framesToTime);
                return;
            case "memory":
                var heap = GC.GetGCMemoryInfo();
                Say($"memory {heap.HeapSizeBytes} {heap.TotalCommittedBytes}");
                return;
            case "load" when engine is not null:
                engine.Scenes.Load(words[1]);
                Say("loaded " + words[1]);
                return;
            case "tap" when engine is not null:
                Tap(engine, words[1]);
                return;
            case "find" when engine is not null:
                Say((engine.Scenes.FindShowing(words[1]) is null ? "missing " : "found ") + words[1]);
                return;
            case "where" when engine is not null:
                Say(engine.Scenes.FindShowing(words[1]) is { } node
                    ? string.Create(CultureInfo.InvariantCulture, $"at {Middle(engine, node).X:F0} {Middle(engine, node).Y:F0} {words[1]}")
                    : "missing " + words[1]);
                return;
            case "press" when engine is not null:
                engine.Input.Press(Point(words));
                return;
            case "release" when engine is not null:
                engine.Input.Release(Point(words));
                return;
            default:
                Say("unknown " + words[0]);
                return;
        }
    }

    /// <summary>Taps the middle of the node <see cref="SceneManager.FindShowing"/> finds.</summary>
    static void Tap(Engine engine, string path)
    {
        var node = engine.Scenes.FindShowing(path);
        if (node is null)
        {
            Say("missing " + path);
            return;
        }

        var at = Middle(engine, node);
        engine.Input.Press(at);
        engine.Input.Release(at);
        Say("tapped " + path);
    }

    static Vector2 Middle(Engine engine, Node node) => node.Get<UiRect>() is { } rect
        ? rect.ScreenBounds.Center
        : engine.Camera.WorldToScreen(new Vector2(node.Position.X, node.Position.Y));


    static Vector2 Point(string[] words) =>
        new(float.Parse(words[1], CultureInfo.InvariantCulture), float.Parse(words[2], CultureInfo.InvariantCulture));

    void ReadCommands()
    {
        while (Console.In.ReadLine() is { } line)
        {
            _commands.Enqueue(line);
        }
    }

    static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
