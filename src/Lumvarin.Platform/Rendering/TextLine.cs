namespace Lumvarin.Platform;

/// <summary>One laid-out line: a run of the shown text and its width in canvas units.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
