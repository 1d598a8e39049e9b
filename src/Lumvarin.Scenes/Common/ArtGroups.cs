namespace Lumvarin.Scenes.Common;

/// <summary>The atlas groups every screen may draw from, loaded once at launch; a location's own group is loaded by its battle.</summary>
public static class ArtGroups
{
    public static readonly IReadOnlyList<string> Shared = ["ui", "doors", "chests", "chars", "wands", "spells"];

    public static string Location(string locationId) => "locations/" + locationId;
}
