using System.Collections.Concurrent;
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

    // What an advert says and the paths of its pictures, made for every hero and place at the first advert: the
    // banner turns every few seconds in the battle, where a frame makes nothing new. Games on other threads share them.
    static readonly ConcurrentDictionary<string, string> HeroTitles = [];
    static readonly ConcurrentDictionary<string, string> Visits = [];
    static readonly ConcurrentDictionary<Chars, string> Portraits = [];
    static readonly ConcurrentDictionary<string, string> Icons = [];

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
            // Only a hero or a place the player has yet to open is news; with none left, a tip is shown.
            case Kind.Hero when game is not null && RandomClosed(game.arrayCharsShop, random) is { } hero:
                return new HouseAd(TitleOf(game, hero.Name), "A new hero waits for you in HEROES.", engine.Resources.Sprite(Portrait(hero.CharID)), backdrop);
            case Kind.Location when game is not null && RandomClosed(game.arrayLocations, random) is { } location:
                return new HouseAd(VisitOf(game, location.Name), "Its towers stand ready in LOCATIONS.", LocationPicture(engine, location.LocationID), null);
            default:
                // A hero of the game gives the tip.
                var teller = game is { arrayCharsShop.Count: > 0 } ? game.arrayCharsShop[random.Next(game.arrayCharsShop.Count)] : null;
                return new HouseAd("WIZARD'S TIP", Tips[random.Next(Tips.Length)],
                    teller is null ? engine.Resources.Sprite("ui/icon_star") : engine.Resources.Sprite(Portrait(teller.CharID)), backdrop);
        }
    }

    /// <summary>Makes every advert's texts and picture paths as the banner comes in, before its first turn.</summary>
    public static void Prepare()
    {
        if (ManagerGame.Instance is not { } game)
        {
            return;
        }

        if (game.arrayCharsShop.Count > 0)
        {
            TitleOf(game, game.arrayCharsShop[0].Name);
            Portrait(game.arrayCharsShop[0].CharID);
        }

        if (game.arrayLocations.Count > 0)
        {
            VisitOf(game, game.arrayLocations[0].Name);
        }

        Icon(LocationIds.WithBackground[0]);
    }

    static string TitleOf(ManagerGame game, string hero)
    {
        if (!HeroTitles.TryGetValue(hero, out var title))
        {
            foreach (var each in game.arrayCharsShop)
            {
                HeroTitles.TryAdd(each.Name, "MEET " + HeroTitle(each.Name, game.arrayCharsShop.Select(static c => c.Name)));
            }

            title = HeroTitles.GetValueOrDefault(hero, "MEET " + hero.ToUpperInvariant());
        }

        return title;
    }

    static string VisitOf(ManagerGame game, string place)
    {
        if (!Visits.TryGetValue(place, out var visit))
        {
            foreach (var each in game.arrayLocations)
            {
                Visits.TryAdd(each.Name, "VISIT " + each.Name.ToUpperInvariant());
            }

            visit = Visits.GetValueOrDefault(place, "VISIT " + place.ToUpperInvariant());
        }

        return visit;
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

    /// <summary>One of the products still closed, each as likely; none when all are open.</summary>
    static T? RandomClosed<T>(List<T> products, Random random)
        where T : DataProduct
    {
        var closed = 0;
        foreach (var product in products)
        {
            closed += product.ProductState == ProductStates.Closed ? 1 : 0;
        }

        var pick = closed > 0 ? random.Next(closed) : -1;
        foreach (var product in products)
        {
            if (product.ProductState == ProductStates.Closed && pick-- == 0)
            {
                return product;
            }
        }

        return null;
    }

    static Sprite? RandomBackdrop(Engine engine, ManagerGame? game, Random random) =>
        game is { arrayLocations.Count: > 0 }
            ? LocationPicture(engine, game.arrayLocations[random.Next(game.arrayLocations.Count)].LocationID)
            : null;

    static Sprite? LocationPicture(Engine engine, string id) =>
        LocationIds.IsKnown(id) ? engine.Resources.Sprite(Icon(id)) : null;

    static string Portrait(Chars id)
    {
        if (!Portraits.TryGetValue(id, out var path))
        {
            foreach (var each in Enum.GetValues<Chars>())
            {
                Portraits.TryAdd(each, $"chars/{each}/portrait");
            }

            path = Portraits[id];
        }

        return path;
    }

    static string Icon(string location)
    {
        if (!Icons.TryGetValue(location, out var path))
        {
            foreach (var each in LocationIds.WithBackground)
            {
                Icons.TryAdd(each, $"ui/locations/{each}/Icon_{each}");
            }

            path = Icons.GetOrAdd(location, static id => $"ui/locations/{id}/Icon_{id}");
        }

        return path;
    }
}
