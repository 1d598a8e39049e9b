using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The wands and spells screens: a large floating preview over the carousel, a way back and the action row.</summary>
static class WandsLayout
{
    /// <summary>Canvas units for one unit of the previews (the wand is set to 0.35 of that, tilted).</summary>
    const float WandPointScale = 200f;
    const float SpellPointScale = 90f;

    public static Node Wands()
    {
        PanelWands? panel = null;
        var row = Row(() => panel!, out var actions, out var play, out var coins, out var crystals, out var crystalsOnly);
        var node = Ui.Box("Wands", Anchor.Fill,
            Backdrop.Stage(),
            Ui.Box("WandSpawnPoint", Design.At(520, 700, 10, 10)).As(out var point),
            LockLayout.Build(680, out var lockActive, out var lockPassive, out var lockFade).As(out var padlock),
            Title("CHOOSE A WAND"),
            Back(() => panel!.Trigger_ButtonClick_GoBack()),
            CarouselLayout.Build(EItemType.Wand, static () => CardLayout.Product(new ScrollItemWand())),
            row);
        point.LocalScale = new Vector3(WandPointScale, WandPointScale, 1);
        panel = new PanelWands
        {
            sceneID = AppScene.WANDS,
            Row = actions,
            GO_WandSpawnPoint = point,
            GO_Play = play,
            GO_BuyWithCoins = coins,
            GO_BuyWithCrystals = crystals,
            GO_BuyWithCrystalsOnly = crystalsOnly,
            GO_Lock = padlock,
            GO_LockBackActive = lockActive,
            GO_LockBackPassive = lockPassive,
            LockFadeOut = lockFade,
            prefabWandTipParticles = PreviewTemplates.Sparkles,
        };
        node.SetActive(false);
        return node.With(panel);
    }

    public static Node Spells()
    {
        PanelSpells? panel = null;
        var row = Row(() => panel!, out var actions, out var play, out var coins, out var crystals, out var crystalsOnly);
        var node = Ui.Box("Spells", Anchor.Fill,
            Backdrop.Stage(),
            Ui.Box("SpellSpawnPoint", Design.At(Design.MiddleX, 560, 10, 10)).As(out var point),
            LockLayout.Build(560, out var lockActive, out var lockPassive, out var lockFade).As(out var padlock),
            Ui.Text("NameLeft", Design.At(Design.MiddleX, 860, 1000, 100), string.Empty, TextStyles.Title).As(out Label left),
            Ui.Text("NameRight", Design.At(Design.MiddleX, 960, 1000, 100), string.Empty, TextStyles.Title).As(out Label right),
            Back(() => panel!.Trigger_ButtonClick_GoBack()),
            CarouselLayout.Build(EItemType.Spell, static () => CardLayout.Product(new ScrollItemSpell())),
            row);
        point.LocalScale = new Vector3(SpellPointScale, SpellPointScale, 1);
        panel = new PanelSpells
        {
            sceneID = AppScene.SPELLS,
            Row = actions,
            GO_SpellSpawnPoint = point,
            GO_Play = play,
            GO_BuyWithCoins = coins,
            GO_BuyWithCrystals = crystals,
            GO_BuyWithCrystalsOnly = crystalsOnly,
            GO_Lock = padlock,
            GO_LockBackActive = lockActive,
            GO_LockBackPassive = lockPassive,
            LockFadeOut = lockFade,
            Text_SpellName_LeftPart = left,
            Text_SpellName_RightPart = right,
        };
        node.SetActive(false);
        return node.With(panel);
    }

    static Node Row(Func<ProductScreen> panel, out ActionRow row, out Node play, out Node coins, out Node crystals, out Node crystalsOnly) =>
        ActionRowLayout.Group(out row,
            ActionRowLayout.Wide("Play", "green", "PLAY", PanelChars.Trigger_ButtonClick_Play, "icon_play").As(out play),
            ActionRowLayout.Coins(() => panel().Trigger_ButtonClick_BuyWithCoins()).As(out coins),
            ActionRowLayout.Crystals(() => panel().Trigger_ButtonClick_BuyWithCrystals()).As(out crystals),
            ActionRowLayout.CrystalsOnly(() => panel().Trigger_ButtonClick_BuyWithCrystals()).As(out crystalsOnly));

    static Node Title(string text) => Ui.Text("Title", Design.At(Design.MiddleX, 290, 700, 100), text, TextStyles.Heading);

    // At the right, since the gift button takes the top left corner.
    static Node Back(Action click) => Widgets.Round("Back", Design.At(1132, 290, 150, 162), "indigo", "icon_back", click);
}
