using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The level-up banner: it springs in with the new level, stays a moment and shrinks away.</summary>
public sealed class PanelLevelUp : Component
{
    const float ShownSeconds = 1.5f;
    const float InSeconds = 0.35f;
    const float OutSeconds = 0.25f;

    public Node GO_Content = null!;
    public Label Text_Level = null!;

    protected override void OnCreate() => GO_Content.SetActive(false);

    public void Activate(int level)
    {
        ManagerSounds.PlayEffect("fx_success1");
        Text_Level.SetNumber(level);
        GO_Content.SetActive(true);
        GO_Content.KillTweens();
        GO_Content.Tween(0f, 1f, InSeconds, Ease.OutBack, GO_Content, Flat);
        ManagerTime.Instance?.Delay(ShownSeconds, _hide ??= Hide);
    }

    public void Hide()
    {
        GO_Content.KillTweens();
        GO_Content.Tween(1f, 0f, OutSeconds, Ease.InBack, GO_Content, Flat)
            .OnComplete(GO_Content, static content => content.SetActive(false));
    }

    /// <summary>Made once: each level passed hides the banner again after a while.</summary>
    Action? _hide;

    static void Flat(Node node, float v) => node.LocalScale = new Vector3(v, v, 1f);
}
