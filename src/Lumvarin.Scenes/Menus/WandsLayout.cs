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
        var parts = ProductParts.Build(() => panel!, 680);
        var point = SpawnPoint("WandSpawnPoint", 520, 700, WandPointScale);
        panel = parts.Wire(new PanelWands
        {
            sceneID = AppScene.WANDS,
            GO_WandSpawnPoint = point,
            prefabWandTipParticles = PreviewTemplates.Sparkles,
        });
        return Screen("Wands", panel, parts, EItemType.Wand, static () => CardLayout.Product(new ScrollItemWand()), () => panel!.Trigger_ButtonClick_GoBack(),
            point, parts.Lock, Ui.Text("Title", Design.At(Design.MiddleX, 290, 700, 100), "CHOOSE A WAND", TextStyles.Heading));
    }

    public static Node Spells()
    {
        PanelSpells? panel = null;
        var parts = ProductParts.Build(() => panel!, 560);
        var point = SpawnPoint("SpellSpawnPoint", Design.MiddleX, 560, SpellPointScale);
        var left = Ui.Text("NameLeft", Design.At(Design.MiddleX, 860, 1000, 100), string.Empty, TextStyles.Title);
        var right = Ui.Text("NameRight", Design.At(Design.MiddleX, 960, 1000, 100), string.Empty, TextStyles.Title);
        panel = parts.Wire(new PanelSpells
        {
            sceneID = AppScene.SPELLS,
            GO_SpellSpawnPoint = point,
            Text_SpellName_LeftPart = left.Get<Label>()!,
            Text_SpellName_RightPart = right.Get<Label>()!,
        });
        return Screen("Spells", panel, parts, EItemType.Spell, static () => CardLayout.Product(new ScrollItemSpell()), () => panel!.Trigger_ButtonClick_GoBack(),
            point, parts.Lock, left, right);
    }

    static Node SpawnPoint(string name, float x, float y, float scale)
    {
        var point = Ui.Box(name, Design.At(x, y, 10, 10));
        point.LocalScale = new Vector3(scale, scale, 1);
        return point;
    }

    /// <summary>The stage, the preview with its lock and texts, the way back, the carousel of the kind and the action row.</summary>
    static Node Screen(string name, ProductScreen panel, ProductParts parts, EItemType kind, Func<Node> card, Action back, params Node[] preview)
    {
        var node = Ui.Box(name, Anchor.Fill,
            [
                Backdrop.Stage(),
                .. preview,

                // At the right, since the gift button takes the top left corner.
                Widgets.Round("Back", Design.At(1132, 290, 150, 162), "indigo", "icon_back", back),
                CarouselLayout.Build(kind, card),
                parts.Row,
            ]);
        node.SetActive(false);
        return node.With(panel);
    }
}
