using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Turns its node steadily, as the light rays behind an open chest do.</summary>
sealed class Spin : Component
{
    public float degreesPerSecond = 20f;

    protected override void OnFrame() => Node.LocalRotation += degreesPerSecond * Time.UnscaledDelta;
}
