using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Moves its node up and down: a finger that bounces at what to tap, or a picture that floats.</summary>
sealed class Bob : Component
{
    /// <summary>Canvas units.</summary>
    public float amplitude = 18f;
    public float speed = 5f;

    /// <summary>Bounces off its rest instead of swaying about it.</summary>
    public bool bounce = true;

    Vector3 _rest;
    float _time;

    protected override void OnStart() => _rest = Node.LocalPosition;

    protected override void OnFrame()
    {
        _time += Time.UnscaledDelta;
        var wave = MathF.Sin(_time * speed);
        Node.LocalPosition = _rest + new Vector3(0, amplitude * (bounce ? MathF.Abs(wave) : wave), 0);
    }
}
