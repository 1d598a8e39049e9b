/*
 * Checks which titles the house adverts may carry by drawing many picks from a launched game,
 * first with some heroes and places closed and then with everything open.
 */
using Lumvarin.Game.Model;
using Lumvarin.Scenes.Overlays;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Services;

public sealed class HouseAdNewsTests
{
    [Fact]
    public void AHouseAdvertNamesOnlyHeroesAndPlacesStillClosedAndGivesTipsOnceAllAreOpen()
    {
        using var game = TestGame.Launch();
        game.Seconds(1);
        var catalogue = ManagerGame.Instance!;
        var last = catalogue.arrayCharsShop[^1];
        // Leaves only the last hero closed, so there is exactly one correct MEET title.
        foreach (var hero in catalogue.arrayCharsShop.Where(h => h != last))
        {
            hero.Open();
        }

        var closedPlaces = catalogue.arrayLocations.Where(static l => l.ProductState == ProductStates.Closed).Select(static l => "VISIT " + l.Name.ToUpperInvariant()).ToHashSet();
        // Single picks differ, so 300 are drawn and their distinct titles are checked together.
        // The closed places were copied to a set beforehand.
        var titles = Enumerable.Range(0, 300).Select(_ => HouseAdPicker.Pick(game.Engine).Title).ToHashSet();
        Assert.Contains(titles, static t => t.StartsWith("MEET ", StringComparison.Ordinal));
        Assert.All(titles.Where(static t => t.StartsWith("MEET ", StringComparison.Ordinal)), t => Assert.Equal("MEET " + HouseAdPicker.HeroTitle(last.Name, catalogue.arrayCharsShop.Select(static c => c.Name)), t));
        Assert.All(titles.Where(static t => t.StartsWith("VISIT ", StringComparison.Ordinal)), t => Assert.Contains(t, closedPlaces));

        last.Open();
        foreach (var place in catalogue.arrayLocations)
        {
            place.Open();
        }

        // With nothing left to advertise, a hundred picks in a row must fall back to the tip.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal("WIZARD'S TIP", HouseAdPicker.Pick(game.Engine).Title));
    }
}
