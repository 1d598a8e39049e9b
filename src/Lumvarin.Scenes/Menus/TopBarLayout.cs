/*
 * Builds the menu's top bar and hands its three value labels to a PanelUpper on the same node. The
 * settings button runs the action passed in, so this layout knows nothing of the popup behind it.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The top bar of the menu: level, coins, crystals and the settings button.</summary>
static class TopBarLayout
{
    /// <summary>
    /// Common centre line of the level, the counters and the settings button, just below the
    /// middle, 90, of the 180-high bar.
    /// </summary>
    const float BarY = 95f;

    public static Node Build(Action openSettings)
    {
        var node = Ui.Box("PanelUpper", Anchor.Fill,
            Ui.Image("Bar", Ui.At(Anchor.TopStretch, 0, 0, 0, 180), Art.Ui("plate_dark")),
            Widgets.Picture("LevelIcon", Design.At(105, BarY, 130, 140), Art.Ui("icon_level"),
                Ui.Text("Level", Ui.At(Anchor.Fill, 0, -6, -30, -50), "1", TextStyles.Value).As(out Label level)),
            Widgets.Counter("Coins", Design.At(440, BarY, 330, 100), "icon_coin", out var coins),
            Widgets.Counter("Crystals", Design.At(840, BarY, 330, 100), "icon_crystal", out var crystals),
            Widgets.Round("Settings", Design.At(1150, BarY, 130, 140), "indigo", "icon_settings", openSettings));
        // The labels start with placeholder values that PanelUpper can replace. Alert pulses
        // whichever label it is given, so one action serves all three and needs no captured state.
        return node.With(new PanelUpper
        {
            Text_PlayerLevel = level,
            Text_CoinsValue = coins,
            Text_CrystalsValue = crystals,
            Alert = static label => Motions.Pulse(label.Node, 1.3f),
        });
    }
}
