/*
 * Lays out the tab buttons from the Order array and ties them to a single PanelTab, which handles
 * their clicks and the alert's. Each button carries a ButtonTab with its scene and the nodes that
 * mark it selected. The PanelTab is created partway through the loop, at the heroes tab, because
 * it takes that tab's badge; the rest of its members are set after the loop.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The five tabs at the foot of the menu, and the not-enough alert over them.</summary>
static class TabBarLayout
{
    const float Top = 1990f;
    const float Height = 218f;
    /// <summary>
    /// The divisor must match the length of Order, or the tabs would leave a gap or run past the
    /// edge.
    /// </summary>
    const float TabWidth = Design.Width / 5;
    const float IconSize = 130f;

    /// <summary>
    /// The array's order is the order on screen, from left to right.
    /// </summary>
    static readonly AppScene[] Order = [AppScene.BOOSTS, AppScene.HEROES, AppScene.LOCATIONS, AppScene.CHESTS, AppScene.BANK];

    public static Node Build()
    {
        // The click handlers capture this variable while it is still null for the tabs built
        // before HEROES, and read it when clicked.
        PanelTab? panel = null;
        var tabs = new List<ButtonTab>();
        var node = Ui.Box("PanelTabs", Anchor.Fill);
        Image? heroIcon = null;
        Image? locationIcon = null;
        for (var i = 0; i < Order.Length; i++)
        {
            var scene = Order[i];
            var tab = new ButtonTab { sceneID = scene };
            // Heroes and locations get no sprite here; their images are passed to PanelTab below,
            // which can set them. The others take theirs from the scene's name, so BOOSTS gives
            // "tab_boosts".
            var icon = scene switch
            {
                AppScene.HEROES or AppScene.LOCATIONS => (Sprite?)null,
                _ => Art.Ui("tab_" + scene.ToString().ToLowerInvariant()),
            };
            var container = Ui.Box("Container", Anchor.Fill,
                Ui.Image("Selected", Ui.At(Anchor.Bottom, 0, 0, TabWidth, Height + 16), Art.Ui("tab_selected")).As(out var selected),
                Widgets.Picture("Icon", Ui.At(Anchor.Center, 0, 26, IconSize, IconSize), icon).As(out Image image),
                Ui.Text("Name", Ui.At(Anchor.Bottom, 0, 22, TabWidth - 16, 50), scene.ToString(), TextStyles.Tab).As(out Label name),
                Ui.Text("NameSelected", Ui.At(Anchor.Bottom, 0, 22, TabWidth - 16, 50), scene.ToString(), TextStyles.Tab with { Color = new Color(1f, 0.88f, 0.4f) }).As(out Label nameSelected));
            image.PreserveAspect = true;
            // The selected plate is 16 taller than the tab, so it sticks out above; without
            // raycasts it takes no taps there or over the button.
            selected.Get<Image>()!.RaycastTarget = false;
            selected.SetActive(false);
            // Two labels share one place in different colours, and the plain one starts visible,
            // so a new tab looks unselected.
            nameSelected.Node.SetActive(false);
            tab.GO_Container = container;
            tab.Image_SelectedBackground = selected;
            tab.Text_Name = name;
            tab.Text_NameSelected = nameSelected;
            if (scene == AppScene.HEROES)
            {
                heroIcon = image;
            }
            else if (scene == AppScene.LOCATIONS)
            {
                locationIcon = image;
            }

            // Positions are centres: the middle tab, i = 2, lies at 2.5 tab widths, half the
            // design width, and the vertical centre is 1990 + 109 = 2099. The variable tab is
            // declared inside the loop, so each handler passes its own tab.
            var button = Ui.Button(scene.ToString(), Design.At((TabWidth * i) + (TabWidth / 2), Top + (Height / 2), TabWidth, Height), Art.Ui("tab"), () => panel!.Trigger_ButtonClick_SelectTab(tab), container).With(tab);
            if (scene == AppScene.HEROES)
            {
                button.Add(Widgets.Badge("Badge", Ui.At(Anchor.TopRight, -10, -6, 72, 72), out var badge));
                node.Add(button);
                tabs.Add(tab);
                // HEROES must stay in Order exactly once: without it the panel would remain null
                // and the assignments after the loop would throw.
                panel = new PanelTab { _charsWandsSpellsNotification = badge };
                // This branch has already added the button and the tab, so going on would add both
                // twice.
                continue;
            }

            node.Add(button);
            tabs.Add(tab);
        }

        // Over the pager, clear of the action row it answers.
        var alert = Ui.Group("NotEnoughCurrency", Design.At(Design.MiddleX, 1690, 900, 120), new CanvasGroup(),
            Ui.Button("Strip", Anchor.Fill, Art.Ui("button_red"), () => panel!.Trigger_ButtonClick_NotEnoughCurrency(),
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 4, -60, -24), "", TextStyles.Button).As(out Label alertText))).As(out CanvasGroup alertGroup);
        // Starts hidden with an empty text; PanelTab receives the group and the label to fill and
        // show it.
        alert.SetActive(false);
        node.Add(alert);
        // The list keeps the order of the array, so an index in it equals the tab's position on
        // screen.
        panel!._arrayButtonTabs = tabs;
        panel.Image_CharIcon = heroIcon!;
        panel.Image_LocationIcon = locationIcon!;
        panel.GO_NotEnoughCurrency = alertGroup;
        panel.Text_NotEnoughCurrency = alertText;
        return node.With(panel);
    }
}
