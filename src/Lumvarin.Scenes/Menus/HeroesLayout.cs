using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The heroes screen: the hero on the lit stage between his wand and spell, the hero carousel and the action row.</summary>
static class HeroesLayout
{
    const float FeetY = 1130f;

    /// <summary>The lock stands at the hero's feet on the stage, so a locked hero still shows the face the player is buying.</summary>
    const float LockY = 1150f;

    /// <summary>The first visit's arrow, right of the play button.</summary>
    const float ArrowX = 975f;

    /// <summary>Canvas units for one unit of the wand and spell previews beside the hero.</summary>
    const float WandPointScale = 50f;
    const float SpellPointScale = 75f;

    /// <summary>The hero is enlarged by a fixed factor; the spawn point brings that to the height of the stage's band.</summary>
    const float HeroPointScale = 0.38f;

    public static Node Build(PopUpRate rate)
    {
        PanelChars? panel = null;
        var rateButton = ActionRowLayout.Wide("RateGame", "purple", "RATE US", () => panel!.Trigger_ButtonClick_RateGame(), "icon_star");
        var parts = ProductParts.Build(() => panel!, LockY, rateButton);
        var node = Ui.Box("Heroes", Anchor.Fill,
            Backdrop.Stage(),
            Ui.Box("CharSpawnPoint", Design.At(Design.MiddleX, FeetY, 10, 10)).As(out var heroPoint),
            Ui.Box("WandSpawnPoint", Design.At(240, 700, 10, 10)).As(out var wandPoint),
            Ui.Box("SpellSpawnPoint", Design.At(1000, 700, 10, 10)).As(out var spellPoint),
            parts.Lock,
            Side("Wands", 130, Art.Get("wands/liora/icon"), () => panel!.Trigger_ButtonClick_OpenPanelWands(), out var wandsGroup, out var wandsBadge),
            Side("Spells", 1112, Art.Get("spells/s04/icon"), () => panel!.Trigger_ButtonClick_OpenPanelSpells(), out var spellsGroup, out var spellsBadge),
            CarouselLayout.Build(EItemType.Char, static () => CardLayout.Product(new ScrollItemChar(), question: true)),
            parts.Row);
        parts.Play.Add(Hint(out var hint));
        heroPoint.LocalScale = new System.Numerics.Vector3(HeroPointScale, HeroPointScale, 1);
        wandPoint.LocalScale = new System.Numerics.Vector3(WandPointScale, WandPointScale, 1);
        spellPoint.LocalScale = new System.Numerics.Vector3(SpellPointScale, SpellPointScale, 1);
        panel = parts.Wire(new PanelChars
        {
            sceneID = AppScene.HEROES,
            GO_CharSpawnPoint = heroPoint,
            GO_WandSpawnPoint = wandPoint,
            GO_SpellSpawnPoint = spellPoint,
            Button_RateGame = rateButton,
            prefabCharSpawnParticles = PreviewTemplates.Smoke,
            prefabWandParticles = PreviewTemplates.Sparkles,
            prefabGift = static () => Widgets.Picture("Gift", Ui.At(Anchor.TopRight, 30, 40, 110, 110), Art.Ui("icon_gift")),
            _wandsNotification = wandsBadge,
            _spellsNotification = spellsBadge,
            CanvasGroup_Button_Wands = wandsGroup,
            CanvasGroup_Button_Spells = spellsGroup,
            Panel_ForceClick = hint,
            PopUp_Rate = rate,
        });
        node.SetActive(false);
        return node.With(panel);
    }

    /// <summary>A round button beside the preview that leads to the wands or the spells, with its badge of new ones.</summary>
    static Node Side(string name, float x, Sprite? icon, Action click, out CanvasGroup group, out Action<int> badge) =>
        Ui.Group(name, Design.At(x, 1000, 190, 240), new CanvasGroup(),
            Widgets.Round("Button", Ui.At(Anchor.Top, 0, 0, 170, 184), "indigo", icon, click),
            Ui.Text("Caption", Ui.At(Anchor.Bottom, 0, 0, 200, 60), name.ToUpperInvariant(), TextStyles.Small),
            Widgets.Badge("Badge", Ui.At(Anchor.TopRight, 0, 0, 72, 72), out badge)).As(out group);

    /// <summary>The first-visit hint: an arrow bobbing over the play button.</summary>
    static Node Hint(out Node hint)
    {
        // Beside the play button, pointing at it, clear of the pager; it goes with the button, so a locked
        // hero's prices in its place carry no arrow.
        var arrow = Widgets.Picture("Arrow", Ui.At(Anchor.Center, ArrowX - Design.MiddleX, 0, 110, 130), Art.Ui("arrow_hint"));
        arrow.LocalRotation = -90;
        hint = Ui.Box("ForceClick", Anchor.Fill, arrow).With(new PanelForceClick { TR_Arrow = arrow.Get<UiRect>()! });
        hint.SetActive(false);
        return hint;
    }
}
