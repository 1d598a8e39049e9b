/*
 * Registers the level-up popup as a template, so it is made through the resource store and is not
 * placed in a scene here. Build passes the labels, the badge and a closing action to
 * PanelNewItems, which the two buttons call back.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The new-items popup the finish screen shows after a run that passed a level: the new level, how many products are new, the way to them.</summary>
public static class NewItemsLayout
{
    public const string Template = "Menus/Panel_NewItems";

    /// <summary>
    /// Passes Build itself and not a finished node, which leaves the making of the popup to the
    /// store.
    /// </summary>
    public static void Register(ResourceStore resources) => resources.RegisterTemplate(Template, Build);

    static Node Build()
    {
        // Null until the tree exists; the button handlers read the variable at click time, when it
        // has been assigned.
        PanelNewItems? panel = null;
        var popup = PopupLayout.Build("Panel_NewItems", "LEVEL UP!", 960, 900, 1000, out var inner,
            Widgets.Picture("LevelIcon", Ui.At(Anchor.Top, 0, -140, 220, 236), Art.Ui("icon_level"),
                Ui.Text("Level", Ui.At(Anchor.Fill, 0, -10, -50, -90), "1", TextStyles.Title).As(out Label level)),
            Ui.Text("NewItems", Ui.At(Anchor.Top, 0, -430, 820, 120), "", TextStyles.Heading).As(out Label text),
            Widgets.Badge("Badge", Ui.At(Anchor.Top, 140, -140, 90, 90), out var badge),
            Widgets.Button("Show", Ui.At(Anchor.Bottom, 0, 90, 520, 170), "green", "SHOW ME", () => panel!.Trigger_ButtonClick_ShowNewItems(), "icon_home"),
            Widgets.Round("Close", Ui.At(Anchor.TopRight, 30, 30, 120, 130), "red", "icon_close", () => panel!.Trigger_ButtonClick_Close()));
        // The "1" and the empty text above are starting values for the two labels handed over
        // here. ScaleOut shrinks the plate and then deactivates the whole popup.
        panel = new PanelNewItems
        {
            Text_Level = level,
            Text_NewItemsAvailable = text,
            notification = badge,
            ScaleOut = () => PopupLayout.Hide(popup, inner),
        };
        // PopupLayout.Build returns the popup inactive, and the pop-in is tied to its being shown,
        // so the caller just activates it.
        popup.Add(new OnShown { Start = _ => Motions.PopIn(inner) });
        return popup.With(panel);
    }
}
