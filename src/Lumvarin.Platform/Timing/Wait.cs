namespace Lumvarin.Platform;

/// <summary>What a routine waits for before it goes on; yielded from an iterator.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        Seconds,
        RealSeconds,
        Until,
        Routine,
    }

    Wait(Kinds kind, float seconds = 0, Func<bool>? condition = null, Routine routine = default)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
        Inner = routine;
    }

    internal Kinds Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal Routine Inner { get; }

    /// <summary>Go on in the next rendered frame.</summary>
    public static Wait Frame => default;

    /// <summary>Go on after this many seconds of game time (standing still while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Go on after this many seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Go on in the first frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, condition: condition);

    /// <summary>Go on once another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Kinds.Routine, routine: routine);
}
