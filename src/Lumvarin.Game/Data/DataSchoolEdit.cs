/*
 * Links a school to a character and a line of text; the field charID is exported under the key
 * "defaultCharID", so the two names differ.
 */
using System.Text.Json.Nodes;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Data;

public sealed class DataSchoolEdit
{
    public Schools schoolID;
    public Chars charID;
    public string text = "";

    public static DataSchoolEdit Create(Schools schoolID, Chars charID, string text) => new() { schoolID = schoolID, charID = charID, text = text };

    public JsonObject GetJSON() => new() { ["schoolID"] = Enum.GetName(schoolID), ["defaultCharID"] = Enum.GetName(charID), ["text"] = text };
}
