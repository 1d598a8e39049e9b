namespace Lumvarin.Game.Model;

/// <summary>A quiz question; the quiz fills its answers.</summary>
public sealed class DataQuestion
{
    public string text = "";
    public List<DataAnswer> arrayAnswers = [];

    public static DataQuestion Create(string text) => new() { text = text };
}
