using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Nudges its node up and down, as a finger that points at what to tap.</summary>
sealed class Bob : Component
{
    public float amplitude = 0.18f;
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
