using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Harness;

/// <summary>
/// The machine's clock as the game reads it: the manual clock plus a turn the player gave the date and
/// time, which may go back as well as forward.
/// </summary>
sealed class TurnedClock(FakeTimeProvider clock) : TimeProvider
{
    public TimeSpan Turn { get; set; }

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + Turn;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;
}
