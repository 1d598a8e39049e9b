namespace Lumvarin.Editor.Art;

/// <summary>What one bake did.</summary>
sealed record BakeResult(int Sprites, int Drawn, int Groups, int Packed, TimeSpan Elapsed);
