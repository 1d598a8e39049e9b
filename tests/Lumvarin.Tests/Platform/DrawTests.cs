/*
 * Builds small scenes with UiFixture, draws them and checks the resulting commands, which come in
 * drawing order from back to front. A command's corners A, B, C and D run from the top left
 * clockwise when nothing is turned or mirrored. The expected numbers put the screen's centre at
 * (621, 1104), with 100 pixels to a world unit and y growing downwards, while world y grows
 * upwards. The fixture's sprites begin at (10, 20) in their texture, which is where the source
 * offsets come from.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class DrawTests
{
    [Fact]
    public void WorldSpritesAndCanvasesSortTogetherByLayerThenOrder()
    {
        using var ui = new UiFixture();
        var sprite = UiFixture.Sprite();
        ui.Show(Ui.Canvas("Hud", 1, 0, Ui.Image("Score", Ui.At(Anchor.Center, w: 10, h: 10), sprite)));
        ui.Show(new Node("Hero").With(new SpriteRenderer { Sprite = sprite, SortingLayer = 0, Order = 5, Color = Color.Black }));
        ui.Show(new Node("Glow").With(new SpriteRenderer { Sprite = sprite, SortingLayer = 1, Order = 3, Blend = BlendMode.Additive }));
        ui.Show(new Node("Ground").With(new SpriteRenderer { Sprite = sprite, SortingLayer = 0, Order = -1 }).As(out var ground));

        // By layer and then order this gives Ground (0, -1), Hero (0, 5), the Hud canvas (1, 0)
        // and Glow (1, 3), although they were added in another order. Ground is known by its
        // white, and the canvas by its width of 10.
        var commands = ui.Draw();
        Assert.Equal(4, commands.Length);
        Assert.Equal(Color.White, commands[0].Color);
        Assert.Equal(Color.Black, commands[1].Color);
        Assert.Equal(10, commands[2].B.X - commands[2].A.X, 3);
        Assert.Equal(BlendMode.Additive, commands[3].Blend);

        ground.SetActive(false);
        Assert.Equal(3, ui.Draw().Length);
    }

    [Fact]
    public void ASpriteStandsWhereTheCameraSeesItAndANegativeScaleMirrorsIt()
    {
        using var ui = new UiFixture();
        ui.Engine.Camera.Position = new Vector3(10, 0, -10);
        var hero = new SpriteRenderer { Sprite = UiFixture.Sprite(200, 100) };
        ui.Show(new Node("Hero") { LocalPosition = new Vector3(11, 2, 0) }.With(hero).As(out var node));

        // The hero is one unit right of the camera and two above, so its centre is at (721, 904).
        // The 200 by 100 picture reaches 100 and 50 pixels to either side of that.
        var quad = ui.Draw()[0];
        Assert.Equal(new Vector2(621 + 100 - 100, 1104 - 200 - 50), quad.A);
        Assert.Equal(new Vector2(621 + 100 + 100, 1104 - 200 + 50), quad.C);
        Assert.Equal(new RectangleF(10, 20, 200, 100), quad.Source);

        node.LocalScale = new Vector3(-1, 1, 1);
        quad = ui.Draw()[0];
        // Mirroring swaps the corners and leaves the place alone: A is now on the right at 821 and
        // B on the left at 621. FlipX must do the same without a negative scale.
        Assert.Equal(821, quad.A.X, 3);
        Assert.Equal(621, quad.B.X, 3);

        node.LocalScale = Vector3.One;
        hero.FlipX = true;
        Assert.Equal(821, ui.Draw()[0].A.X, 3);

        // The node's offset from the camera, (1, 2), and the turned corner, (-1, -2), cancel out,
        // so the corner lands on the screen's centre.
        node.LocalScale = new Vector3(2, 2, 1);
        node.LocalRotation = 90;
        hero.FlipX = false;
        quad = ui.Draw()[0];
        // The top left corner, (-1, 0.5) from the pivot, doubled and turned a quarter left: (-1, -2).
        Assert.Equal(new Vector2(621, 1104), Round(quad.A));
    }

    [Fact]
    public void SlicedAndTiledPicturesKeepTheirBordersWhole()
    {
        using var ui = new UiFixture();
        // The border is given as left, bottom, right, top: 10, 20, 30 and 40 pixels.
        var panel = UiFixture.Sprite(100, 100, border: new Vector4(10, 20, 30, 40));
        ui.Screen(Ui.Image("Panel", Ui.At(Anchor.TopLeft, w: 500, h: 300), panel));

        var cells = ui.Draw();
        // The nine cells run from the bottom row to the top, left to right, so 6 is the top left
        // corner, 4 the middle and 2 the bottom right corner.
        Assert.Equal(9, cells.Length);
        Assert.Equal(new Vector2(0, 0), cells[6].A);
        Assert.Equal(new RectangleF(10, 20, 10, 40), Round(cells[6].Source));
        Assert.Equal(new Vector2(10, 40), cells[6].C);
        // The middle keeps the 60 by 40 pixels that the borders leave and stretches up to (470,
        // 280), which is 30 and 20 short of the panel's far corner.
        Assert.Equal(new RectangleF(20, 60, 60, 40), Round(cells[4].Source));
        Assert.Equal(new Vector2(470, 280), cells[4].C);
        Assert.Equal(new RectangleF(80, 100, 30, 20), Round(cells[2].Source));

        var tower = new SpriteRenderer { Sprite = UiFixture.Sprite(100, 100, border: new Vector4(0, 20, 0, 20)), DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(1, 3) };
        ui.Show(new Node("Column").With(tower));
        // Skips the panel's nine cells, which are drawn first.
        var quads = ui.Draw()[9..];

        // The foot and the top, then 2.6 units of middle in tiles of 0.6: four whole tiles and a third of one.
        Assert.Equal(7, quads.Length);
        // Quad 0 is the foot, 1 to 4 are whole tiles, 5 is the part tile and 6 the top. The
        // remaining 0.2 units show 20 of the tile's 60 pixels, so the part tile is cut rather than
        // squeezed.
        Assert.Equal(20, quads[5].Source.Height, 3);
        Assert.Equal(60, quads[2].Source.Height, 3);
        Assert.Equal(20, quads[6].Source.Height, 3);
        Assert.Equal(20, quads[5].D.Y - quads[5].A.Y, 3);
        Assert.Equal(60, quads[4].D.Y - quads[4].A.Y, 3);
    }

    /// <summary>
    /// Picture and source are cut by the same share. A quarter of 400 is 100; from origin 1 it
    /// starts at 300, and its source at 10 + 75 = 85. A vertical fill from origin 0 grows from the
    /// bottom, so half of it covers y from 100 to 200 and takes its source from 70.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 100, 200, 10, 20, 25, 100)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 300, 0, 100, 200, 85, 20, 25, 100)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 100, 400, 100, 10, 70, 100, 50)]
    public void AFilledImageShowsItsShareFromItsOrigin(FillMethod method, int origin, float amount, float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Image("Bar", Ui.At(Anchor.TopLeft, w: 400, h: 200), new Image { Sprite = UiFixture.Sprite(), Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = amount }));
        var quad = ui.Draw()[0];
        Assert.Equal(new Vector2(x, y), quad.A);
        Assert.Equal(new Vector2(x + w, y + h), quad.C);
        Assert.Equal(new RectangleF(sx, sy, sw, sh), Round(quad.Source));
    }

    [Fact]
    public void AFilledBarCutFromASlicedPictureKeepsItsStartCap()
    {
        using var ui = new UiFixture();
        var bar = UiFixture.Sprite(100, 100, border: new Vector4(10, 20, 30, 40));
        ui.Screen(Ui.Image("Line", Ui.At(Anchor.TopLeft, w: 400, h: 200), new Image { Sprite = bar, Type = ImageType.Filled, FillAmount = 0.5f }));

        var cells = ui.Draw();
        // The fill ends at 200, before the right border begins at 370, so that column is dropped
        // and two columns of three cells remain.
        Assert.Equal(6, cells.Length);
        Assert.Equal(10, cells[0].B.X - cells[0].A.X, 3);
        Assert.Equal(10, cells[0].Source.Width, 3);
        Assert.Equal(200, cells[1].B.X, 3);

        // The middle column is cut where the fill ends: 190 of its 360 units, so 190/360 of its 60 pixels.
        Assert.Equal(60 * 190 / 360f, cells[1].Source.Width, 3);
    }

    [Fact]
    public void ARadialFillSweepsWholeQuartersAndThenAPart()
    {
        using var ui = new UiFixture();
        // An amount of 0.375 is one and a half quarters, and origin 2 starts at the top.
        ui.Screen(Ui.Image("Timer", Ui.At(Anchor.TopLeft, w: 200, h: 200), new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0.375f }).As(out Image timer));

        // From the top, clockwise: the top right quarter whole, then half of the bottom right one.
        var quads = ui.Draw();
        Assert.Equal(2, quads.Length);
        Assert.Equal(new RectangleF(100, 0, 100, 100), Round(Bounds(quads[0])));
        // The half quarter is a triangle from the centre. A command has four corners, so the last
        // repeats the first.
        Assert.Equal(new[] { new Vector2(100, 100), new Vector2(200, 100), new Vector2(200, 200), new Vector2(100, 100) }, Corners(quads[1]));

        timer.FillAmount = 1;
        Assert.Equal(4, ui.Draw().Length);
        // An empty fill gives no command at all, where a full one gives four quarters.
        timer.FillAmount = 0;
        Assert.Equal(0, ui.Draw().Length);
    }

    [Fact]
    public void NativeSizeAndPreservedAspectFollowThePicture()
    {
        using var ui = new UiFixture();
        var icon = new Sprite("icon", new Texture("icons.png", 512, 512), new RectangleF(0, 0, 200, 100), new Vector2(0.5f), pixelsPerUnit: 50);
        ui.Screen(Ui.Image("Icon", Ui.At(Anchor.TopLeft, w: 10, h: 10), new Image { Sprite = icon }).As(out Image image));

        // The native size is the pixel size times 100 over the sprite's pixels per unit: 200 by
        // 100 at 50 gives 400 by 200.
        image.SetNativeSize();
        Assert.Equal(new Vector2(400, 200), image.Rect.Size);

        image.Rect.Size = new Vector2(400, 400);
        // A picture twice as wide as high fills the 400 width, takes 200 of the height and is
        // centred, which leaves 100 above and below.
        image.PreserveAspect = true;
        var quad = ui.Draw()[0];
        Assert.Equal(new Vector2(0, 100), quad.A);
        Assert.Equal(new Vector2(400, 300), quad.C);
    }

    [Fact]
    public void ACanvasInsideAnotherIsALayerOfItsOwn()
    {
        using var ui = new UiFixture();
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        // Bar comes before Screen, so without a canvas of its own it would be drawn beneath it.
        // Its order of 30 puts it over Doors at 20 as well, although the Menu around it is at 10.
        ui.Show(Ui.Canvas("Menu", 0, 10,
            Ui.Box("Bar", Anchor.Fill, Ui.Image("Tab", Anchor.Fill, new Image { Color = red }))
                .With(new Canvas { Order = 30 }),
            Ui.Image("Screen", Anchor.Fill, new Image { Color = Color.White })));
        ui.Show(Ui.Canvas("Doors", 0, 20, Ui.Image("Door", Anchor.Fill, new Image { Color = blue })));

        var commands = ui.Draw();
        Assert.Equal([Color.White, blue, red], commands.ToArray().Select(c => c.Color));
    }

    [Fact]
    public void AGroupFadesItsSubtreeAndAMaskClipsIt()
    {
        using var ui = new UiFixture();
        // After follows the group as a sibling, to show that neither the fade nor the clip reaches
        // beyond the subtree.
        ui.Screen(
            Ui.Group("Panel", Ui.At(Anchor.Center, w: 400, h: 400), new CanvasGroup { Alpha = 0.5f },
                Ui.Image("Half", Anchor.Fill, new Image { Color = Color.White.WithAlpha(0.5f) }),
                Ui.Box("Window", Ui.At(Anchor.Center, w: 100, h: 100),
                    Ui.Image("Big", Ui.At(Anchor.Center, w: 1000, h: 1000), (Sprite?)null)).With(new Mask())),
            Ui.Image("After", Anchor.Fill, (Sprite?)null).As(out var after));

        var commands = ui.Draw();
        // The group's alpha multiplies the image's own: 0.5 times 0.5 is 0.25.
        Assert.Equal(0.25f, commands[0].Color.A, 3);
        Assert.True(commands[1].Clipped);
        // The clip is the 100 by 100 window around the screen's centre, not the 1000 wide image
        // inside it.
        Assert.Equal(new RectangleF(571, 1054, 100, 100), commands[1].Clip);
        Assert.Equal(0.5f, commands[1].Color.A, 3);
        Assert.False(commands[2].Clipped);
        Assert.Equal(1f, commands[2].Color.A);
        after.SetActive(false);
        Assert.Equal(2, ui.Draw().Length);
    }

    /// <summary>
    /// Rotation and division leave tiny float errors that an exact comparison would trip over, so
    /// values are cut to two decimals.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));

    static RectangleF Round(RectangleF r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    static Vector2[] Corners(DrawCommand c) => [Round(c.A), Round(c.B), Round(c.C), Round(c.D)];

    /// <summary>
    /// Takes the extremes of all four corners, so the result does not depend on which corner a
    /// radial quarter starts from.
    /// </summary>
    static RectangleF Bounds(DrawCommand c)
    {
        var min = Vector2.Min(Vector2.Min(c.A, c.B), Vector2.Min(c.C, c.D));
        var max = Vector2.Max(Vector2.Max(c.A, c.B), Vector2.Max(c.C, c.D));
        return new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
