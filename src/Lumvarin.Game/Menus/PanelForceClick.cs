using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The first-visit hint: an arrow bobbing about where it stands when shown.</summary>
public sealed class PanelForceClick : Component
{
    const float Bob = 70f;

    public UiRect TR_Arrow = null!;

    protected override void OnEnable()
    {
        Node.KillTweens();
        var p = TR_Arrow.AnchoredPosition;
        Node.Tween(-1, 1, 1, Ease.Linear, v => TR_Arrow.AnchoredPosition = new Vector2(p.X, p.Y + (Bob * v))).Loop(-1, backAndForth: true);
    }
}
