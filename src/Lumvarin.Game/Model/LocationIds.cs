namespace Lumvarin.Game.Model;

/// <summary>
/// The locations the game has backgrounds, music and scenery for. A location id also builds preference
/// keys and resource paths, so the content may use only these.
/// </summary>
public static class LocationIds
{
    public static readonly IReadOnlyList<string> WithBackground =
        ["Aerocrest", "Evil", "Jungle", "Station", "Swamp", "School", "Sea", "Snow", "YardNight", "Halloween"];

    public static bool IsKnown(string id)
    {
        for (var i = 0; i < WithBackground.Count; i++)
        {
            if (string.Equals(WithBackground[i], id, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
