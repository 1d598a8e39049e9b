using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>The first battle's overlay: a finger over the screen and the three messages.</summary>
static class TutorialLayout
{
    /// <summary>High enough that the ribbon clears the hat of the tallest enemy in the tower zone.</summary>
    const float MessageY = 480;

    public static (Node Root, GameTutorial Tutorial) Build(ResourceStore art)
    {
        Sprite? S(string name) => art.Sprite(name);
        var group = new CanvasGroup { Alpha = 0f, BlocksRaycasts = false };
        Node Message(string name, string text) =>
            Ui.Image(name, Ui.At(Anchor.Center, 0, MessageY, 900, 190), S("ui/popup_ribbon"),
                Ui.Text("Text", Ui.At(Anchor.Fill, 0, 12, -110, -40), text, BattleHud.Big));
        var finger = Ui.Box("Finger", Ui.At(Anchor.Center, 60, -160, 260, 300),
            Ui.Image("Glow", Ui.At(Anchor.Center, -40, 90, 240, 240), new Image { Sprite = S("ui/glow"), Blend = BlendMode.Additive, RaycastTarget = false }),
            Ui.Image("Hand", Anchor.Fill, new Image { Sprite = S("ui/finger"), PreserveAspect = true, RaycastTarget = false }));
        var tapHold = Message("Message_TapHold", "TAP, HOLD AND RELEASE");
        var tryAgain = Message("Message_TryAgain", "TRY AGAIN!");
        var goodJob = Message("Message_GoodJob", "GOOD JOB!");
        var content = Ui.Box("Content", Anchor.Fill, finger, tapHold, tryAgain, goodJob).With(group);
        var tutorial = new GameTutorial
        {
            CG_Main = group,
            Anim_FingerContent = finger,
            Message_TAPHOLD = tapHold,
            Message_TryAgain = tryAgain,
            Message_GoodJob = goodJob,
        };

        // The finger presses down and lifts, over and over.
        finger.Add(new FingerPress());
        var root = Ui.Canvas("Game_Tutorial", BattleLayers.Hud, BattleLayers.TutorialOrder, content).With(tutorial);
        return (root, tutorial);
    }
}
