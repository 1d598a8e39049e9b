/*
 * Checks how preferences travel from memory to storage and back. Setters change only memory; an
 * engine tick, pause, loss of focus or quit flushes what changed. Most tests build an engine over
 * a MemoryStorage, change values, tick, and then open a second engine or store on the same storage
 * to see what really got there. A flush also keeps the previous file as the last good copy, which
 * the damage and allocation tests rely on.
 */
using System.Text;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndSurviveARelaunch()
    {
        var storage = new MemoryStorage();
        using (var engine = TestEngine.Create(storage))
        {
            engine.Preferences.SetInt("PlayerCoins", 150);
            engine.Preferences.SetFloat("Boost", 1.5f);
            engine.Preferences.SetString("CurrentChar", "selvie");
            Assert.Equal(0, engine.Preferences.Writes);
            engine.Tick();
            Assert.Equal(1, engine.Preferences.Writes);
            // Nothing was set since the last flush, so this tick must leave the write count at 1.
            engine.Tick();
            Assert.Equal(1, engine.Preferences.Writes);
        }

        using var again = TestEngine.Create(storage);
        Assert.Equal(150, again.Preferences.GetInt("PlayerCoins"));
        Assert.Equal(1.5f, again.Preferences.GetFloat("Boost"));
        Assert.Equal("selvie", again.Preferences.GetString("CurrentChar"));
        Assert.Equal(0, again.Preferences.GetInt("Missing"));
        Assert.Equal("", again.Preferences.GetString("Missing"));
    }

    [Theory]
    [InlineData("{\"ints\":{\"PlayerCoins\":")]
    [InlineData("garbage")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"ints\":{\"PlayerCoins\":\"many\"},\"floats\":{},\"strings\":{}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneIsUsed(string damage)
    {
        var storage = new MemoryStorage();
        using (var engine = TestEngine.Create(storage))
        {
            engine.Preferences.SetInt("PlayerCoins", 100);
            engine.Tick();
            // The second flush matters: it writes 120 and leaves the file holding 100 as the last
            // good one. With a single flush there would be no earlier file to fall back on.
            engine.Preferences.SetInt("PlayerCoins", 120);
            engine.Tick();
        }

        // The damage replaces the file holding 120, so the relaunch goes back one flush and finds
        // 100. The cases cover text cut short, text that is no JSON, JSON with the wrong root, and
        // a number given as a string.
        storage.Plant(PreferenceStore.FileName, Encoding.UTF8.GetBytes(damage));
        using var again = TestEngine.Create(storage);
        Assert.Equal(100, again.Preferences.GetInt("PlayerCoins"));
        Assert.Equal(damage, Encoding.UTF8.GetString(storage.Read("preferences.damaged.json")));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndSavingIsTriedAgain()
    {
        var storage = new MemoryStorage();
        using var engine = TestEngine.Create(storage);
        var sink = (FailingErrorSink)engine.Host.Errors;
        storage.Full = true;
        engine.Preferences.SetInt("PlayerCoins", 7);
        for (var i = 0; i < 300; i++)
        {
            engine.Tick();
        }

        Assert.Single(sink.Warnings);
        storage.Full = false;
        // The value is not set again once there is room, so the store must have kept the failed
        // change as unsaved. The test asks only that a retry comes within 200 frames, not on the
        // first.
        for (var i = 0; i < 200; i++)
        {
            engine.Tick();
        }

        using var again = TestEngine.Create(storage);
        Assert.Equal(7, again.Preferences.GetInt("PlayerCoins"));
    }

    [Fact]
    public void DirectoryStorageRefusesNamesOutsideItsFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "lumvarin-storage-" + Guid.NewGuid().ToString("N"));
        try
        {
            var storage = new DirectoryStorage(folder);
            storage.WriteAtomic("a.json", "{}"u8);
            Assert.True(storage.Exists("a.json"));
            // A name that climbs out of the folder and one that goes into a subfolder are both
            // refused, on writing as on reading.
            Assert.Throws<IOException>(() => storage.WriteAtomic("../escape.json", "{}"u8));
            Assert.Throws<IOException>(() => storage.Read("sub/a.json"));
            Assert.False(File.Exists(Path.Combine(folder, "a.json.tmp")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void WritersRunBeforeEveryFlushAndTheirKeysGoInTheSameWrite()
    {
        var storage = new MemoryStorage();
        using var engine = TestEngine.Create(storage);
        var prefs = engine.Preferences;
        var pending = 0;
        var seen = new List<string>();
        prefs.BeforeFlush(() =>
        {
            // The file on disk still holds the previous flush when the writer runs.
            seen.Add(storage.Exists(PreferenceStore.FileName) ? Encoding.UTF8.GetString(storage.Read(PreferenceStore.FileName)) : "");
            if (pending > 0)
            {
                prefs.SetInt("Side", pending);
                pending = 0;
            }
        });

        // A frame whose only change comes from the writer is written, once.
        pending = 7;
        engine.Tick();
        Assert.Equal((1, 1), (prefs.Writes, seen.Count));
        Assert.DoesNotContain("Side", seen[0], StringComparison.Ordinal);
        Assert.Contains("\"Side\": 7", Encoding.UTF8.GetString(storage.Read(PreferenceStore.FileName)), StringComparison.Ordinal);
        // The writer runs again, so the seen count rises to 2, but pending is now 0 and it sets
        // nothing. Running a writer must not count as a change by itself, or every frame would
        // write.
        engine.Tick();
        Assert.Equal((1, 2), (prefs.Writes, seen.Count));

        // The pause, focus and quit flushes run the writers too.
        foreach (var (value, flush) in new (int, Action)[] { (8, () => engine.Pause(true)), (9, () => engine.Focus(false)), (10, engine.Quit) })
        {
            pending = value;
            flush();
            // A fresh store reads straight from storage, with no tick in between, so the value can
            // only have come from the flush just called.
            Assert.Equal(value, new PreferenceStore(storage, new FailingErrorSink()).GetInt("Side"));
        }
    }

    /// <summary>The file as the game has always written it: sections in order, keys sorted, two-space indents, a closing newline.</summary>
    const string Written = """
        {
          "ints": {
            "PlayerCoins": 10,
            "a": 1,
            "b": 2
          },
          "floats": {
            "Boost": 1.1,
            "Tiny": -2.5E-07
          },
          "strings": {
            "Name": "Zo\u00EB \u0022the\u0022 \u003Cwise\u003E"
          }
        }

        """;

    /// <summary>
    /// Sets the keys out of order on purpose, so that the sorting in the file has to come from the
    /// store. The order is by character code: "PlayerCoins" comes before "a" because capitals
    /// precede small letters.
    /// </summary>
    static void Fill(PreferenceStore prefs, int coins)
    {
        prefs.SetString("Name", "Zoë \"the\" <wise>");
        prefs.SetInt("b", 2);
        prefs.SetInt("PlayerCoins", coins);
        prefs.SetFloat("Boost", 1.1f);
        prefs.SetInt("a", 1);
        prefs.SetFloat("Tiny", -2.5e-7f);
    }

    [Fact]
    public void AWriteKeepsTheFilesTextAndMakesNoGarbageOnceWarm()
    {
        var storage = new MemoryStorage();
        using var engine = TestEngine.Create(storage);
        var prefs = engine.Preferences;
        Fill(prefs, 10);
        engine.Tick();
        Assert.Equal(Written, Encoding.UTF8.GetString(storage.Read(PreferenceStore.FileName)));

        // This second write is still warm-up: it is the first with an earlier file to keep as the
        // last good one. The measured writes then use 12 to 19, all two digits, so the text keeps
        // its length.
        prefs.SetInt("PlayerCoins", 11);
        engine.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var coins = 12; coins < 20; coins++)
        {
            prefs.SetInt("PlayerCoins", coins);
            engine.Tick();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // One write from the fill, one for 11 and eight in the loop make 10. The last good file is
        // one write behind, at 18.
        Assert.Equal(10, prefs.Writes);
        Assert.Equal(19, new PreferenceStore(storage, new FailingErrorSink()).GetInt("PlayerCoins"));
        Assert.Contains("\"PlayerCoins\": 18,", Encoding.UTF8.GetString(storage.Read(PreferenceStore.LastGoodName)), StringComparison.Ordinal);
    }
}
