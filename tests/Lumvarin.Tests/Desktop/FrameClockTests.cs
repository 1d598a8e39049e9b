/*
 * Feeds the frame clock elapsed times, in seconds, and checks how many fixed steps of a sixtieth
 * of a second it asks for in return. The cases cover steady and uneven picture rates, catching up
 * after a slow picture, dropping a long stall, and forgetting time across a pause.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public class FrameClockTests
{
    const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(60.0, 1)]
    [InlineData(30.0, 2)]
    [InlineData(20.0, 3)]
    public void PicturesAtAFixedRateRunTheSameFramesEachTime(double picturesPerSecond, int framesEach)
    {
        var clock = new FrameClock();
        var picture = 1 / picturesPerSecond;

        for (var i = 0; i < 300; i++)
        {
            // vsync wobbles by a fraction of a millisecond around the refresh
            var jitter = (i % 2 == 0 ? 1 : -1) * 0.00015;
            // At 60 pictures a second the clock sees about 16.8 ms and 16.5 ms in turn; the short
            // one must still give a frame and the long one no extra.
            Assert.Equal(framesEach, clock.Advance(picture + jitter));
        }
    }

    [Theory]
    [InlineData(144.0)]
    [InlineData(75.0)]
    [InlineData(47.0)]
    public void GameSpeedDoesNotFollowTheMonitor(double picturesPerSecond)
    {
        var clock = new FrameClock();
        var frames = 0;

        for (var i = 0; i < picturesPerSecond * 10; i++)
        {
            var now = clock.Advance(1 / picturesPerSecond);
            Assert.InRange(now, 0, 2);
            frames += now;
        }

        // Ten seconds hold 600 frames; one fewer is allowed, as the last may still be a rounding
        // error short.
        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void ASlowPictureIsCaughtUpAndALongStallIsDropped()
    {
        var clock = new FrameClock();

        Assert.Equal(3, clock.Advance(3 * Frame + 0.001));
        Assert.Equal(FrameClock.MaxCatchUp, clock.Advance(FrameClock.MaxCatchUp * Frame));

        // Two seconds are 120 frames, far beyond the catch-up limit, so one frame runs, one drop
        // is counted and the backlog is emptied.
        Assert.Equal(1, clock.Advance(2.0));
        Assert.Equal(1, clock.Drops);
        Assert.Equal(0, clock.Backlog);

        Assert.Equal(1, clock.Advance(Frame));
    }

    [Fact]
    public void TimeThatPassedWhilePausedIsForgotten()
    {
        var clock = new FrameClock();
        Assert.Equal(0, clock.Advance(Frame / 2));

        clock.Reset();

        // Without the reset, the half frame from before would make 1.4 frames and one would run.
        // Now 0.9 is banked and 0.1 remains.
        Assert.Equal(0, clock.Advance(Frame * 0.9));
        Assert.Equal(Frame * 0.1, clock.UntilNextFrame, 6);
        Assert.Equal(0, clock.Advance(0));
        Assert.Equal(0, clock.Advance(-1));
    }
}
