namespace Lumvarin.Game.Model;

/// <summary>A school of the quiz and the hero a new player of it starts with.</summary>
public sealed class DataSchool
{
    public Schools SchoolID { get; private init; }

    public Chars DefaultCharID { get; private init; }

    public string Text { get; private init; } = "";

    public static DataSchool Create(Schools schoolID, Chars defaultCharID, string text) => new() { SchoolID = schoolID, DefaultCharID = defaultCharID, Text = text };
}
