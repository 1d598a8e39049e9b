/*
 * Checks how the 1242 by 2208 design canvas is fitted into windows of other shapes, and how points
 * are mapped between the two. The expected geometry is worked out apart from the code under test,
 * from the smaller of the two side ratios and the window's centre.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(1242, 2208)]
    [InlineData(607, 1080)]
    [InlineData(540, 960)]
    [InlineData(1600, 1200)]
    [InlineData(540, 1400)]
    [InlineData(1000, 1000)]
    public void ThePictureIsCentredAtTheLargestSizeThatFitsAndTheMouseMapsBack(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        var picture = box.Picture;

        Assert.True(picture.Width <= width + 0.01f && picture.Height <= height + 0.01f);
        // Together with the check above, this makes the picture the largest that fits: neither
        // side sticks out and at least one touches the window's edges.
        Assert.True(Math.Abs(picture.Width - width) < 0.01f || Math.Abs(picture.Height - height) < 0.01f, "one side fills the window");
        Assert.Equal(Screen.DesignWidth / Screen.DesignHeight, picture.Width / picture.Height, 0.0005f);
        // Equal margins left and right, and below top and bottom, mean the picture is centred.
        Assert.Equal(width - picture.Right, picture.X, 2);
        Assert.Equal(height - picture.Bottom, picture.Y, 2);

        foreach (var canvas in (Vector2[])[new(0, 0), new(1242, 2208), new(621, 1104), new(100, 2000)])
        {
            var back = box.ToCanvas(box.ToWindow(canvas));
            Assert.Equal(canvas.X, back.X, 2);
            Assert.Equal(canvas.Y, back.Y, 2);
        }
    }

    [Theory]
    [InlineData(607, 1080, 621, 1104)]
    [InlineData(1600, 1200, 100, 100)]
    [InlineData(540, 1400, 1200, 2100)]
    public void AWindowPixelIsWhereAPlayerPointingAtThatDesignPointWouldClick(int width, int height, int x, int y)
    {
        // The pixel a person (or a script) aims at for a design point: the window's centre plus the scaled offset.
        var scale = Math.Min(width / 1242.0, height / 2208.0);
        // For a 1600 by 1200 window the scale is 1200 / 2208, about 0.543, so design point (100,
        // 100) lies near pixel (516.8, 54.3).
        var pixel = new Vector2((float)((width / 2.0) + ((x - 621) * scale)), (float)((height / 2.0) + ((y - 1104) * scale)));

        var canvas = Letterbox.Fit(width, height).ToCanvas(pixel);

        Assert.Equal(x, canvas.X, 1);
        Assert.Equal(y, canvas.Y, 1);
    }

    [Fact]
    public void AClickInThePaddingLiesOutsideThePicture()
    {
        var box = Letterbox.Fit(1600, 1200);

        // The picture is 675 pixels wide here, leaving bars of 462.5 on each side. Pixel 10 lies
        // in the left one and maps to a negative canvas x, not to the nearest edge.
        var left = box.ToCanvas(new Vector2(10, 600));

        Assert.True(left.X < 0);
    }
}
