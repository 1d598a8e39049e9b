/*
 * Follows the volume of a pooled source through fade in, fade out and volume change, and compares
 * it with what reaches the device's voice. The rig's ticks drive the fades, so nothing moves
 * between a call and the next run. Stopping with a fade takes the id away at once but leaves the
 * source active until the fade has ended.
 */
using Lumvarin.Game.Services;

namespace Lumvarin.Tests.Audio;

[Collection(SoundRig.Collection)]
public sealed class SoundFadeTests
{
    [Fact]
    public void AFadeInRisesEvenlyToTheRecordsVolume()
    {
        using var rig = new SoundRig();
        var id = ManagerSounds.PlayEffect("fx_hum", fadeIn: 1f);
        var source = ManagerSounds.GetItemAudioSource(id)!;
        var voice = rig.Device.Voices.Single();
        Assert.Equal(0f, voice.Volume);
        // Half a second is 30 of the fade's 60 ticks, hence 0.5; the tolerance of 0.02 is a little
        // more than one tick's step. The later 36 ticks carry it past the end.
        rig.Run(0.5f);
        Assert.Equal(0.5f, source.volume, 0.02f);
        Assert.Equal(source.volume, voice.Volume);
        rig.Run(0.6f);
        Assert.Equal(1f, source.volume);
        Assert.Equal(AUDIO_ACTION_TYPE.PLAYING, source.actionType);
    }

    [Fact]
    public void NoFadeStartsAtFullVolumeAndNoFadeStopFreesAtOnce()
    {
        using var rig = new SoundRig();
        var id = ManagerSounds.PlayEffect("fx_hum");
        Assert.Equal(1f, rig.Device.Voices.Single().Volume);
        ManagerSounds.StopSound(id, 0f);
        Assert.Equal(SOURCE_STATE.PASSIVE, rig.Pool[0].state);
        Assert.False(rig.Device.Voices.Single().IsPlaying);
    }

    [Fact]
    public void AFadingOutSoundLosesItsIdButIsFoundByNameUntilItEnds()
    {
        using var rig = new SoundRig();
        var id = ManagerSounds.PlayBackground("music");
        ManagerSounds.StopSound(id, 0.4f);
        // The id is cleared when the fade begins, so only the name still leads to the source.
        Assert.Null(ManagerSounds.GetItemAudioSource(id));
        var source = ManagerSounds.GetItemAudioSource("music")!;
        Assert.Equal(-1, source.soundID);
        // 12 of the 24 fade ticks give about half volume; 15 more pass the end and free the
        // source.
        rig.Run(0.2f);
        Assert.Equal(0.5f, source.volume, 0.05f);
        rig.Run(0.25f);
        Assert.Null(ManagerSounds.GetItemAudioSource("music"));
        Assert.Equal(SOURCE_STATE.PASSIVE, source.state);
    }

    [Fact]
    public void AVolumeChangeDuringAFadeOutKeepsTheSound()
    {
        using var rig = new SoundRig();
        ManagerSounds.PlayBackground("music");
        var source = ManagerSounds.GetItemAudioSource("music")!;
        source.StopSound(0.5f);
        rig.Run(0.2f);
        // The new fade has to replace the one that ends in a stop. About 0.6 is left at this
        // point, and the one-second run outlasts both fades, so a leftover stop would have freed
        // the source.
        source.ChangeVolume(0.3f, 0.1f);
        rig.Run(1f);
        Assert.Equal(SOURCE_STATE.ACTIVE, source.state);
        Assert.Equal(0.3f, source.volume, 0.001f);
        Assert.Equal(0.3f, rig.Device.Voices.Single().Volume, 0.001f);
    }

    [Fact]
    public void AVolumeChangeWithoutFadeIsImmediateAndAFreeSourceIgnoresIt()
    {
        using var rig = new SoundRig();
        ManagerSounds.PlayEffect("fx_hum", loop: true);
        var source = rig.Pool[0];
        source.ChangeVolume(0.25f, 0f);
        Assert.Equal(0.25f, rig.Device.Voices.Single().Volume);
        Assert.Equal(AUDIO_ACTION_TYPE.NONE, source.actionType);
        source.StopSound(0f);
        source.ChangeVolume(1f, 0.5f);
        Assert.Equal(0f, source.volume);
    }

    [Fact]
    public void FadesRunInGameTimeAndStandStillAtScaleZero()
    {
        using var rig = new SoundRig();
        var id = ManagerSounds.PlayEffect("fx_hum", fadeIn: 1f, loop: true);
        // Time stops before the first tick, so the fade keeps its starting volume of 0.
        rig.Engine.Time.Scale = 0f;
        rig.Run(2f);
        Assert.Equal(0f, ManagerSounds.GetItemAudioSource(id)!.volume);
    }
}
