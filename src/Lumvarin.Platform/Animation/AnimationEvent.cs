namespace Lumvarin.Platform;

/// <summary>A named moment of a clip; the animator's node hears it through <see cref="IAnimationEventHandler"/>.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
