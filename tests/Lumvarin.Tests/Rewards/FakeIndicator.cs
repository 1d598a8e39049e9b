using Lumvarin.Game.Rewards;

namespace Lumvarin.Tests.Rewards;

/// <summary>An indicator that remembers when it was shown and the last time it was given.</summary>
sealed class FakeIndicator : IBoostIndicator
{
    public bool IsShown { get; private set; }

    public int ShownAtFrame { get; private set; } = -1;

    public float Time { get; private set; }

    public Func<int> Frame { get; init; } = static () => 0;

    public void Active()
    {
        IsShown = true;
        ShownAtFrame = Frame();
    }

    public void Hide() => IsShown = false;

    public void SetTime(float seconds) => Time = seconds;
}
