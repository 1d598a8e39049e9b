/*
 * Tests the sound device for voice reuse, limits on simultaneous sounds, and playing without
 * allocating. One fixture opens the device and is shared through the test collection, so a voice
 * left playing by one test would take a place from the next. Each test therefore stops its voices,
 * and two of them check that the free count is back at the maximum. Nothing calls Update in the
 * background: the tests do so themselves, as a game loop would.
 */
using System.Runtime.InteropServices;
using Lumvarin.Desktop;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

/// <summary>The real sound device, on the sound library's silent output that still plays in real time.</summary>
public sealed class CardFixture : IDisposable
{
    /// <summary>
    /// The order matters: the configuration file and the variable naming it must be in place before
    /// TryOpen, because the library reads them as the device opens.
    /// </summary>
    public CardFixture()
    {
        // The process id in the name keeps test runs going on at the same time from overwriting
        // each other's file.
        var config = Path.Combine(Path.GetTempPath(), $"lumvarin-card-{Environment.ProcessId}.conf");
        System.IO.File.WriteAllText(config, "[general]\ndrivers=null\n");

        // Read by the sound library, in its own copy of the environment, as the device opens.
        _ = SetEnvironment("ALSOFT_CONF", config, 1);
        NativeLibraries.Install();
        Resources = new ResourceStore(new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")));
        Audio = DesktopAudio.TryOpen(new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")), new ThrowingSink())
            ?? throw new InvalidOperationException("the sound device does not open on its silent output");
    }

    internal DesktopAudio Audio { get; }

    public ResourceStore Resources { get; }

    public AudioClip Clip(string name) => Resources.Clip(name)!;

    public void Dispose() => Audio.Dispose();

    /// <summary>
    /// The C function expects zero-terminated strings, so the terminator is added by hand before
    /// the UTF-8 bytes are passed.
    /// </summary>
    static int SetEnvironment(string name, string value, int overwrite) =>
        SetEnvironment(System.Text.Encoding.UTF8.GetBytes(name + "\0"), System.Text.Encoding.UTF8.GetBytes(value + "\0"), overwrite);

    /// <summary>
    /// Called directly because on Unix .NET's own Environment.SetEnvironmentVariable changes only
    /// the runtime's copy, which native code does not see.
    /// </summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(byte[] name, byte[] value, int overwrite);

    /// <summary>
    /// Turns every warning or error the device reports into an exception, so a problem does not
    /// pass unnoticed as a log line.
    /// </summary>
    sealed class ThrowingSink : IErrorSink
    {
        public void Warn(string message) => throw new InvalidOperationException(message);

        public void Report(string where, Exception error) => throw error;
    }
}

/// <summary>
/// xunit builds the fixture once for the whole collection and runs the collection's tests one after
/// another, which the shared voice count relies on.
/// </summary>
[CollectionDefinition(nameof(CardFixture))]
public sealed class CardCollection : ICollectionFixture<CardFixture>;

[Collection(nameof(CardFixture))]
public class DesktopAudioTests(CardFixture card)
{
    readonly DesktopAudio _audio = card.Audio;

    [Fact]
    public void AnEffectPlayedBeforeMakesNothingNewWhenItPlaysAgain()
    {
        var click = card.Clip("fx_buttonclick");
        // Preparing the clip and playing it once gets the first-use allocations out of the way
        // before the count starts.
        _audio.Prepare([click]);
        Frame(_audio.Play(click, 1f, false, 0f));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // The arguments change from round to round, the last one cycling through 0, 0.1 and
            // 0.2, so reuse is not shown for identical calls alone.
            Frame(_audio.Play(click, 0.5f, i % 2 == 0, i % 3 * 0.1f));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AStoppedVoiceIsHandedOutAgainButAnEndedOneWaitsForItsHolder()
    {
        var blip = card.Clip("fx_itemscroll");
        var first = _audio.Play(blip, 1f, false, 0f)!;
        first.Stop();
        var again = _audio.Play(blip, 1f, false, 0f)!;
        Assert.Same(first, again);

        // Ended on the card but not yet stopped by whoever holds it: the holder must not find another sound on it.
        WaitUntil(() => !again.IsPlaying);
        _audio.Update();
        var other = _audio.Play(blip, 1f, false, 0f)!;
        Assert.NotSame(again, other);
        Assert.True(other.IsPlaying);

        again.Stop();
        other.Stop();
        Assert.False(other.IsPlaying);
        Assert.Equal(DesktopAudio.MaxVoices, _audio.Sources.Free);
    }

    [Fact]
    public void TheLimitsOfSoundsAtOnceHold()
    {
        var coin = card.Clip("fx_addcoins");
        // With no Update between the two calls, the second start of the same clip is refused with
        // null.
        var same = new List<IAudioVoice?> { _audio.Play(coin, 1f, true, 0f), _audio.Play(coin, 1f, true, 0f) };
        Assert.NotNull(same[0]);
        Assert.Null(same[1]);
        // One coin already plays, so MaxSameClip further tries go one past the limit and the last
        // must be refused. The Update before each try rules out the refusal seen above.
        for (var i = 0; i < DesktopAudio.MaxSameClip; i++)
        {
            _audio.Update();
            same.Add(_audio.Play(coin, 1f, true, 0f));
        }

        Assert.Null(same[^1]);
        // One voice of each other unstreamed clip uses up the remaining places; the content must
        // hold enough such clips to reach MaxVoices. Refused plays are null and are left out of
        // the count.
        var others = card.Resources.ClipNames.Where(n => !card.Clip(n).Streamed && n != "fx_addcoins")
            .Select(n => _audio.Play(card.Clip(n), 0f, true, 0f)).ToList();
        Assert.Equal(DesktopAudio.MaxVoices, same.Count(v => v is not null) + others.Count(v => v is not null));
        Assert.Equal(0, _audio.Sources.Free);

        foreach (var voice in same.Concat(others))
        {
            voice?.Stop();
        }

        Assert.Equal(DesktopAudio.MaxVoices, _audio.Sources.Free);
        Assert.Null(_audio.Play(coin, 1f, false, 60f));
    }

    [Fact]
    public void StreamedMusicMakesNothingNewAsItsBlocksGoToTheCard()
    {
        var music = _audio.Play(card.Clip("music"), 1f, true, 0f)!;
        // Runs the stream past its first half second, so that start-up work is not counted below.
        WaitUntil(() =>
        {
            _audio.Update();
            return music.Position > 0.5f;
        });

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Sixty rounds of 16 ms let about a second of music play while blocks are fed. The counter
        // covers this thread only.
        for (var i = 0; i < 60; i++)
        {
            _audio.Update();
            Thread.Sleep(16);
        }

        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(music.IsPlaying);
        // Stopped before the allocation check, so that a failure there does not leave the shared
        // device with a busy voice.
        music.Stop();
        Assert.Equal(0, made);
    }

    /// <summary>
    /// Plays out one game frame for a voice: it must have been granted, Update runs once, and Stop
    /// hands it back for the next Play.
    /// </summary>
    void Frame(IAudioVoice? voice)
    {
        Assert.NotNull(voice);
        _audio.Update();
        voice.Stop();
    }

    /// <summary>
    /// Polls every 10 ms for up to five seconds. It does not call Update, so a condition that
    /// depends on it must do that itself.
    /// </summary>
    static void WaitUntil(Func<bool> done)
    {
        var deadline = Environment.TickCount64 + 5000;
        while (!done())
        {
            Assert.True(Environment.TickCount64 < deadline, "timed out");
            Thread.Sleep(10);
        }
    }
}
