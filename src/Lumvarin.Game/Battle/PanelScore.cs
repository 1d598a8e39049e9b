/*
 * Shows the run's score and swells it to 1.3 times its size and back when UpdateScore runs.
 * HideForTime takes the content away and raises _isHiden; a timer on the panel's own Node brings
 * it back, apart from the pulse's tweens on GO_Content. Activate starts a run at 0.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The run's score, which pulses when it grows and steps aside while the task panel shows a kill.</summary>
public sealed class PanelScore : Component
{
    const float PulseSeconds = 0.2f;
    const float PulseGrowth = 0.3f;

    public Label Text_Score = null!;
    public Node GO_Content = null!;
    bool _isHiden;

    public void Activate()
    {
        Text_Score.Text = "Score: 0";
        Show();
        _isHiden = false;
    }

    public void Show() => GO_Content.SetActive(true);

    public void Hide() => GO_Content.SetActive(false);

    public void UpdateScore(int score)
    {
        Text_Score.SetText($"Score: {score}");
        // The text is written even while the score is aside, so it returns with the right number;
        // only the pulse is skipped.
        if (_isHiden)
        {
            return;
        }

        GO_Content.KillTweens();
        GO_Content.Tween(0f, 1f, PulseSeconds, Ease.Linear, GO_Content, Scale)
            .OnComplete(GO_Content, static c => c.Tween(1f, 0f, PulseSeconds, Ease.Linear, c, Scale));
    }

    public void HideForTime(float time)
    {
        _isHiden = true;
        GO_Content.SetActive(false);
        GO_Content.KillTweens();
        Node.Tween(0f, 1f, time, Ease.Linear, static _ => { }).OnComplete(this, static p =>
        {
            p._isHiden = false;
            p.GO_Content.SetActive(true);
        });
    }

    static void Scale(Node content, float v) => content.LocalScale = new Vector3(1f + (PulseGrowth * v));
}
