namespace Lumvarin.Platform;

/// <summary>A value at a moment of a clip. A stepped key holds its value until the next one.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear, bool Stepped = false);
