/*
 * Launches the whole game in a test harness and checks the menu music through the static
 * ManagerSounds, after enough frames to leave the loader.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Scenes;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Audio;

[Collection(SoundRig.Collection)]
public sealed class LaunchMusicTests
{
    [Fact]
    public void TheLoaderStartsTheMenuMusicAndItPlaysOnIntoTheMenu()
    {
        // Ten frames are enough to reach the menu scene, which is asserted first so that the music
        // checks speak for the menu.
        using var game = TestGame.Launch();
        game.Frames(10);
        Assert.Equal(GameLaunch.MenuScene, game.Engine.Scenes.Active?.Name);
        var music = ManagerSounds.GetItemAudioSource("music");
        Assert.NotNull(music);
        Assert.Equal(SOURCE_STATE.ACTIVE, music.state);
        Assert.True(music.source.IsPlaying);
        Assert.Equal(1f, music.source.Volume);
        Assert.Equal(AUDIO_TYPE.BACKGROUND, music.audioType);
        Assert.True(music.source.Loop);
    }

    [Fact]
    public void WithTheMusicSwitchedOffTheMenuMusicRunsSilently()
    {
        var saves = new MemoryStorage();
        // Both launches share one storage. The block disposes of the first game before the second
        // starts, so the switch can reach it only through the saves.
        using (var first = TestGame.Launch(saves))
        {
            first.Frames(2);
            ManagerSounds.SoundOnBackgrounds = false;
            first.Frames(2);
        }

        using var game = TestGame.Launch(saves);
        game.Frames(10);
        Assert.Equal(0f, ManagerSounds.GetItemAudioSource("music")!.source.Volume);
    }
}
