using Lumvarin.Game.Menus;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The BOOSTS screen: the four boost cards, two by two, between the top bar and the tabs.</summary>
static class BoostsScreenLayout
{
    /// <summary>Low enough that the gift button under the top bar's left corner clears the first card.</summary>
    const float CardsY = 1170;

    /// <summary>The caption stands between the gift button and the right edge, with a gap on either side.</summary>
    const float CaptionLeft = 290;
    const float CaptionRight = 1202;

    public static Node Build()
    {
        var node = Ui.Box("Boosts", Anchor.Fill,
            Ui.Text("Caption", Design.At((CaptionLeft + CaptionRight) / 2, 240, CaptionRight - CaptionLeft, 80), "BOOSTS COUNT DOWN AT ONCE", TextStyles.Heading),
            BoostCardLayout.Grid("Cards", Design.At(Design.MiddleX, CardsY, (BoostCardLayout.Width * 2) + 40, (BoostCardLayout.Height * 2) + 40), inGame: false)
                .With(new EnterFrom { scaleFrom = 0.92f, seconds = 0.25f }));
        node.SetActive(false);
        return node.With(new PanelBoostsMenu { sceneID = AppScene.BOOSTS });
    }
}
