namespace Lumvarin.Platform;

/// <summary>What a tween does with its value each step.</summary>
enum TweenKind
{
    /// <summary>Hands it to a callback.</summary>
    Value,

    /// <summary>Hands it with a state object to a callback.</summary>
    ValueWithState,

    /// <summary>Places the target between two world positions.</summary>
    Move,

    /// <summary>Places the target between two positions in its parent.</summary>
    MoveLocal,

    /// <summary>Scales the target between two scales.</summary>
    Scale,
}
