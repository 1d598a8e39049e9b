using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>A pointing finger's hop: it bounces off its rest at what to tap, in real time.</summary>
public sealed class Bounce : Component
{
    /// <summary>Canvas units.</summary>
    public float amplitude = 18f;
    public float speed = 5f;

    Vector3 _rest;
    float _time;

    protected override void OnStart() => _rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        _time += Time.UnscaledDelta;
        Node.LocalPosition = _rest + new Vector3(0, amplitude * MathF.Abs(MathF.Sin(_time * speed)), 0);
    }
}
