using Lumvarin.Platform;

namespace Lumvarin.Game;

/// <summary>The running launch's services, for the records that are not components.</summary>
static class Env
{
    public static Engine Engine => Engine.Current ?? throw new InvalidOperationException("No launch is running.");

    public static PreferenceStore Preferences => Engine.Preferences;

    public static IStorage Storage => Engine.Host.Storage;

    public static Random Random => Engine.Host.Random;

    /// <summary>For scenery only: draws from it leave the game's own sequence alone.</summary>
    public static Random LooksRandom => Engine.LooksRandom;

    public static TimeProvider Clock => Engine.Host.Clock;

    public static IErrorSink Errors => Engine.Host.Errors;

    public static EngineTime Time => Engine.Time;
}
