using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public class PageDetailTests
{
    [Theory]
    [InlineData(2208, 0)] // the canvas's own size
    [InlineData(1296, 0)] // nine tenths of a 1440-line desktop: a pop draws finer than level 1 holds
    [InlineData(1000, 0)] // just past the headroom kept for enlarged pictures
    [InlineData(972, 1)] // nine tenths of a 1080-line desktop
    [InlineData(960, 1)]
    [InlineData(480, 2)] // the smallest window
    [InlineData(100, 4)]
    [InlineData(0, 0)] // a window not yet sized
    public void AWindowKeepsTheLevelsItCanSample(int height, int firstLevel)
    {
        var scale = Letterbox.Fit(height * Screen.DesignWidth / Screen.DesignHeight, height).Scale;

        Assert.Equal(firstLevel, PageDetail.FirstLevel(scale));
    }
}
