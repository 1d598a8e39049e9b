/*
 * Links states by name; Animator skips it when From and Trigger are both null.
 */
namespace Lumvarin.Platform;

public sealed record AnimatorTransition(string? From, string To, string? Trigger);
