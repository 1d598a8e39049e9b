/*
 * Builds three popups on PopupLayout's frame and attaches a panel component to each, whose methods
 * most buttons call. Button handlers capture locals that are filled after the tree is built, so a
 * click is valid once the build method has run to its end. NewGame and Rate carry a PopIn that
 * animates the plate on enable, while Settings hands back an action that shows it through
 * PopupLayout.Show.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The menu's own popups, on a canvas over the screens: settings, the new-game offer and the rating request.</summary>
static class MenuPopupsLayout
{
    /// <summary>The settings' link to the engine's source; a setting, shipped with a real page.</summary>
    public const string OthersLinkSetting = "OthersLink";
    public const string OthersLink = "https://github.com/MonoGame/MonoGame";

    public static Node Settings(Node feedback, out Action open)
    {
        // The handlers below need objects that need the finished controls in turn. Closures
        // capture the variable and not its value, so declaring these as null and assigning them
        // later breaks the circle; each must be assigned before the method returns.
        PanelSettings? panel = null;
        Node? plate = null;
        ButtonOther? mark = null;
        var others = Widgets.Button("Others", Ui.At(Anchor.Top, 0, -760, 640, 150), "purple", "ENGINE SOURCE", () =>
        {
            mark!.Button_Click();
            OpenOthers(plate!);
        }, "icon_app");

        // The alert mark the settings server may light on the button.
        var alert = Widgets.Picture("Alert", Ui.At(Anchor.TopRight, 10, 10, 70, 70), Art.Ui("badge"));
        others.Add(alert);
        // The component needs the alert node and the button needs the component, so the mark is
        // made after both and the click handler reaches it through the captured variable.
        mark = new ButtonOther { GO_Alert = alert };
        others.With(mark);
        var popup = PopupLayout.Build("Settings", "SETTINGS", 900, 1140, 1000, out var inner,
            Switch("Music", "icon_music", 340, v => panel!.Trigger_ButtonClick_ToggleBackgroundMusic(v), out var music),
            Switch("Sound", "icon_sound", 540, v => panel!.Trigger_ButtonClick_ToggleSoundFX(v), out var sound),
            others,
            Widgets.Button("Idea", Ui.At(Anchor.Top, 0, -940, 640, 150), "cyan", "SEND AN IDEA", () => feedback.SetActive(true), "icon_star"),
            Widgets.Round("Close", Ui.At(Anchor.TopRight, 30, 30, 120, 130), "red", "icon_close", () => PopupLayout.Hide(plate!.Parent!, plate)));
        // The close handler takes plate.Parent as the popup to switch off. That holds because
        // PopupLayout.Build puts the inner plate directly under the popup's root; with a node
        // between them, Hide would deactivate the wrong one.
        plate = inner;
        panel = new PanelSettings { Slider_BackgroundMusic = music, Slider_SoundFX = sound };
        var settingsPopup = popup;
        // Lambdas cannot capture out parameters, but inner is a local here, declared by out var in
        // the call above, so the action may hold it.
        open = () =>
        {
            ManagerSounds.PlayEffect("fx_buttonclick");
            PopupLayout.Show(settingsPopup, inner);
        };
        return popup.With(panel);
    }

    /// <summary>
    /// The node serves just to reach the running engine, which the static layout has no other
    /// reference to at click time.
    /// </summary>
    static void OpenOthers(Node from)
    {
        var engine = from.Engine!;
        var link = engine.Host.Settings.GetString(OthersLinkSetting, OthersLink);
        // Opens absolute http and https addresses and silently ignores the rest. A text without a
        // scheme fails TryCreate, and a file: address parses but is turned away by its scheme. Uri
        // lowers the scheme's case, so "HTTPS:" passes too.
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            engine.Host.Browser.Open(uri);
        }
    }

    /// <summary>
    /// Takes y as a positive distance from the top and negates it, so 340 becomes an offset of
    /// -340. The name serves as the row's node name and, in capitals, as its label.
    /// </summary>
    static Node Switch(string name, string icon, float y, Action<float> changed, out Slider slider)
    {
        var node = Ui.Box(name, Ui.At(Anchor.Top, 0, -y, 760, 160),
            Widgets.Picture("Icon", Ui.At(Anchor.Left, 20, 0, 120, 120), Art.Ui(icon)),
            Ui.Text("Name", Ui.At(Anchor.Left, 170, 0, 240, 90), name.ToUpperInvariant(), TextStyles.Heading with { Alignment = Alignment.Left }),
            Ui.Slider("Slider", Ui.At(Anchor.Right, -80, 0, 240, 80), Art.Ui("slider_track"), Art.Ui("slider_fill"), Art.Ui("slider_handle"), new System.Numerics.Vector2(130, 100), changed).As(out slider));
        // Whole steps turn the slider into a switch, though the callback still receives a float.
        slider.WholeNumbers = true;
        var handle = slider.Handle!.Node;
        // The state label is a child of the handle, so it travels with the knob; SliderSettings
        // receives it below in order to change its text.
        handle.Add(Ui.Text("State", Ui.At(Anchor.Fill, 0, 4, -20, -30), "ON", TextStyles.Small).As(out Label state));
        // The lookup goes by the name given to Ui.Slider above, so the two strings must stay
        // equal.
        node.Find("Slider")!.With(new SliderSettings { Text_Handle = state });
        return node;
    }

    public static Node NewGame()
    {
        PopUpNewGame? panel = null;
        var popup = PopupLayout.Build("PopUpNewGame", "MADE WITH MONOGAME", 960, 900, 1000, out var inner,
            Widgets.Picture("Logo", Ui.At(Anchor.Top, 0, -150, 500, 230), Art.Ui("logo")),
            Ui.Text("Text", Ui.At(Anchor.Top, 0, -420, 820, 200), "This game is drawn with MonoGame, a free and open framework for making games. See its home page!", TextStyles.Body),
            Widgets.Button("GoTo", Ui.At(Anchor.Bottom, 0, 90, 480, 170), "green", "VISIT", () => panel!.Trigger_ButtonClick_GoTo(), "icon_app"));
        // Built apart from the other content because PopUpNewGame also needs the node itself.
        // Added to inner afterwards, it sits beside the Content box and not inside it.
        var close = Widgets.Round("Close", Ui.At(Anchor.TopRight, 30, 30, 120, 130), "red", "icon_close", () => panel!.Trigger_ButtonClick_Close());
        inner.Add(close);
        panel = new PopUpNewGame { GO_CloseButton = close };
        popup.Add(new PopIn { Inner = inner });
        return popup.With(panel);
    }

    public static Node Rate(out PopUpRate rate)
    {
        PopUpRate? panel = null;
        var popup = PopupLayout.Build("PopUpRate", "ENJOYING IT?", 960, 820, 1000, out var inner,
            Widgets.Picture("Stars", Ui.At(Anchor.Top, 0, -190, 420, 140), Art.Ui("rewards_earn_rate")),
            Ui.Text("Text", Ui.At(Anchor.Top, 0, -400, 820, 160), "Rate the game and a new hero joins you!", TextStyles.Body),
            Widgets.Button("Rate", Ui.At(Anchor.Bottom, 0, 90, 480, 170), "gold", "RATE", () => panel!.Trigger_ButtonClick_Rate(), "icon_star"),
            Widgets.Round("Close", Ui.At(Anchor.TopRight, 30, 30, 120, 130), "red", "icon_close", () => panel!.Trigger_ButtonClick_Close()));
        panel = new PopUpRate();
        // Gives out the same component that is attached to the popup below, so a caller can drive
        // this popup without searching the tree for it.
        rate = panel;
        popup.Add(new PopIn { Inner = inner });
        return popup.With(panel);
    }

    /// <summary>Pops a popup's plate in whenever it is shown.</summary>
    sealed class PopIn : Component
    {
        public Node Inner { get; init; } = null!;

        /// <summary>
        /// Runs on each enable, so whoever shows the popup has just to activate its node and need
        /// not call PopupLayout.Show.
        /// </summary>
        protected override void OnEnable() => Motions.PopIn(Inner);
    }
}
