/*
 * Checks the ledger itself: it must report balances that change without a cause and accept coins
 * spent as a product opens. A first Check records the holdings, and the second compares against
 * them, so the change under test has to come between the two.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Harness;

public sealed class LedgerTests
{
    public static TheoryData<string, string> Faults => new()
    {
        { "coins", "coins went with nothing got" },
        { "crystals", "crystals went with nothing got" },
        { "file", "the balance file holds" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheLedgerNamesBalancesThatChangeWithoutACause(string fault, string message)
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var player = ManagerGame.Instance!.Player;
        // Gives the crystals case something to spend without falling below zero, and comes before
        // the first Check so that it belongs to the baseline.
        player.AddCrystals(5);
        var ledger = new Ledger();
        Assert.Null(ledger.Check(game.Engine));

        switch (fault)
        {
            case "coins":
                player.SubCoins(10);
                break;
            case "crystals":
                player.SubCrystals(2);
                break;
            default:
                // Moves the file one coin away from the profile, a mismatch the ledger looks for
                // before it compares spending.
                EncryptedData.Instance!.encCoins += 1;
                break;
        }

        Assert.Contains(message, ledger.Check(game.Engine) ?? "nothing");
    }

    [Fact]
    public void SpendingForAProductIsAKnownCause()
    {
        using var game = TestGame.Launch();
        game.Frames(10);
        var catalogue = ManagerGame.Instance!;
        var ledger = new Ledger();
        Assert.Null(ledger.Check(game.Engine));

        // The wand must still be closed: the ledger accepts the spending because the count of
        // opened products rises, whatever the price.
        var wand = catalogue.arrayWands.First(static w => w.ProductState != ProductStates.Opened);
        catalogue.Player.SubCoins(10);
        wand.Open();
        Assert.Null(ledger.Check(game.Engine));
    }
}
