namespace Lumvarin.Benchmarks;

/// <summary>What the floor window measured: its first picture, its frames and its memory.</summary>
sealed record Floor(double FirstFrameSeconds, FrameTimes Frames, long ResidentBytes)
{
    public static Floor Measure(int frames)
    {
        using var floor = WindowProcess.Start(Environment.ProcessPath!, Program.FloorMode);
        var first = floor.SecondsToFirstFrame(FloorWindow.SceneName);
        var times = floor.Frames(frames) ?? throw new TimeoutException("the floor stopped drawing");
        return new Floor(first, times, floor.ResidentBytes());
    }
}
