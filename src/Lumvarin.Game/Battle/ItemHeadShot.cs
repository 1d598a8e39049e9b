/*
 * Plays a one-shot banner: Activate pops the container in with an elastic scale, holds it for a
 * moment, fades the canvas group and ends in Hide, which leaves the container inactive until the
 * next play.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The head-shot banner, with a badge counting the streak from the second head shot in a row.</summary>
public sealed class ItemHeadShot : Component
{
    public Node GO_Container = null!;
    public CanvasGroup canvasGroup = null!;
    public Node Item_HeadShotCount = null!;
    public Label Text_Count = null!;

    protected override void OnCreate() => Hide();

    public void Activate(int count)
    {
        GO_Container.SetActive(true);
        GO_Container.KillTweens();
        // The last play's fade ends at alpha 0, so without this a second banner would stay
        // invisible.
        canvasGroup.Alpha = 1f;
        GO_Container.LocalScale = Vector3.Zero;
        Text_Count.SetNumber(count);
        Item_HeadShotCount.SetActive(count != 1);
        // A count of 1 shows no badge and grows to full size; from 2 on the banner stops at 0.8.
        var target = count != 1 ? 0.8f : 1f;
        GO_Container.Tween(0f, target, 0.3f, Ease.OutElastic, GO_Container, static (c, v) => c.LocalScale = new Vector3(v))
            .OnComplete(this, static b => b.GO_Container.Tween(1f, 0f, 0.2f, Ease.Linear, b.canvasGroup, static (g, v) => g.Alpha = v).Delay(0.6f).OnComplete(b, static b => b.Hide()));
    }

    public void Hide()
    {
        GO_Container.KillTweens();
        GO_Container.SetActive(false);
    }
}
