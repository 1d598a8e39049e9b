using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>Draws the house adverts from the game itself: a hero to meet, a place to visit, or a tip.</summary>
static class HouseAdPicker
{
    static readonly string[] Tips =
    [
        "Aim for the head: head shots pay more, and a streak of them pays a bonus.",
        "Hold longer to raise the wand higher, and let go to cast.",
        "A shield takes one hit for you. Buy its minutes in BOOSTS.",
        "Every tower's chest is yours once its wizard falls.",
        "New location tasks arrive every day after four in the morning.",
        "Short of coins? Crystals make up the difference.",
    ];

    enum Kind
    {
        Hero,
        Location,
        Tip,
    }

    public static HouseAd Pick(Engine engine)
    {
        var random = engine.Host.Random;
        var game = ManagerGame.Instance;
        var backdrop = RandomBackdrop(engine, game, random);
        switch ((Kind)random.Next(3))
        {
            case Kind.Hero when game is { arrayCharsShop.Count: > 0 }:
                var hero = game.arrayCharsShop[random.Next(game.arrayCharsShop.Count)];
                return new HouseAd("MEET " + HeroTitle(hero.Name, game.arrayCharsShop.Select(static c => c.Name)), "A new hero waits for you in HEROES.",
                    engine.Resources.Sprite($"chars/{hero.CharID}/portrait"), backdrop);
            case Kind.Location when game is { arrayLocations.Count: > 0 }:
                var location = game.arrayLocations[random.Next(game.arrayLocations.Count)];
                var diorama = LocationPicture(engine, location.LocationID);
                return new HouseAd("VISIT " + location.Name.ToUpperInvariant(), "Its towers stand ready in LOCATIONS.", diorama, null);
            default:
                // A hero of the game gives the tip.
                var teller = game is { arrayCharsShop.Count: > 0 } ? game.arrayCharsShop[random.Next(game.arrayCharsShop.Count)] : null;
                return new HouseAd("WIZARD'S TIP", Tips[random.Next(Tips.Length)],
                    teller is null ? engine.Resources.Sprite("ui/icon_star") : engine.Resources.Sprite($"chars/{teller.CharID}/portrait"), backdrop);
        }
    }

    /// <summary>
    /// A hero's name for a headline. A name made of another hero's name and more, as a hero of the same line
    /// from elsewhere has it, is written as two words so that it reads as a name.
    /// </summary>
    public static string HeroTitle(string name, IEnumerable<string> heroes)
    {
        var stem = heroes
            .Where(other => other.Length < name.Length && name.StartsWith(other, StringComparison.OrdinalIgnoreCase))
            .MaxBy(static other => other.Length);
        var title = stem is null ? name : name[..stem.Length] + " " + name[stem.Length..];
        return title.ToUpperInvariant();
    }

    static Sprite? RandomBackdrop(Engine engine, ManagerGame? game, Random random) =>
        game is { arrayLocations.Count: > 0 }
            ? LocationPicture(engine, game.arrayLocations[random.Next(game.arrayLocations.Count)].LocationID)
            : null;

    static Sprite? LocationPicture(Engine engine, string id) =>
        LocationIds.IsKnown(id) ? engine.Resources.Sprite($"ui/locations/{id}/Icon_{id}") : null;
}
