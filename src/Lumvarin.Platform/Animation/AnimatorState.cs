/*
 * Pairs a clip with a speed that multiplies the animator's own.
 */
namespace Lumvarin.Platform;

public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed);
