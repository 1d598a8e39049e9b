using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>The small animations the screens trigger: pops in and out, a locked shake, a lock that fades away.</summary>
public static class Motions
{
    const float PopSeconds = 0.25f;
    const float ShakeSeconds = 0.06f;
    const float ShakeAngle = 8f;
    const int ShakeSwings = 4;
    const float FadeSeconds = 0.35f;

    public static void PopIn(Node node)
    {
        node.KillTweens();
        node.SetActive(true);
        node.LocalScale = Vector3.Zero;
        node.Tween(0, 1, PopSeconds, Ease.OutBack, node, Flat);
    }

    /// <summary>Shrinks the node away and switches it off.</summary>
    public static void PopOut(Node node)
    {
        node.KillTweens();
        node.Tween(node.LocalScale.X, 0, PopSeconds * 0.6f, Ease.InBack, node, Flat)
            .OnComplete(node, static node =>
            {
                node.SetActive(false);
                node.LocalScale = Vector3.One;
            });
    }

    public static void Shake(Node node)
    {
        node.KillTweens();
        node.LocalRotation = 0;
        node.Tween(-1, 1, ShakeSeconds, Ease.InOutSine, node, static (node, v) => node.LocalRotation = ShakeAngle * v)
            .Loop(ShakeSwings, backAndForth: true)
            .OnComplete(node, static node => node.LocalRotation = 0);
    }

    /// <summary>A lock that grows and fades away once its product is bought.</summary>
    public static void FadeAway(Node node, CanvasGroup group)
    {
        node.KillTweens();
        node.Tween(0, 1, FadeSeconds, Ease.OutExpo, v =>
        {
            group.Alpha = 1 - v;
            node.LocalScale = new Vector3(1 + (0.5f * v), 1 + (0.5f * v), 1);
        }).OnComplete(() =>
        {
            node.SetActive(false);
            group.Alpha = 1;
            node.LocalScale = Vector3.One;
        });
    }

    public static void Pulse(Node node, float to = 1.15f)
    {
        node.KillTweens();
        node.Tween(1, to, 0.12f, Ease.OutQuad, node, Flat)
            .Loop(2, backAndForth: true);
    }

    /// <summary>Scales a node in its plane; a static step, so that a pop makes no closure.</summary>
    static void Flat(Node node, float v) => node.LocalScale = new Vector3(v, v, 1);
}
