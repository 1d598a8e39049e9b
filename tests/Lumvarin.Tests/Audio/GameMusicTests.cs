/*
 * Checks GameMusic against a fake sound device: the delay before a track starts, its volume, and
 * what stopping does. Time moves only through rig.Run, so the tests choose the moments to look at.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Audio;

[Collection(SoundRig.Collection)]
public sealed class GameMusicTests
{
    /// <summary>
    /// Spawns the music node with its looping source and returns the component, before any track is
    /// asked for.
    /// </summary>
    static GameMusic Battle(SoundRig rig)
    {
        var source = new AudioSource { Loop = true };
        var music = new GameMusic { source = source };
        rig.Engine.Scenes.Spawn(new Node("GameMusic").With(source, music));
        return music;
    }

    [Fact]
    public void ALocationsTrackStartsASecondLaterAtTheMusicSwitchsVolume()
    {
        using var rig = new SoundRig();
        var music = Battle(rig);
        Assert.Same(music, GameMusic.Instance);
        Assert.False(music.Node.ActiveSelf);
        music.PlayMusic("Evil");
        Assert.True(music.Node.ActiveSelf);
        Assert.Equal("Music/fx_loc_bkgr_Evil", music.clip?.Name);
        Assert.True(music.clip!.Streamed);
        // Looks at 0.9 s and again at 1.1 s, on either side of the one-second delay.
        rig.Run(0.9f);
        Assert.Empty(rig.Device.Voices);
        rig.Run(0.2f);
        var voice = rig.Device.Voices.Single();
        Assert.True(voice.Loop);
        Assert.Equal(1f, voice.Volume);
        music.StopMusic();
        Assert.False(voice.IsPlaying);
        Assert.Null(music.source.Clip);
    }

    [Fact]
    public void MusicSwitchedOffStartsSilentAndAMissingTrackPlaysNothing()
    {
        using var rig = new SoundRig();
        ManagerSounds.SoundOnBackgrounds = false;
        var music = Battle(rig);
        music.PlayMusic("Snow");
        rig.Run(1.1f);
        Assert.Equal(0f, rig.Device.Voices.Single().Volume);
        music.StopMusic();
        music.PlayMusic("Nowhere");
        rig.Run(1.1f);
        // The device's list keeps stopped voices too, so a count still at one shows that the
        // missing track started none.
        Assert.Single(rig.Device.Voices);
    }
}
