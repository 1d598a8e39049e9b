/*
 * Checks how draw commands are recognised as opaque fills, and how the last one covering the whole
 * picture lets everything before it be skipped. Each test builds a draw list from named kinds of
 * shape through one helper. The window has the canvas's own proportions, so there are no bars and
 * canvas units shrink by the same factor both ways.
 */
using System.Numerics;
using Lumvarin.Desktop;
using Lumvarin.Platform;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Lumvarin.Tests.Desktop;

public class OpaqueFillTests
{
    /// <summary>
    /// The scale is 540 / 1242, about 0.435, so the canvas's middle at 1104 falls on pixel row 480.
    /// </summary>
    static readonly Letterbox Box = Letterbox.Fit(540, 960);
    static readonly XnaRectangle Picture = new(0, 0, 540, 960);
    static readonly Texture Page = new("Atlases/ui/page-0.png", 64, 64);

    /// <summary>
    /// Null means the command is not a fill. The clip of 621 by 1656 units is 270 by 720 pixels,
    /// which leaves rows 480 to 720 of the lower half. The shape reaching to 2000 units is cut at
    /// the picture's edge, 540.
    /// </summary>
    public static TheoryData<string, XnaRectangle?> Commands => new()
    {
        { "plain", new XnaRectangle(0, 480, 540, 480) },
        { "clipped", new XnaRectangle(0, 480, 270, 240) },
        { "beyond the picture", new XnaRectangle(0, 480, 540, 480) },
        { "see-through", null },
        { "textured", null },
        { "added", null },
        { "turned", null },
        { "text", null },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void OnlyAPlainOpaqueRectangleSquareToThePictureIsAFillOfTheWholePixelsItCovers(string kind, XnaRectangle? expected)
    {
        var list = new DrawList();
        Add(list, kind);

        Assert.Equal(expected, OpaqueFill.Area(list.Commands[0], Box, Picture));
    }

    [Fact]
    public void NothingUnderTheLastFillOfTheWholePictureIsDrawn()
    {
        var list = new DrawList();
        Add(list, "sky");
        Add(list, "textured");
        Add(list, "sky");
        Add(list, "plain");
        Add(list, "textured");

        // The second sky, at index 2, hides the two commands before it. The plain fill at index 3
        // covers only the lower half, so it does not count.
        Assert.Equal(2, OpaqueFill.LastCover(list.Commands, Box, Picture));
    }

    [Fact]
    public void APictureWithoutAFillOfItsWholeAreaIsDrawnFromItsFirstCommand()
    {
        var list = new DrawList();
        Add(list, "textured");
        Add(list, "plain");
        Add(list, "see-through sky");

        // The last shape spans the whole picture but has an alpha of 0.75, so what lies under it
        // still shows and drawing starts at index 0.
        Assert.Equal(0, OpaqueFill.LastCover(list.Commands, Box, Picture));
    }

    /// <summary>Rectangles over the lower half of the canvas, or the whole of it, in canvas units.</summary>
    static void Add(DrawList list, string kind)
    {
        // Words are looked for inside the name, so "see-through sky" is both full height and
        // translucent.
        var (top, bottom) = kind.Contains("sky", StringComparison.Ordinal) ? (0f, 2208f) : (1104f, 2208f);
        var right = kind == "beyond the picture" ? 2000f : 1242f;
        Vector2 a = new(0, top), b = new(right, top), c = new(right, bottom), d = new(0, bottom);
        var color = kind.Contains("see-through", StringComparison.Ordinal) ? new Color(0.2f, 0.1f, 0.3f, 0.75f) : new Color(0.2f, 0.1f, 0.3f);
        var texture = kind == "textured" ? Page : Texture.White;
        if (kind == "turned")
        {
            // Moving two opposite corners inwards slants the sides, so the shape no longer lines
            // up with the pixel grid.
            a.X += 40;
            c.X -= 40;
        }

        if (kind == "clipped")
        {
            list.PushClip(new RectangleF(0, 0, 621, 1656));
        }

        if (kind == "text")
        {
            list.Text("PLAY".AsMemory(), FontFace.ExtraBold, 60, a, 0, Vector2.One, color, Color.Black, 4);
        }
        else
        {
            list.Quad(texture, new RectangleF(0, 0, 1, 1), a, b, c, d, color, kind == "added" ? BlendMode.Additive : BlendMode.Alpha);
        }
    }
}
