using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Interface pieces several screens use: buttons with a lip, price buttons, count badges, plates.</summary>
public static class Widgets
{
    public const float ActionY = 1850f;
    public const float ActionHeight = 180f;
    const float IconSize = 84f;

    /// <summary>A button that sinks when pressed; its caption is the first text in it.</summary>
    public static Node Button(string name, Place place, string colour, string caption, Action click, string? icon = null)
    {
        var face = Ui.Box("Face", Anchor.Fill);
        if (icon is not null)
        {
            face.Add(Ui.Text("Caption", Ui.At(Anchor.Fill, 40, 4, -140, -30), caption, TextStyles.Button));
            face.Add(Ui.Image("Icon", Ui.At(Anchor.Left, 44, 6, IconSize, IconSize), Art.Ui(icon)));
        }
        else
        {
            face.Add(Ui.Text("Caption", Ui.At(Anchor.Fill, 0, 4, -60, -30), caption, TextStyles.Button));
        }

        var node = Ui.Button(name, place, Art.Ui("button_" + colour), click, face);
        node.Get<Platform.Button>()!.Face = face;
        return node;
    }

    /// <summary>A round button holding one icon.</summary>
    public static Node Round(string name, Place place, string colour, string icon, Action click) => Round(name, place, colour, Art.Ui(icon), click);

    public static Node Round(string name, Place place, string colour, Sprite? icon, Action click)
    {
        var face = Ui.Box("Face", Anchor.Fill, Picture("Icon", Ui.At(Anchor.Center, 0, 4, place.W * 0.55f, place.H * 0.55f), icon));
        face.Find("Icon")!.Get<Image>()!.PreserveAspect = true;
        var node = Ui.Button(name, place, Art.Ui("button_round_" + colour), click, face);
        node.Get<Platform.Button>()!.Face = face;
        return node;
    }

    /// <summary>A red count badge, hidden at 0.</summary>
    public static Node Badge(string name, Place place, out Action<int> show)
    {
        var node = Ui.Image(name, place, Art.Ui("badge"),
            Ui.Text("Count", Ui.At(Anchor.Fill, 0, 2, -10, -10), "0", TextStyles.Small).As(out Label count));
        node.Get<Image>()!.RaycastTarget = false;
        count.RaycastTarget = false;
        node.SetActive(false);
        show = value =>
        {
            count.SetNumber(value);
            node.SetActive(value > 0);
        };
        return node;
    }

    /// <summary>An icon with a value beside it on a pill, as the top bar shows balances.</summary>
    public static Node Counter(string name, Place place, string icon, out Label value) =>
        Ui.Image(name, place, Art.Ui("pill"),
            Ui.Text("Value", Ui.At(Anchor.Fill, 40, 2, -130, -20), "0", TextStyles.Value).As(out value),
            Ui.Image("Icon", Ui.At(Anchor.Left, -20, 0, 110, 110), Art.Ui(icon)));

    /// <summary>A picture that takes no taps.</summary>
    public static Node Picture(string name, Place place, Sprite? sprite, params Node[] children)
    {
        var node = Ui.Image(name, place, sprite, children);
        node.Get<Image>()!.RaycastTarget = false;
        return node;
    }
}
