/*
 * Shows the current task's target and kill count, and moves or fades the panel as the battle asks.
 * SetData or a caller sets dataLiveTask, UpdateContent fills the panel from it, and Animate then
 * plays one of its numbered modes. The animations tween on Content, so a new one first kills what
 * runs there. The active flag is raised by Animate and dropped by Hide, which lets a caller
 * restore a panel put away with JustHide.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The location's task: the enemy to defeat, the kills so far out of the total, and whether it is done.</summary>
public sealed class PanelTask : Component
{
    /// <summary>The shown height; the panel only moves up and down from the place its layout gives it across.</summary>
    const float ShownY = -108f;
    const float Drop = 110f;

    public Image Image_Enemy = null!;
    public Label Text_ReviveCoins = null!;
    public Node GO_BackInProcess = null!;
    public Node GO_BackInDone = null!;
    public UiRect GO_Content = null!;
    public Node GO_Mark = null!;
    public Node GO_Mark_Check = null!;
    public CanvasGroup canvasGroup = null!;
    public Node GO_BackInDone_Glow = null!;
    public bool active;
    public DataTaskLive? dataLiveTask;

    Node Content => GO_Content.Node;

    public void SetData(DataTaskLive task)
    {
        dataLiveTask = task;
        UpdateContent();
    }

    public void UpdateContent()
    {
        if (dataLiveTask is null || dataLiveTask.State is TaskState.NONE or TaskState.PASSIVE)
        {
            Hide();
            return;
        }

        GO_Content.AnchoredPosition = new Vector2(GO_Content.AnchoredPosition.X, ShownY);
        canvasGroup.Alpha = 1f;
        Text_ReviveCoins.SetText($"{dataLiveTask.EnemyCount} / {dataLiveTask.EnemyTotalCount}");
        // The sprite is looked up again only for a new enemy or while none is set, so a lookup
        // that returned nothing is tried again on the next update.
        if (_shownEnemy != dataLiveTask.EnemyID || Image_Enemy.Sprite is null)
        {
            _shownEnemy = dataLiveTask.EnemyID;
            Image_Enemy.Sprite = ManagerResources.Instance?.GetSprite_Char(dataLiveTask.EnemyID);
        }
        var done = dataLiveTask.State == TaskState.FINISHED;
        Content.SetActive(true);
        GO_Mark.SetActive(!done);
        GO_Mark_Check.SetActive(done);
        GO_BackInProcess.SetActive(!done);
        GO_BackInDone.SetActive(done);
    }

    Chars _shownEnemy = Chars.None;

    public void Show()
    {
        Content.KillTweens();
        Content.SetActive(true);
    }

    public void Hide()
    {
        active = false;
        Content.KillTweens();
        Content.SetActive(false);
    }

    /// <summary>
    /// Leaves active as it was, unlike Hide, so NormalFinish can tell that the panel was up and
    /// show it again.
    /// </summary>
    public void JustHide()
    {
        Content.KillTweens();
        Content.SetActive(false);
    }

    public void Animate(int mode)
    {
        Content.KillTweens();
        Show();
        active = true;
        switch (mode)
        {
            case 1:
                Reset(Drop, 1f);
                // Down in 0.1 s, 1 s in place and a 0.1 s fade make 1.2 s, within the 1.3 s for
                // which the controller puts the score aside.
                Content.Tween(1f, 0f, 0.1f, Ease.InBounce, this, static (p, v) => p.DropBy(v))
                    .OnComplete(this, static p => p.Content.Tween(1f, 0f, 0.1f, Ease.Linear, p.canvasGroup, static (g, v) => g.Alpha = v).Delay(1f).OnComplete(p, static p => p.Hide()));
                break;
            case 2:
                Reset(ShownY, 0f);
                // Mode 3 waits for the fade-in to end, since the KillTweens it starts with would
                // cut the fade short.
                Content.Tween(0f, 1f, 0.2f, Ease.Linear, canvasGroup, static (g, v) => g.Alpha = v).OnComplete(this, static p => p.Animate(3));
                break;
            case 3:
                GO_Mark.LocalRotation = -10f;
                Content.Tween(0f, 1f, 0.4f, Ease.Linear, GO_Mark, static (m, v) => m.LocalRotation = (20f * v) - 10f).Loop(-1);
                break;
            case 6:
                Reset(ShownY, 1f);
                Content.Tween(0f, 1f, 0.1f, Ease.InBounce, this, static (p, v) => p.DropBy(v)).OnComplete(this, static p => p.Hide());
                break;
        }
    }

    /// <summary>
    /// v = 0 gives the shown height of -108; v = 1 gives 110 - 108 = 2.
    /// </summary>
    void DropBy(float v) => GO_Content.AnchoredPosition = new Vector2(GO_Content.AnchoredPosition.X, (Drop * v) + ShownY);

    void Reset(float y, float alpha)
    {
        GO_Content.AnchoredPosition = new Vector2(GO_Content.AnchoredPosition.X, y);
        GO_Mark.LocalRotation = 0f;
        canvasGroup.Alpha = alpha;
        GO_BackInDone_Glow.SetActive(false);
    }
}
