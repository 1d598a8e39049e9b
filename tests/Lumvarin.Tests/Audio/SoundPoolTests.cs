/*
 * Covers how the sound service hands out ids and pooled sources and when it takes the sources
 * back. A play call gives a source a new id; the source returns to the pool when it is stopped or
 * when its sound ends, which is noticed during a tick. Tests therefore run the rig after changing
 * a voice. Some use a silent or limited device, to show that a sound ends by its clip's length
 * even when no voice plays it.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Audio;

[Collection(SoundRig.Collection)]
public sealed class SoundPoolTests
{
    /// <summary>
    /// The second click gets the pool's first source again but a new id, so an id kept from the
    /// first click cannot reach the later sound.
    /// </summary>
    [Fact]
    public void IdsStartAtOneAndAreNeverReused()
    {
        using var rig = new SoundRig();
        var first = ManagerSounds.PlayEffect("fx_click");
        ManagerSounds.StopSound(first);
        var second = ManagerSounds.PlayEffect("fx_click");
        var third = ManagerSounds.PlayBackground("music");
        Assert.Equal([1, 2, 3], [first, second, third]);
        Assert.Same(rig.Pool[0], ManagerSounds.GetItemAudioSource(second));
    }

    [Fact]
    public void AnUnknownNameOrNoServicePlaysNothing()
    {
        // The block disposes this rig before the next one is built, since both work on the same
        // static service.
        using (var rig = new SoundRig())
        {
            Assert.Equal(-1, ManagerSounds.PlayEffect("fx_nothing"));
            Assert.Null(ManagerSounds.PlayEffect2("fx_nothing"));
            // Differs from a known clip only in its capital letter: names are matched by case.
            Assert.Equal(-1, ManagerSounds.PlayBackground("Fx_click"));
            ManagerSounds.StopSound("fx_nothing", 0.5f);
            Assert.All(rig.Pool, static source => Assert.Equal(SOURCE_STATE.PASSIVE, source.state));
        }

        using var bare = new SoundRig(withService: false);
        Assert.Equal(-1, ManagerSounds.PlayEffect("fx_click"));
        Assert.Null(ManagerSounds.GetItemAudioSource("fx_click"));
        Assert.Null(ManagerSounds.GetAudioClip("fx_click"));
    }

    /// <summary>
    /// The click lasts 0.5 seconds, or 30 ticks: after 27 the source is still active, and after 33
    /// it is free and has lost its clip data and id.
    /// </summary>
    [Fact]
    public void AOneShotGoesBackToThePoolAfterItsClipWithoutADevice()
    {
        using var rig = new SoundRig(device: new SilentAudio());
        var id = ManagerSounds.PlayEffect("fx_click");
        var source = ManagerSounds.GetItemAudioSource(id)!;
        Assert.Equal(SOURCE_STATE.ACTIVE, source.state);
        rig.Run(0.45f);
        Assert.Equal(SOURCE_STATE.ACTIVE, source.state);
        rig.Run(0.1f);
        Assert.Equal(SOURCE_STATE.PASSIVE, source.state);
        Assert.Null(source.dataSound);
        Assert.Null(ManagerSounds.GetItemAudioSource(id));
    }

    /// <summary>
    /// Five seconds is ten times the click and more than twice the hum. The background loops
    /// without being asked to, while an effect needs the loop argument.
    /// </summary>
    [Fact]
    public void ALoopedEffectAndABackgroundKeepPlaying()
    {
        using var rig = new SoundRig(device: new SilentAudio());
        var looped = ManagerSounds.PlayEffect("fx_click", loop: true);
        var background = ManagerSounds.PlayBackground("fx_hum");
        rig.Run(5f);
        Assert.Equal(SOURCE_STATE.ACTIVE, ManagerSounds.GetItemAudioSource(looped)!.state);
        Assert.True(ManagerSounds.GetItemAudioSource(background)!.source.Loop);
    }

    /// <summary>
    /// Twelve sounds at once need twelve sources. Once all are free, the thirteenth sound takes the
    /// first source in the list instead of adding one, while the id goes on to 13.
    /// </summary>
    [Fact]
    public void ThePoolGrowsToTheBusiestMomentAndIsReusedInOrder()
    {
        using var rig = new SoundRig();
        var ids = Enumerable.Range(0, 12).Select(_ => ManagerSounds.PlayEffect("fx_click")).ToList();
        Assert.Equal(12, rig.Pool.Count);
        foreach (var voice in rig.Device.Voices)
        {
            voice.IsPlaying = false;
        }

        // The service sees that a voice has ended only while ticking, so the sources are still
        // active before this run.
        rig.Run(0.05f);
        Assert.All(rig.Pool, s => Assert.Equal(SOURCE_STATE.PASSIVE, s.state));
        var next = ManagerSounds.PlayEffect("fx_hum");
        Assert.Equal(12, rig.Pool.Count);
        Assert.Same(rig.Pool[0], ManagerSounds.GetItemAudioSource(next));
        Assert.Equal(13, next);
    }

    /// <summary>
    /// Ten sounds meet four voices: each still gets a valid id and a source, and the six without a
    /// voice are freed after 36 ticks, past the clip's 30.
    /// </summary>
    [Fact]
    public void SoundsBeyondTheDevicesVoicesStaySilentAndStillEnd()
    {
        var device = new FakeAudio { VoiceLimit = 4 };
        using var rig = new SoundRig(device: device);
        var ids = Enumerable.Range(0, 10).Select(_ => ManagerSounds.PlayEffect("fx_click")).ToList();
        Assert.All(ids, id => Assert.True(id > 0));
        Assert.Equal(4, device.Playing.Count());
        rig.Run(0.6f);
        Assert.All(rig.Pool.Skip(4), s => Assert.Equal(SOURCE_STATE.PASSIVE, s.state));
    }

    /// <summary>
    /// A throwing device costs only the sound: the id is handed out and the source can still be
    /// stopped and freed.
    /// </summary>
    [Fact]
    public void ADeviceThatFailsIsSwallowed()
    {
        using var rig = new SoundRig(device: new FakeAudio { Throws = true });
        var id = ManagerSounds.PlayEffect("fx_click");
        Assert.Equal(1, id);
        rig.Run(0.1f);
        ManagerSounds.StopSound("fx_click");
        Assert.Equal(SOURCE_STATE.PASSIVE, rig.Pool[0].state);
    }

    [Fact]
    public void NameLookupsReachTheFirstSourceInPoolOrder()
    {
        using var rig = new SoundRig();
        var first = ManagerSounds.PlayEffect("fx_click", loop: true);
        var second = ManagerSounds.PlayEffect("fx_click", loop: true);
        Assert.Equal(first, ManagerSounds.GetItemAudioSource("fx_click")!.soundID);
        // Stopping by name reaches one source, not every sound of that name. It frees the source
        // at once, as a fading one would still be found ahead of the second.
        ManagerSounds.StopSound("fx_click");
        Assert.Equal(second, ManagerSounds.GetItemAudioSource("fx_click")!.soundID);
    }

    [Fact]
    public void ADelayedSoundStartsLaterAndNeverPlaysIfStoppedFirst()
    {
        using var rig = new SoundRig();
        var id = ManagerSounds.PlayEffect("fx_click", delay: 0.5f);
        var source = ManagerSounds.GetItemAudioSource(id)!;
        Assert.Equal(SOURCE_STATE.IN_PROCESS, source.state);
        // 18 of the 30 delay ticks pass without a voice being made; the next 18 go beyond the
        // delay.
        rig.Run(0.3f);
        Assert.Empty(rig.Device.Voices);
        rig.Run(0.3f);
        Assert.Single(rig.Device.Voices);

        var later = ManagerSounds.PlayEffect("fx_hum", delay: 0.5f);
        // The source is fetched before the stop, because its id may no longer find it afterwards.
        var waiting = ManagerSounds.GetItemAudioSource(later)!;
        ManagerSounds.StopSound(later, 0.2f);
        rig.Run(1f);
        Assert.DoesNotContain(rig.Device.Voices, v => v.Clip == SoundRig.Hum);
        Assert.Equal(SOURCE_STATE.PASSIVE, waiting.state);
    }

    /// <summary>
    /// The end of a voice is not acted on while the engine is paused, however many ticks pass; the
    /// first tick after the resume frees the source.
    /// </summary>
    [Fact]
    public void AOneShotThatEndsWhilePausedWaitsForTheResume()
    {
        using var rig = new SoundRig();
        ManagerSounds.PlayEffect("fx_click");
        rig.Engine.Pause(true);
        rig.Device.Voices[0].IsPlaying = false;
        rig.Run(0.2f);
        Assert.Equal(SOURCE_STATE.ACTIVE, rig.Pool[0].state);
        rig.Engine.Pause(false);
        rig.Run(1f / 60);
        Assert.Equal(SOURCE_STATE.PASSIVE, rig.Pool[0].state);
    }

    /// <summary>
    /// The copy is destroyed during its own spawn, and the first service stays the instance.
    /// </summary>
    [Fact]
    public void ASecondServiceRemovesItself()
    {
        using var rig = new SoundRig();
        var copy = rig.Engine.Scenes.Spawn(new Node("Copy").With(new ManagerSounds { arrayJustClips = [SoundRig.Click] }));
        Assert.True(copy.IsDestroyed);
        Assert.Same(rig.Service, ManagerSounds.Instance);
    }
}
