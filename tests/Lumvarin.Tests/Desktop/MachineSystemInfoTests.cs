/*
 * Checks what the game learns about its machine: the language name, an install id kept in storage,
 * and whether a network is available. In-memory storage takes the place of the disk, so launches
 * are imitated by building new objects over the same storage.
 */
using System.Globalization;
using System.Text;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public class MachineSystemInfoTests
{
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("en-US", "English")]
    [InlineData("fr", "French")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "English")]
    public void TheLanguageIsTheEnglishNameOfTheSystemsLanguage(string culture, string expected)
    {
        // The region is dropped, so "de-AT" gives plain "German". The empty name is the invariant
        // culture, which must come out as English.
        Assert.Equal(expected, MachineSystemInfo.LanguageName(CultureInfo.GetCultureInfo(culture)));
    }

    [Fact]
    public void TheInstallIdIsKeptFromLaunchToLaunchAndRemadeWhenDamaged()
    {
        var storage = new MemoryStorage();

        var first = new MachineSystemInfo(storage).DeviceId;
        var again = new MachineSystemInfo(storage).DeviceId;
        // Text that is no GUID must be replaced by a fresh valid id, neither returned as it is nor
        // causing a failure.
        storage.Plant(MachineSystemInfo.InstallIdFile, Encoding.UTF8.GetBytes("garbage"));
        var remade = new MachineSystemInfo(storage).DeviceId;

        Assert.Equal(first, again);
        Assert.True(Guid.TryParse(remade, out _));
        Assert.NotEqual(first, remade);
    }

    [Fact]
    public void TheFirstReachabilityAnswerIsTheNetworksOwn()
    {
        var machine = new MachineSystemInfo(new MemoryStorage());
        Assert.Equal(System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(), machine.IsOnline);
    }
}
