using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The action buttons under a product, redrawn with one fade: out, a short pause, back in with only the
/// button that fits the product shown.
/// </summary>
public sealed class ActionRow
{
    const float FadeOutSeconds = 0.16f;
    const float PauseSeconds = 0.2f;
    const float FadeInSeconds = 0.1f;

    public required CanvasGroup Group { get; init; }

    public required IReadOnlyList<Node> Buttons { get; init; }

    public void HideAll()
    {
        foreach (var button in Buttons)
        {
            button.SetActive(false);
        }
    }

    public void SetActive(bool active)
    {
        foreach (var button in Buttons)
        {
            button.SetActive(active);
        }
    }

    public IEnumerable<Wait> Fade(Action showOne)
    {
        FadeOut();
        yield return Wait.Seconds(PauseSeconds);
        FadeIn(showOne);
    }

    public void FadeOut()
    {
        Group.Interactable = false;
        Group.Node.KillTweens();
        Group.Node.Tween(Group.Alpha, 0, FadeOutSeconds, Ease.Linear, v => Group.Alpha = v);
    }

    public void FadeIn(Action showOne)
    {
        Group.Interactable = false;
        HideAll();
        Group.Node.KillTweens();
        Group.Node.Tween(Group.Alpha, 1, FadeInSeconds, Ease.Linear, v => Group.Alpha = v).OnComplete(() => Group.Interactable = true);
        showOne();
    }

    /// <summary>Shows a button with its caption in the first text found in it.</summary>
    public static void Show(Node button, string? caption = null)
    {
        button.SetActive(true);
        if (caption is not null && button.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = caption;
        }
    }
}
