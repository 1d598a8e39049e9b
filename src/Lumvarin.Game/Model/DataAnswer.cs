namespace Lumvarin.Game.Model;

/// <summary>A quiz answer with its points per school, SCHOOL_1 first; it holds the very array it was given.</summary>
public sealed class DataAnswer
{
    public int index;
    public string text = "";
    public int[] schoolPoints = [];

    public static DataAnswer Create(int index, string text, int[] schoolPoints) => new() { index = index, text = text, schoolPoints = schoolPoints };
}
