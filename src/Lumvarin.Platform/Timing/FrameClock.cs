namespace Lumvarin.Platform;

/// <summary>
/// Turns the real time between two pictures into whole frames of exactly 1/60 s. A slow picture is caught
/// up with a few frames; a long stall (a dragged window, a debugger) drops its backlog instead, so the
/// game never races to catch up.
/// </summary>
public sealed class FrameClock
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The most frames one picture may catch up; more than that is a stall.</summary>
    public const int MaxCatchUp = 6;

    /// <summary>A picture within this of a whole number of frames counts as exactly that (vsync jitter).</summary>
    public const double SnapSeconds = 0.0002;

    double _backlog;

    /// <summary>Real time not yet turned into frames.</summary>
    public double Backlog => _backlog;

    /// <summary>Seconds until the next frame is due.</summary>
    public double UntilNextFrame => Math.Max(0, FrameSeconds - _backlog);

    /// <summary>How many stalls have had their backlog dropped.</summary>
    public int Drops { get; private set; }

    /// <summary>Adds the real seconds since the last call and tells how many frames to run now.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (!(elapsedSeconds > 0))
        {
            return 0;
        }

        var whole = Math.Round(elapsedSeconds / FrameSeconds);
        if (whole >= 1 && Math.Abs(elapsedSeconds - (whole * FrameSeconds)) < SnapSeconds)
        {
            elapsedSeconds = whole * FrameSeconds;
        }

        _backlog += elapsedSeconds;
        var frames = (int)Math.Floor((_backlog + 1e-9) / FrameSeconds);
        if (frames > MaxCatchUp)
        {
            Drops++;
            _backlog = 0;
            return 1;
        }

        _backlog = Math.Max(0, _backlog - (frames * FrameSeconds));
        return frames;
    }

    /// <summary>Forgets the time that passed, as after a pause.</summary>
    public void Reset() => _backlog = 0;
}
