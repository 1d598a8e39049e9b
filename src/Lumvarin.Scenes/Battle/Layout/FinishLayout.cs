/*
 * Builds the finish screen's node tree in code and ties it to a SceneFinish component. Build makes
 * the parts first, collecting the labels and nodes that must change later through As(out ...),
 * then hands them to SceneFinish and subscribes its handlers to the button clicks. Only then is
 * the component attached to the canvas root, so its references and handlers are in place by that
 * point. The caller gets both the root node and the component.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>The finish screen: score and best score on a plate, revive, replay and home, and the task below.</summary>
static class FinishLayout
{
    /// <summary>
    /// Added to the width and height of a filled rect, where zero would match the parent; the
    /// labels below use negative values there to shrink instead.
    /// </summary>
    const float TapGuardMargin = 600f;

    public static (Node Root, SceneFinish Finish) Build(ResourceStore art)
    {
        Sprite? S(string name) => art.Sprite(name);
        // Sits on Content rather than on the canvas root, so the one group covers plate, buttons,
        // task and tap guard together.
        var group = new CanvasGroup();
        var back = Ui.Image("FinishBack", Anchor.Fill, new Image { Sprite = S("ui/white"), Color = Color.Hex("#140a24").WithAlpha(0.55f) });
        // Made by hand because Ui.Box, unlike Ui.Button, is given its components here: a fully
        // transparent image and this button, with the visible art in the child Container.
        var reviveButton = new Button();
        var revive = Ui.Box("Button_Revive", Ui.At(Anchor.Center, 0, -260, 760, 170),
            Ui.Image("Container", Anchor.Fill, S("ui/button_green"),
                Ui.Image("Heart", Ui.At(Anchor.Left, 30, 6, 110, 110), S("ui/icon_heart")),
                Ui.Text("Text", Ui.At(Anchor.Fill, 70, 8, -200, -30), "REVIVE FOR  50", BattleHud.Medium).As(out Label reviveText),
                Ui.Image("Coin", Ui.At(Anchor.Right, -30, 6, 90, 90), S("ui/icon_coin"))).As(out var reviveContainer))
            .With(new Image { Color = Color.White.WithAlpha(0f) }, reviveButton);
        // Needs reviveContainer, which As(out ...) assigns while the box above is being built.
        var buttonRevive = revive.Add(new ButtonRevive { GO_Container = reviveContainer });
        var replayButton = Ui.Button("Button_Replay", Ui.At(Anchor.Center, -200, -480, 340, 170), S("ui/button_gold"), null,
            Ui.Image("Icon", Ui.At(Anchor.Left, 24, 6, 100, 100), S("ui/icon_restart")),
            Ui.Text("Text", Ui.At(Anchor.Fill, 50, 8, -140, -30), "AGAIN", BattleHud.Medium));
        var homeButton = Ui.Button("Button_Home", Ui.At(Anchor.Center, 150, -480, 170, 170), S("ui/button_round_indigo"), null,
            Ui.Image("Icon", Ui.At(Anchor.Center, 0, 6, 100, 100), S("ui/icon_home")));
        // Passes a whole Image instead of a sprite so that PreserveAspect keeps the picture's
        // proportions inside the 110 by 110 square.
        var boostButton = Ui.Button("Button_Boost", Ui.At(Anchor.Center, -470, -480, 170, 170), S("ui/button_round_green"), null,
            Ui.Image("Icon", Ui.At(Anchor.Center, 0, 6, 110, 110), new Image { Sprite = S("ui/shop_boost_POWERSHOT"), PreserveAspect = true }));
        var shareButton = Ui.Button("Button_Share", Ui.At(Anchor.Center, 340, -480, 170, 170), S("ui/button_round_indigo"), null,
            Ui.Image("Icon", Ui.At(Anchor.Center, 0, 6, 96, 96), S("ui/icon_share")));
        var task = BattleHud.TaskPanel(art);
        var shadow = Ui.Image("Shadow", Ui.At(Anchor.BottomStretch, 0, 0, 0, 500), new Image { Sprite = S("ui/shadow"), Color = Color.White.WithAlpha(0.8f) });
        // Wider than the screen, so it still covers it while the content scales in.
        var tapGuard = Ui.Image("TapGuard", Ui.At(Anchor.Fill, 0, 0, TapGuardMargin, TapGuardMargin), new Image { Color = Color.White.WithAlpha(0f) });
        // Sibling order is stacking order: shadow and tint lie behind the plate, and the tap guard
        // comes last so that it lies over the buttons and the task.
        var content = Ui.Box("Content", Anchor.Fill,
            shadow,
            back,
            Ui.Image("Plate", Ui.At(Anchor.Center, 0, 220, 900, 620), S("ui/popup"),
                Ui.Image("Ribbon", Ui.At(Anchor.Top, 0, 70, 820, 170), S("ui/popup_ribbon"),
                    Ui.Text("Title", Ui.At(Anchor.Fill, 0, 12, -100, -40), "DEFEATED", BattleHud.Big)),
                Ui.Text("ScoreCaption", Ui.At(Anchor.Center, 0, 110, 700, 80), "SCORE", BattleHud.Small),
                Ui.Text("Score", Ui.At(Anchor.Center, 0, 0, 700, 160), "0", new TextStyle { Size = 150f, MinSize = 60f }).As(out Label scoreText),
                Ui.Image("BestPlate", Ui.At(Anchor.Center, 0, -170, 520, 100), S("ui/pill"),
                    Ui.Image("Star", Ui.At(Anchor.Left, 10, 0, 80, 80), S("ui/icon_star")),
                    Ui.Text("Best", Ui.At(Anchor.Fill, 40, 0, -110, 0), "Best:0", BattleHud.Medium).As(out Label bestText))),
            revive, boostButton, replayButton, homeButton, shareButton,
            task.Node,
            tapGuard).With(group);
        // The new-items panel is passed as a function, so it is instantiated when SceneFinish
        // calls it and not while this screen is built.
        var finish = new SceneFinish
        {
            prefabPanelNewItemsInGame = () => art.Instantiate(Menus.NewItemsLayout.Template),
            canvasGroup = group,
            Button_Revive = buttonRevive,
            GO_FinishBack = back,
            Image_Shadow = shadow.Get<UiRect>(),
            Text_Score = scoreText,
            Text_BestScore = bestText,
            Text_ReviveCoins = reviveText,
            Panel_Task = task,
            GO_Content = content,
            GO_TapGuard = tapGuard,
        };
        // Replaces the position the panel got from BattleHud.TaskPanel, placing it 1700 units
        // below its anchor.
        task.Node.Get<UiRect>()!.AnchoredPosition = new Vector2(0f, -1700f);
        reviveButton.Click += finish.Trigger_ButtonClick_Revive;
        replayButton.Get<Button>()!.Click += finish.Trigger_ButtonClick_Replay;
        homeButton.Get<Button>()!.Click += finish.Trigger_ButtonClick_Home;
        shareButton.Get<Button>()!.Click += finish.Trigger_ButtonClick_Share;
        boostButton.Get<Button>()!.Click += finish.Trigger_ButtonClick_Boost;
        var root = Ui.Canvas("SceneFinish", BattleLayers.Hud, BattleLayers.FinishOrder, content).With(finish);
        return (root, finish);
    }
}
