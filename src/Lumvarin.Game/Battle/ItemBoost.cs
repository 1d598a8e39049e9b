/*
 * Shows one running boost from its entrance to its end. Active resets the look and plays the
 * entrance through Animate; after that SetTime is to be called with the seconds left, and moves
 * the state between ACTIVE, BLINK and DISABLED. The state is changed on entering a branch, so
 * repeated calls in the same phase only rewrite the text.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A running boost's indicator: it pops in with a spark, counts down, and blinks red in its last five seconds.</summary>
public sealed class ItemBoost : Component
{
    const float BlinkFrom = 5f;
    const float SparkSeconds = 0.12f;
    const float SparkScale = 1.7f;
    const float BlinkSeconds = 0.2f;
    const float BlinkAlpha = 0.5f;
    static readonly Color Red = new(1f, 0f, 0f);

    public BoostsItemState state = BoostsItemState.ACTIVE;
    public Node GO_Header = null!;
    public CanvasGroup canvasGroup = null!;
    public Label Text_Time = null!;
    public Node GO_Spark = null!;

    /// <summary>A boost that starts again is shown steady and white, whatever its last run left behind.</summary>
    public void Active()
    {
        state = BoostsItemState.ACTIVE;
        Node.KillTweens();
        Text_Time.Color = Color.White;
        Animate(1);
    }

    public void Animate(int mode)
    {
        if (mode != 1)
        {
            return;
        }

        canvasGroup.Alpha = 1f;
        Node.SetActive(true);
        GO_Header.SetActive(false);
        Text_Time.Node.SetActive(false);
        GO_Spark.SetActive(true);
        GO_Spark.LocalScale = Vector3.Zero;
        GO_Spark.KillTweens();
        // The entrance runs in steps: the spark grows to 1.7 in 0.12 seconds, the header appears,
        // the spark shrinks for another 0.12, and then the time appears.
        GO_Spark.Tween(0f, 1f, SparkSeconds, Ease.InBounce, Spark).OnComplete(() =>
        {
            GO_Header.SetActive(true);
            GO_Spark.Tween(1f, 0f, SparkSeconds, Ease.InBounce, Spark).OnComplete(() => Text_Time.Node.SetActive(true));
        });
    }

    public void SetTime(float time)
    {
        Text_Time.Text = DataBoost.FormatedTime(time);
        // At 5 seconds the blink starts, at 5.1 it is undone, and at exactly 0 it stops. The state
        // check matters here, because each pass would otherwise start one more endless tween on
        // the node.
        if (time > 0f && time <= BlinkFrom && state != BoostsItemState.BLINK)
        {
            state = BoostsItemState.BLINK;
            Text_Time.Color = Red;
            Node.Tween(1f, BlinkAlpha, BlinkSeconds, Ease.OutExpo, v => canvasGroup.Alpha = v).Loop(-1);
        }
        else if (time > BlinkFrom && state != BoostsItemState.ACTIVE)
        {
            state = BoostsItemState.ACTIVE;
            Node.KillTweens();
            Text_Time.Color = Color.White;
            // The killed blink can leave the alpha anywhere between 0.5 and 1.
            canvasGroup.Alpha = 1f;
        }
        else if (time == 0f && state != BoostsItemState.DISABLED)
        {
            state = BoostsItemState.DISABLED;
            Node.KillTweens();
        }
    }

    public void Hide()
    {
        GO_Spark.SetActive(false);
        Node.SetActive(false);
    }

    void Spark(float v) => GO_Spark.LocalScale = new Vector3(SparkScale * v);
}
