/*
 * Checks that a box placed through Design.At is centred on the given point and keeps that centre
 * when scaled and turned.
 */
using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Scenes;

public sealed class DesignPlaceTests
{
    [Fact]
    public void ADesignPlaceStandsCentredOnItsPointAndPopsAndTurnsAboutIt()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Box("Plate", Design.At(621, 1000, 400, 200)).As(out UiRect plate));
        // Half the size is taken off the point: 621 - 200 = 421 and 1000 - 100 = 900.
        Assert.Equal(new RectangleF(421, 900, 400, 200), Round(plate.ScreenBounds));

        plate.Node.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal(new RectangleF(521, 950, 200, 100), Round(plate.ScreenBounds));

        plate.Node.LocalRotation = 90;
        Assert.Equal(new RectangleF(571, 900, 100, 200), Round(plate.ScreenBounds));
    }

    static RectangleF Round(RectangleF r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
