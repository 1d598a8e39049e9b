namespace Lumvarin.Editor.Audio;

/// <summary>One note of an arranged score, in beats from the start of the loop.</summary>
readonly record struct ScoreNote(int Channel, int Key, double Beat, double Beats, int Velocity, string Part);
