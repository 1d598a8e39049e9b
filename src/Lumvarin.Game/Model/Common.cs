namespace Lumvarin.Game.Model;

/// <summary>The engine clock's time since 1970-01-01 UTC, in seconds and milliseconds.</summary>
public static class Common
{
    public static int TimeCurrent() => Saturating.Clamp(Math.Truncate(Env.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0));

    /// <summary>The seconds between now and a stamp, either way.</summary>
    public static int SecondsElapsed(int t1) => Saturating.Clamp(Math.Abs((long)TimeCurrent() - t1));

    public static double TimeCurrentMiliseconds() => Env.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Now minus the stamp, in milliseconds.</summary>
    public static double SecondsElapsedMiliseconds(double t1) => TimeCurrentMiliseconds() - t1;
}
