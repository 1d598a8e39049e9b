using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>The tutorial's finger pressing down and lifting, over and over.</summary>
sealed class FingerPress : Component
{
    const float PressSeconds = 0.45f;
    const float PressedScale = 0.85f;

    protected override void OnEnable() =>
        Node.Tween(1f, PressedScale, PressSeconds, Ease.InOutSine, v => Node.LocalScale = new Vector3(v, v, 1f)).Loop(-1);

    protected override void OnDisable() => Node.KillTweens();
}
