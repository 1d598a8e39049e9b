using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>The layered background of the menu's screens: a deep indigo sky, slow turning rays and a lit stage.</summary>
public static class Backdrop
{
    static readonly Color Top = new(0.10f, 0.06f, 0.22f);
    static readonly Color Bottom = new(0.23f, 0.11f, 0.36f);
    static readonly Color RaysTint = new(0.75f, 0.6f, 1f, 0.22f);
    const float RaysDegreesPerSecond = 4f;

    /// <summary>The lower glow fades in over its top 450 units, so the two skies meet without an edge.</summary>
    const float LowHeight = 1500;

    /// <summary>The share of the lower glow's picture, from its top, that fades in; the rest is solid.</summary>
    const float LowFade = 0.3f;

    const float LowAlpha = 0.75f;

    /// <summary>The lit stage a preview stands on.</summary>
    public static Node Stage() => Widgets.Picture("Stage", Design.At(Design.MiddleX, 1120, 1000, 338), Art.Ui("stage"));

    public static Node Build(string name, bool stage)
    {
        var node = Ui.Box(name, Anchor.Fill,
            Ui.Image("Sky", Anchor.Fill, new Image { Color = Top, RaycastTarget = false }),

            // Below its fade the glow over the sky is one colour: plain opaque rectangles are the cheapest to draw.
            Ui.Image("LowSolid", Ui.At(Anchor.BottomStretch, h: LowHeight * (1 - LowFade)), new Image { Color = Color.Lerp(Top, Bottom, LowAlpha), RaycastTarget = false }),
            Ui.Image("Low", Ui.At(Anchor.BottomStretch, h: LowHeight), new Image
            {
                Sprite = Art.Ui("sky_low"),
                Color = Bottom with { A = LowAlpha },
                Type = ImageType.Filled,
                FillMethod = FillMethod.Vertical,
                FillOrigin = 1,
                FillAmount = LowFade,
                RaycastTarget = false,
            }),
            Ui.Image("Rays", Design.At(Design.MiddleX, 760, 1900, 1900), new Image { Sprite = Art.Ui("rays"), Color = RaysTint, Blend = BlendMode.Additive, RaycastTarget = false }).With(new Spin { degreesPerSecond = RaysDegreesPerSecond }));
        if (stage)
        {
            node.Add(Stage());
        }

        return node;
    }
}
