using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Turns its node steadily: the light rays behind the menu, the quiz and an open chest.</summary>
public sealed class Spin : Component
{
    const float Turn = 360f;

    public float degreesPerSecond = 20f;

    /// <summary>Real time, so that the rays behind a panel over a paused battle still turn.</summary>
    protected override void OnFrame() => Node.LocalRotation = (Node.LocalRotation + (degreesPerSecond * Time.UnscaledDelta)) % Turn;
}
