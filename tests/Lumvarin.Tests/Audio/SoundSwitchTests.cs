/*
 * Covers the switches for all sounds, effects and backgrounds, as stored preferences and as global
 * volumes. A stored 1 means on and 2 means off; a 0 is read as off too. A switch changes what the
 * device's voice gets, while the source's own volume and playback go on untouched. The setters are
 * static and reach the current engine's preferences even without a service.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Audio;

[Collection(SoundRig.Collection)]
public sealed class SoundSwitchTests
{
    [Fact]
    public void TheFirstStartSwitchesEverythingOn()
    {
        var storage = new MemoryStorage();
        using var rig = new SoundRig(storage);
        var prefs = rig.Engine.Preferences;
        Assert.Equal([1, 1, 1], [prefs.GetInt("SoundOn"), prefs.GetInt("SoundOnEffects"), prefs.GetInt("SoundOnBackgrounds")]);
        Assert.True(ManagerSounds.SoundOnEffects);
        Assert.True(ManagerSounds.SoundOnBackgrounds);
    }

    [Fact]
    public void StoredSwitchesAreReadBackAndAMissingOneIsOff()
    {
        var storage = new MemoryStorage();
        using (var first = new SoundRig(storage))
        {
            first.Engine.Preferences.SetInt("SoundOnEffects", 0);
            ManagerSounds.SoundOnBackgrounds = false;
            first.Run(1f / 60);
        }

        // Shares its storage with the first rig, so the start must keep the stored 0 and 2 instead
        // of switching everything on again.
        using var second = new SoundRig(storage);
        Assert.False(ManagerSounds.SoundOnEffects);
        Assert.False(ManagerSounds.SoundOnBackgrounds);
        Assert.Equal(2, second.Engine.Preferences.GetInt("SoundOnBackgrounds"));
        Assert.Equal(0f, ManagerSounds.volumeGlobalEffects);
    }

    [Fact]
    public void EffectsOffStillPlaySilentlyAndComeBackMidPlay()
    {
        using var rig = new SoundRig();
        ManagerSounds.SoundOnEffects = false;
        var effect = ManagerSounds.PlayEffect("fx_hum");
        var music = ManagerSounds.PlayBackground("music");
        Assert.True(effect > 0);
        // Voices are listed in the order the sounds were played: the effect first, then the music.
        var effectVoice = rig.Device.Voices[0];
        var musicVoice = rig.Device.Voices[1];
        Assert.Equal(0f, effectVoice.Volume);
        Assert.Equal(1f, musicVoice.Volume);
        // No new play call is needed: the setter reaches the running voice at once, and the other
        // kind keeps its volume.
        ManagerSounds.SoundOnEffects = true;
        Assert.Equal(1f, effectVoice.Volume);
        ManagerSounds.SoundOnBackgrounds = false;
        Assert.Equal(0f, musicVoice.Volume);
        Assert.Equal(1f, effectVoice.Volume);
        Assert.Equal(2, rig.Engine.Preferences.GetInt("SoundOnBackgrounds"));
    }

    [Fact]
    public void AFadeUnderASwitchedOffKindStaysSilent()
    {
        using var rig = new SoundRig();
        ManagerSounds.SoundOnBackgrounds = false;
        ManagerSounds.PlayBackground("music", fadeIn: 0.5f);
        rig.Run(1f);
        // The half-second fade has finished on the source, yet the voice stays at 0 because the
        // background switch is off.
        Assert.Equal(1f, rig.Pool[0].volume);
        Assert.Equal(0f, rig.Device.Voices.Single().Volume);
    }

    [Fact]
    public void TheMasterSwitchSetsBothAndTheSettersWorkWithoutAService()
    {
        using var rig = new SoundRig(withService: false);
        // One assignment writes all three keys and brings both global volumes to 0.
        ManagerSounds.SoundsOn = false;
        var prefs = rig.Engine.Preferences;
        Assert.Equal([2, 2, 2], [prefs.GetInt("SoundOn"), prefs.GetInt("SoundOnEffects"), prefs.GetInt("SoundOnBackgrounds")]);
        Assert.False(ManagerSounds.SoundOnEffects);
        Assert.Equal(0f, ManagerSounds.volumeGlobalBackgrounds);
        ManagerSounds.SoundsOn = true;
        Assert.Equal(1f, ManagerSounds.volumeGlobalEffects);
    }
}
