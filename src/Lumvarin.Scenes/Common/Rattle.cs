using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>A closed chest's eager rattle: a short shake every so often, then stillness.</summary>
public sealed class Rattle : Component
{
    const float Period = 1.6f;
    const float ShakeSeconds = 0.45f;
    const float Degrees = 7f;
    const float Wiggles = 5f;

    float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnFrame()
    {
        _time = (_time + Time.UnscaledDelta) % Period;
        var t = _time / ShakeSeconds;
        Node.LocalRotation = t < 1f ? Degrees * (1f - t) * MathF.Sin(t * Wiggles * 2f * MathF.PI) : 0f;
    }
}
