using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

/// <summary>A component that asks the time manager for delayed calls of its own and counts them.</summary>
sealed class DelayProbe : Component
{
    public int Runs { get; private set; }

    public void Count() => Runs++;

    public void DelayOwnLambda(float seconds) => ManagerTime.Instance!.Delay(seconds, () => Runs++);
}
