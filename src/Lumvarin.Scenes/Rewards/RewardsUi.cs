using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The few layout helpers the reward panels share: design-space places, the kit's pictures and text styles.</summary>
static class RewardsUi
{
    public static readonly TextStyle Title = TextStyles.Title;
    public static readonly TextStyle Body = TextStyles.Body;
    public static readonly TextStyle Small = TextStyles.Small with { Wrap = true };
    public static readonly TextStyle OnButton = TextStyles.Button;
    public static readonly TextStyle CardName = new() { Size = 40, MinSize = 26, Wrap = false };
    public static readonly TextStyle CardValue = new() { Size = 44, MinSize = 36, Wrap = false, Outline = Color.White, OutlineWidth = 5 };

    public static readonly Color Shade = new(0.05f, 0.02f, 0.1f, 0.95f);

    /// <summary>A centred box at a point of the 1242 x 2208 design picture, measured from its top left.</summary>
    public static Place At(float x, float y, float w, float h) => Design.At(x, y, w, h);

    public static Sprite? Art(string name) => Common.Art.Ui(name);

    /// <summary>A kit button with its word on it, as every screen draws one.</summary>
    public static Node Button(string name, Place place, string colour, string word, Action click) => Widgets.Button(name, place, colour, word, click);

    /// <summary>An invisible area that answers a tap, over pictures that do not.</summary>
    public static Node HitArea(string name, Place place, Action click, params Node[] children)
    {
        var button = new Button();
        button.Click += click;
        return Ui.Image(name, place, new Image { Color = Color.Clear }, children).With(button);
    }

    /// <summary>A picture whose sprite the game sets later; blank until it has one.</summary>
    public static Node Picture(string name, Place place) =>
        Ui.Image(name, place, new Image { PreserveAspect = true, RaycastTarget = false }).With(new BlankWithoutSprite());

    /// <summary>Full-screen shade that catches every touch, so nothing under the panel is tapped.</summary>
    public static Node Backdrop() => Ui.Image("Shade", Anchor.Fill, new Image { Color = Shade });
}
