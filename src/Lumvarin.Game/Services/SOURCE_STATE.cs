namespace Lumvarin.Game.Services;

/// <summary>Where a pooled source stands in the pool.</summary>
public enum SOURCE_STATE
{
    /// <summary>Free for the next sound.</summary>
    PASSIVE = 0,

    /// <summary>Playing or fading.</summary>
    ACTIVE = 1,

    /// <summary>Given a sound, waiting out its start delay.</summary>
    IN_PROCESS = 2,
}
