/*
 * Builds the locations screen: a scroll view run by ScrollLocations, the action row, and two side
 * arrows, all handed to one PanelLocations. Card is passed on as a factory and makes one
 * ScrollItemLocation with its picture, caption, lock and task badge. Control flows back through
 * delegates stored on the card, which let it fade, shake or load pictures and particles without
 * knowing the layout. The helpers LockOf and TaskBadge build the two larger pieces of a card.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The locations screen: a cover-flow of the locations' dioramas, arrows to running tasks and the action row.</summary>
static class LocationsLayout
{
    const float CardWidth = 760f;
    /// <summary>
    /// The scroll view and its content are both 100 higher than this, 1220 in all.
    /// </summary>
    const float CardHeight = 1120f;
    const float CentreY = 960f;
    static readonly Color GlowColour = new(1f, 0.85f, 0.45f, 0.7f);

    /// <summary>A closed diorama within reach: dimmed towards the dusk of the stage and a little see-through.</summary>
    static readonly Color WithinReach = new(0.5f, 0.47f, 0.62f, 0.8f);

    /// <summary>
    /// The card's alpha below which its ribbon and level are gone: a neighbour's half-faded ribbon would
    /// let the stage's rim show through it.
    /// </summary>
    const float CaptionFadeStart = 0.6f;

    /// <summary>
    /// Returns the screen switched off, with its panel attached.
    /// </summary>
    public static Node Build()
    {
        // The button handlers below capture this variable and read it when clicked, so it may stay
        // null until the panel is created near the end.
        PanelLocations? panel = null;
        var content = Ui.Box("Content", Ui.At(Anchor.Left, 0, 0, Design.Width, CardHeight + 100));
        var scroll = Ui.Scroll("LocationsCarousel", Design.At(Design.MiddleX, CentreY, Design.Width, CardHeight + 100), content, horizontal: true, vertical: false);
        scroll.Get<ScrollView>()!.DecelerationRate = 0.05f;

        // The dioramas take no taps themselves; this catches the finger for the carousel everywhere on it.
        scroll.Add(Ui.Image("Catcher", Anchor.Fill, new Image { Color = Color.Clear }));
        // Add put the catcher after the content; as first child it lies behind the cards and takes
        // the touches they let through.
        scroll.Find("Catcher")!.SiblingIndex = 0;
        var carousel = new ScrollLocations { _prefabItem = Card, _cardWidth = CardWidth };
        scroll.With(carousel);
        // Play and Defend call the same handler, and so do the two crystal buttons, so the panel
        // itself has to tell the cases apart. Each pair differs in caption, or in size and place,
        // and the panel shows or hides the buttons through the nodes caught here.
        var row = ActionRowLayout.Group(out var actions,
            ActionRowLayout.Wide("Play", "green", "PLAY", () => panel!.Trigger_ButtonClick_PlayOrDefend(), "icon_play").As(out var play),
            ActionRowLayout.Wide("Defend", "green", "DEFEND", () => panel!.Trigger_ButtonClick_PlayOrDefend(), "icon_play").As(out var defend),
            ActionRowLayout.Coins(() => panel!.Trigger_ButtonClick_BuyWithCoins()).As(out var coins),
            ActionRowLayout.Crystals(() => panel!.Trigger_ButtonClick_BuyWithCrystals()).As(out var crystals),
            ActionRowLayout.CrystalsOnly(() => panel!.Trigger_ButtonClick_BuyWithCrystals()).As(out var crystalsOnly));
        var left = Widgets.Round("NotifierLeft", Design.At(90, CentreY, 130, 140), "gold", "icon_back", () => panel!.Trigger_ButtonClick_SnapToPrevLocationWithTasks());
        var right = Widgets.Round("NotifierRight", Design.At(1152, CentreY, 130, 140), "gold", "icon_back", () => panel!.Trigger_ButtonClick_SnapToNextLocationWithTasks());
        // Both arrows use the left-pointing back icon; a scale of -1 across mirrors the icon
        // alone, not the button under it.
        right.Find("Icon")!.LocalScale = new Vector3(-1, 1, 1);
        // Both arrows start hidden and are given to the panel, which can show them when there is a
        // location to lead to.
        left.SetActive(false);
        right.SetActive(false);
        var node = Ui.Box("Locations", Anchor.Fill, Backdrop.Stage(), scroll, left, right, row);
        panel = new PanelLocations
        {
            sceneID = AppScene.LOCATIONS,
            Row = actions,
            GO_Play = play,
            GO_Defend = defend,
            GO_BuyWithCoins = coins,
            GO_BuyWithCrystals = crystals,
            GO_BuyWithCrystalsOnly = crystalsOnly,
            GO_NotifierLeft = left,
            GO_NotifierRight = right,
            _scrollLocations = carousel,
        };
        node.SetActive(false);
        return node.With(panel);
    }

    /// <summary>
    /// Makes one card without a location: texts are empty and pictures null until
    /// ScrollItemLocation fills them. Each call returns a new tree with its own component, so cards
    /// share no state.
    /// </summary>
    static Node Card()
    {
        // The path holds the ID twice: a location with the ID "x" gives "locations/x/Icon_x".
        var card = new ScrollItemLocation { Picture = static l => Art.Ui($"locations/{l.LocationID}/Icon_{l.LocationID}") };
        var particles = Ui.Box("Particles", Ui.At(Anchor.Top, 0, -380, 10, 10));
        // The particles are built when the card calls this with its location. The result is null
        // when the art holds no motes for that location, and each call that finds some adds a new
        // pair of layers to the box.
        card.Particles = location => LocationParticles.Build(particles, location.LocationID);
        // Level and Unlocks occupy the same rectangle, so one of them has to be hidden or empty at
        // a time. The caption has a CanvasGroup of its own, apart from the card's, so that it can
        // fade sooner than the picture.
        var node = Ui.Group("Card", Ui.At(Anchor.Left, 0, 0, CardWidth, CardHeight), new CanvasGroup(),
            Ui.Image("Glow", Ui.At(Anchor.Center, 0, 120, 1000, 1000), new Image { Sprite = Art.Ui("glow"), Color = GlowColour, Blend = BlendMode.Additive, RaycastTarget = false }).As(out var glow),
            Ui.Box("LocationIcon", Ui.At(Anchor.Top, 0, -40, 680, 680),
                Widgets.Picture("icon", Anchor.Fill, null).As(out Image picture)).As(out var iconHolder),
            particles,
            Ui.Group("Caption", Anchor.Fill, new CanvasGroup { BlocksRaycasts = false },
                Ui.Image("NamePlate", Ui.At(Anchor.Bottom, 0, 170, 700, 150), Art.Ui("popup_ribbon"),
                    Ui.Text("Name", Ui.At(Anchor.Fill, 0, 12, -220, -50), "", TextStyles.Heading).As(out Label name)),
                Ui.Text("Level", Ui.At(Anchor.Bottom, 0, 80, 700, 70), "", TextStyles.Body).As(out Label level),
                Ui.Text("Unlocks", Ui.At(Anchor.Bottom, 0, 80, 700, 70), "", TextStyles.Body).As(out Label unlocks)).As(out CanvasGroup caption),
            LockOf(out var padlock, out var lockActive, out var lockPassive),
            TaskBadge(card));
        // The holder floats rather than the picture itself, so the card's glow, caption and lock
        // stay still.
        iconHolder.Add(new Floating { amplitude = 0.12f, speed = 1.6f });
        node.Get<UiRect>()!.Pivot = new Vector2(0.5f);
        picture.PreserveAspect = true;
        card.GO_Glow = glow;
        card.GO_LocationIcon = iconHolder;
        card.Image_LocationIcon = picture;
        card.Text_LocationName = name;
        card.Text_LocationLevel = level;
        card.Text_UnlocksAtLevel = unlocks;
        card.GO_Lock = padlock;
        card.GO_LockBackgroundActive = lockActive;
        card.GO_LockBackgroundPassive = lockPassive;
        card.Group = node.Get<CanvasGroup>()!;
        card.WithinReachTint = WithinReach;
        // Maps the card's alpha from 0.6..1 to 0..1 for the caption: 1 gives 1, 0.8 gives 0.2 /
        // 0.4 = 0.5, and 0.6 or less is clamped to 0.
        card.Faded = alpha => caption.Alpha = Math.Clamp((alpha - CaptionFadeStart) / (1 - CaptionFadeStart), 0, 1);
        card.LockShake = () => Motions.Shake(padlock);
        // Relies on the CanvasGroup that LockOf puts on the padlock's node; without it the lookup
        // would yield null.
        card.LockFadeOut = () => Motions.FadeAway(padlock, padlock.Get<CanvasGroup>()!);
        return node.With(card);
    }

    /// <summary>
    /// The padlock is both returned, to take its place among the card's children, and set as an out
    /// value for the wiring in Card. Its group lets touches pass, so a drag that starts on the lock
    /// still reaches the carousel.
    /// </summary>
    static Node LockOf(out Node padlock, out Node active, out Node passive)
    {
        padlock = Ui.Group("Lock", Ui.At(Anchor.Center, 0, 60, 260, 260), new CanvasGroup { BlocksRaycasts = false },
            Ui.Image("BackActive", Anchor.Fill, new Image { Sprite = Art.Ui("glow"), Color = GlowColour, Blend = BlendMode.Additive, RaycastTarget = false }).As(out active),
            Ui.Image("BackPassive", Ui.At(Anchor.Center, 0, 0, 220, 220), new Image { Sprite = Art.Ui("plate_dark"), RaycastTarget = false }).As(out passive),
            Widgets.Picture("Padlock", Ui.At(Anchor.Center, 0, 0, 130, 156), Art.Ui("lock")));
        return padlock;
    }

    /// <summary>
    /// Builds the badge and fills the card's task fields itself. It runs while Card is still
    /// assembling its tree, so it may use the component but not the card's node.
    /// </summary>
    static Node TaskBadge(ScrollItemLocation card)
    {
        var badge = Ui.Box("Task", Ui.At(Anchor.TopRight, 10, 0, 300, 170),
            Widgets.Picture("BackActive", Anchor.Fill, Art.Ui("plate")).As(out var active),
            Widgets.Picture("BackFinished", Anchor.Fill, Art.Ui("plate_inset")).As(out var finished),
            Widgets.Picture("Enemy", Ui.At(Anchor.Left, 14, 6, 120, 120), null).As(out Image enemy),
            Ui.Text("Kills", Ui.At(Anchor.Right, -20, -30, 160, 60), "0/0", TextStyles.Small).As(out Label kills),
            Widgets.Picture("Chest", Ui.At(Anchor.Right, -50, 34, 96, 80), null).As(out Image chest),
            Widgets.Picture("Check", Ui.At(Anchor.TopRight, 20, 20, 70, 70), Art.Ui("badge_check")).As(out var check));
        badge.Add(new Floating { amplitude = 0.06f, speed = 2.4f });
        // The enemy and chest pictures are set later and may have other proportions than their
        // boxes; this keeps them from being stretched.
        enemy.PreserveAspect = chest.PreserveAspect = true;
        // Hidden at first, so a card without a task shows no badge.
        badge.SetActive(false);
        card.GO_Task = badge;
        card.GO_TaskBackgroundActive = active;
        card.GO_TaskBackgroundFinished = finished;
        card.Image_TaskEnemyIcon = enemy;
        card.Text_TaskEnemiesKilled = kills;
        card.Image_TaskChestIcon = chest;
        card.GO_TaskCheckIcon = check;
        // The card gets the two motions as delegates bound to this badge, so it can bring the
        // badge in or out without depending on Motions.
        card.TaskScaleIn = () => Motions.PopIn(badge);
        card.TaskScaleOut = () => Motions.PopOut(badge);
        return badge;
    }
}
