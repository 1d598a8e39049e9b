using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Overlays;

/// <summary>What the stand-ins for the phone's own screens share: their canvases' order, the dimmer, plates, buttons and text.</summary>
static class OverlayKit
{
    public const int SortingLayer = SortingLayers.System;

    public const int BannerOrder = 0;
    public const int FullScreenOrder = 10;
    public const int SheetOrder = 15;
    public const int AlertOrder = 20;

    const float DimAlpha = 0.72f;

    public static readonly Color Dimmer = Color.Hex("#0b0618").WithAlpha(DimAlpha);

    public static readonly TextStyle Title = new() { Size = 72, MinSize = 48 };

    public static readonly TextStyle Body = new() { Font = FontFace.Bold, Size = 48, MinSize = 36 };

    public static readonly TextStyle Small = new() { Font = FontFace.Bold, Size = 40, MinSize = 36 };

    public static Sprite? Art(string name) => Engine.Current?.Resources.Sprite(name);

    /// <summary>A full-screen shade that catches every tap, so nothing under it is touched.</summary>
    public static Node Dim(string name = "Dim") =>
        Ui.Image(name, Anchor.Fill, new Image { Sprite = Art("ui/white"), Color = Dimmer });

    /// <summary>A button on a coloured face with a word on it.</summary>
    public static Node TextButton(string name, Place place, string face, string text, Action click) =>
        Ui.Button(name, place, Art("ui/" + face), click,
            Ui.Text("Label", At(Anchor.Fill, y: 6, w: -40, h: -30), text, Title with { Size = 60 }).As(out Label label))
        .Also(() => label.RaycastTarget = false);

    /// <summary>A round button carrying an icon.</summary>
    public static Node IconButton(string name, Place place, string face, string icon, Action click) =>
        Ui.Button(name, place, Art("ui/" + face), click,
            Ui.Image("Icon", At(Anchor.Center, y: 4, w: place.W * 0.55f, h: place.H * 0.55f), new Image { Sprite = Art("ui/" + icon), RaycastTarget = false, PreserveAspect = true }));

    public static Place At(Anchor anchor, float x = 0, float y = 0, float w = 0, float h = 0) => Ui.At(anchor, x, y, w, h);

    /// <summary>Scales a panel in from a little smaller, as the game's popups appear.</summary>
    public static void PopIn(Node panel)
    {
        panel.KillTweens();
        panel.Tween(0.8f, 1f, 0.3f, Ease.OutBack, v => panel.LocalScale = new Vector3(v, v, 1f)).Unscaled();
    }

    static Node Also(this Node node, Action action)
    {
        action();
        return node;
    }
}
