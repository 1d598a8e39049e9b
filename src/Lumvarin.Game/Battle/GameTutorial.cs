/*
 * Shows one of three tutorial stages or fades the overlay away. Stages 1 to 3 switch on the
 * matching nodes and fade the group in from nothing, while -1 and -2 fade it out and switch the
 * nodes off at the end. Any other number is ignored and leaves Stage as it was.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The first battle's overlay: a finger asking to tap and hold, then try again or good job.</summary>
public sealed class GameTutorial : Component
{
    const float FadeSeconds = 0.4f;
    const float QuickFadeSeconds = 0.1f;

    public CanvasGroup CG_Main = null!;
    public Node Anim_FingerContent = null!;
    public Node Message_TAPHOLD = null!;
    public Node Message_TryAgain = null!;
    public Node Message_GoodJob = null!;

    public int Stage { get; private set; }

    static void Fade(CanvasGroup group, float alpha) => group.Alpha = alpha;

    protected override void OnCreate() => SetStage(-1);

    public void SetStage(int stage)
    {
        switch (stage)
        {
            case 1 or 2 or 3:
                Stage = stage;
                CG_Main.Alpha = 0f;
                Anim_FingerContent.SetActive(stage == 1);
                Message_TAPHOLD.SetActive(stage == 1);
                Message_TryAgain.SetActive(stage == 2);
                Message_GoodJob.SetActive(stage == 3);
                // Without this, a fade-out still under way would keep lowering the alpha and, on
                // completing, switch off the message just shown.
                Node.KillTweens();
                Node.Tween(0f, 1f, FadeSeconds, Ease.Linear, CG_Main, Fade);
                break;
            case -1 or -2:
                Stage = stage;
                Node.KillTweens();
                // Starts from the present alpha, so hiding during a fade-in does not jump to full
                // first.
                Node.Tween(CG_Main.Alpha, 0f, stage == -1 ? FadeSeconds : QuickFadeSeconds, Ease.Linear, CG_Main, Fade)
                    .OnComplete(this, static t =>
                    {
                        t.Anim_FingerContent.SetActive(false);
                        t.Message_TAPHOLD.SetActive(false);
                        t.Message_TryAgain.SetActive(false);
                        t.Message_GoodJob.SetActive(false);
                    });
                break;
        }
    }
}
