using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>A tween is one statement: <c>node.Tween(0, 1, 0.2f, Ease.Linear, v => ...)</c>.</summary>
public static class NodeTweens
{
    public static Tween Tween(this Node node, float from, float to, float seconds, Ease ease, Action<float> step) =>
        Runner(node).Value(node, from, to, seconds, step, ease);

    /// <summary>
    /// As <see cref="Tween(Node, float, float, float, Ease, Action{float})"/>, with the object the step works on
    /// handed to it: <c>node.Tween(1, 0, 0.2f, Ease.Linear, group, static (g, v) => g.Alpha = v)</c> makes no closure.
    /// </summary>
    public static Tween Tween<TState>(this Node node, float from, float to, float seconds, Ease ease, TState state, Action<TState, float> step)
        where TState : class =>
        Runner(node).Value(node, from, to, seconds, state, step, ease);

    public static Tween MoveTo(this Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo, bool local = false) =>
        Runner(node).Move(node, to, seconds, ease, local);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        Runner(node).Scale(node, to, seconds, ease);

    public static void KillTweens(this Node node) => node.Engine?.Tweens.Kill(node);

    static TweenRunner Runner(Node node) =>
        node.Engine?.Tweens ?? throw new InvalidOperationException($"{node.Name} is not in a scene.");
}
