/*
 * Checks the binary balance file written by EncryptedData.Encode: its exact layout, and how a
 * launch chooses between it and the balances mirrored in the preferences. A readable file wins
 * over the mirrors, and one that is not exactly the expected record is passed over for them. The
 * tests change the balance through Player, tick the engine so the change can reach the storage,
 * and read it back with Decode. Relaunch carries the saved state into the next launch.
 */
using System.Formats.Nrbf;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Model;

public sealed class BalanceFileTests
{
    /// <summary>
    /// Serves both as the sample for the layout test and as the bytes that most of the unreadable
    /// variants are made from.
    /// </summary>
    static readonly byte[] Good = new EncryptedData { encCoins = 900, encCrystals = 12, isPlausible = true }.Encode();

    [Fact]
    public void TheFileIsOneRecordOfThePublishedFormat()
    {
        using var stream = new MemoryStream(Good);
        var record = (ClassRecord)NrbfDecoder.Decode(stream, out var all, leaveOpen: true);
        // The decoder has to stop at the very end of the stream, which shows that no bytes trail
        // the record.
        Assert.Equal(stream.Length, stream.Position);
        Assert.Equal("EncryptedData", record.TypeName.FullName);
        Assert.Equal("Assembly-Gamescript, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", record.TypeName.AssemblyName!.FullName);
        Assert.Equal(["encCoins", "encCrystals", "isPlausible"], record.MemberNames);
        Assert.Equal((900, 12, true), (record.GetInt32("encCoins"), record.GetInt32("encCrystals"), record.GetBoolean("isPlausible")));
        // Two records carry an id: the class record itself and the library record that names its
        // assembly.
        Assert.Equal(2, all.Count);
        Assert.Contains(all.Values, static r => r.RecordType == SerializationRecordType.BinaryLibrary);

        // Header: record 0, root id 1, header id -1, version 1.0; the message ends with record 11.
        Assert.Equal<byte>([0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 12, 2, 0, 0, 0], Good[..22]);
        Assert.Equal(11, Good[^1]);
        // The balances are stored as fixed four-byte integers, so even the extreme values leave
        // the length unchanged.
        Assert.Equal(Good.Length, new EncryptedData { encCoins = int.MinValue, encCrystals = int.MaxValue }.Encode().Length);
    }

    /// <summary>
    /// The text is the failure message and the bytes are the file. The garbage keeps the low byte
    /// of a product, so i = 7 gives 259 and is stored as 3. The replaced names are as long as the
    /// ones they stand in for, so the record stays well formed and only the name is wrong.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable() => new()
    {
        { "truncated", Good[..^3] },
        { "garbage", [.. Enumerable.Range(0, 120).Select(static i => (byte)(i * 37))] },
        { "empty", [] },
        { "with bytes after the record", [.. Good, 0] },
        { "of another class", Replace(Good, "EncryptedData", "DecryptedData") },
        { "of another library", Replace(Good, "Assembly-Gamescript", "Assembly-Gamescripz") },
        { "with renamed members", Replace(Good, "encCoins", "encGolds") },
    };

    static byte[] Replace(byte[] bytes, string from, string to)
    {
        // Latin-1 maps each byte to one character and back, so the binary parts survive the trip
        // through a string.
        var text = System.Text.Encoding.Latin1.GetString(bytes);
        return System.Text.Encoding.Latin1.GetBytes(text.Replace(from, to, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFileThatIsNotExactlyTheRecordFallsBackToTheMirrors(string why, byte[] file)
    {
        using var first = ModelLaunch.Start();
        // A new game starts with 150 coins and no crystals, so the mirrors end at 321 and 9, the
        // balance expected after the fallback.
        first.Player.AddCoins(171);
        first.Player.AddCrystals(9);
        first.Storage.Plant(EncryptedData.FileName, file);
        using var second = first.Relaunch();
        Assert.True((321, 9) == (second.Player.Coins, second.Player.Crystals), why);

        // The next change rewrites the file whole.
        second.Player.AddCoins(1);
        second.Engine.Tick();
        Assert.Equal((322, 9), Decode(second.Storage));
    }

    [Fact]
    public void TheFileWinsOverTheMirrorsAndTheMirrorLagsAfterAHit()
    {
        using var first = ModelLaunch.Start();
        // Coins from a hit raise the live balance and the file to 157, while the PlayerCoins
        // mirror stays at 150 and the 7 are counted under CoinsInLevel.
        first.Player.AddCoinsFromHit(7);
        first.Engine.Tick();
        Assert.Equal((157, 0), Decode(first.Storage));
        Assert.Equal(150, first.Prefs.GetInt("PlayerCoins"));
        Assert.Equal(7, first.Prefs.GetInt("CoinsInLevel"));
        using var second = first.Relaunch();
        Assert.Equal(157, second.Player.Coins);

        // Without the file the hit's coins are lost with it.
        second.Storage.Delete(EncryptedData.FileName);
        using var third = second.Relaunch();
        Assert.Equal(150, third.Player.Coins);
        // The launch has already written a new file from the mirrors, without a further change or
        // tick in the test.
        Assert.Equal((150, 0), Decode(third.Storage));
    }

    [Fact]
    public void ADiskThatRefusesKeepsTheBalanceInMemoryAndTriesAgain()
    {
        using var game = ModelLaunch.Start();
        game.Storage.Full = true;
        game.Player.AddCoins(50);
        game.Engine.Tick();
        Assert.Equal(200, game.Player.Coins);
        // The refused write leaves the former file readable, with the old 150 coins still in it.
        Assert.Equal((150, 0), Decode(game.Storage));
        game.Storage.Full = false;
        // The retry is checked after another change. The write carries the whole balance, so the
        // 50 coins refused earlier arrive together with the 2 crystals.
        game.Player.AddCrystals(2);
        game.Engine.Tick();
        Assert.Equal((200, 2), Decode(game.Storage));
    }

    [Fact]
    public void SubtractingMoreThanTheBalanceLeavesZero()
    {
        using var game = ModelLaunch.Start();
        var heard = new List<int>();
        Lumvarin.Game.Menus.Shop.OnCrystalsValueChanged += heard.Add;
        game.Player.AddCrystals(3);
        game.Player.SubCrystals(5);
        game.Player.SubCoins(151);
        Assert.Equal((0, 0), (game.Player.Coins, game.Player.Crystals));
        // The event passes the new balance, not the difference: 3 after the gain, then 0 because 3
        // - 5 is held at zero.
        Assert.Equal([3, 0], heard);
        game.Engine.Tick();
        Assert.Equal((0, 0), Decode(game.Storage));
        Assert.Equal(0, game.Prefs.GetInt("PlayerCoins"));
    }

    static (int, int) Decode(MemoryStorage storage)
    {
        // A file that cannot be decoded gives no object here, so the next line throws and the test
        // fails.
        var file = EncryptedData.Decode(storage.Read(EncryptedData.FileName))!;
        return (file.encCoins, file.encCrystals);
    }
}
