/*
 * Checks how a hero's stored name becomes an advert title, given the names of the other heroes.
 */
using Lumvarin.Scenes.Overlays;

namespace Lumvarin.Tests.Services;

public sealed class HouseAdTitleTests
{
    static readonly string[] Heroes = ["brannock", "emberlin", "emberlinaerocrest", "rivanne", "Kestrowin"];

    /// <summary>
    /// The longest known name that begins the text is split off: "emberlinaerocrestnight" breaks
    /// after "emberlinaerocrest", not after "emberlin".
    /// </summary>
    [Theory]
    [InlineData("brannock", "BRANNOCK")]
    [InlineData("emberlin", "EMBERLIN")]
    [InlineData("emberlinaerocrest", "EMBERLIN AEROCREST")]
    [InlineData("Kestrowin", "KESTROWIN")]
    [InlineData("rivannegreen", "RIVANNE GREEN")]
    [InlineData("emberlinaerocrestnight", "EMBERLINAEROCREST NIGHT")]
    public void AHeroOfAnotherHerosLineReadsAsTwoWords(string name, string title) =>
        Assert.Equal(title, HouseAdPicker.HeroTitle(name, Heroes));
}
