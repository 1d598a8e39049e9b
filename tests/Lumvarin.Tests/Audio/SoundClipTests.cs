/*
 * Checks that the rendered sound index covers what the game asks for, both by name and by the
 * files behind the names. The expected names are a fixed list joined with names built from the
 * spell and location ids, so a new spell or location widens the check by itself. Each test starts
 * its own engine; the first also spawns the sound service, because its static lookup needs a live
 * instance. Battle music is checked apart from the registry, straight from the engine's resources.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Audio;

/// <summary>Every sound the game can ask for is in the rendered index, and its file is there.</summary>
[Collection(SoundRig.Collection)]
public sealed class SoundClipTests
{
    static readonly IEnumerable<string> SpellIds = Enum.GetNames<Spells>().Where(s => s != nameof(Spells.None));
    static readonly IReadOnlyList<string> Locations = LocationIds.WithBackground;
    /// <summary>
    /// The limit is 20 × 1,048,576 = 20,971,520 bytes; the L suffix makes it a long, like the sum
    /// it is compared with.
    /// </summary>
    const long MostBytes = 20L * 1024 * 1024;
    const float ShortestMusic = 45f;

    static readonly string[] Fixed =
    [
        "music", "fx_buttonclick", "fx_itemscroll", "fx_locked", "fx_unlock", "fx_unlock1", "fx_addcoins", "fx_coins1",
        "fx_addcrystals", "fx_unavailable", "fx_tabswitch", "fx_spell", "fx_wand", "fx_smokeburst", "fx_loc_Wind",
        "fx_dooropen", "fx_doorclose", "fx_gamestart", "fx_popupin", "fx_popupout", "fx_success1", "fx_success2",
        "fx_slidein", "fx_timer", "fx_chest2", "fx_magicambient", "fx_chestunlock", "fx_cardflip", "fx_gathercoins1",
        "fx_gathercoins2", "fx_bonushit", "fx_shielddefended", "fx_revive",
        "char_death_1", "char_death_2", "enemy_death_1", "enemy_death_2",
    ];

    /// <summary>
    /// Crosses every spell with four suffixes, so a spell X asks for spell_X_core,
    /// spell_X_targeting, spell_X_shoot and spell_X_hitchar.
    /// </summary>
    public static IEnumerable<string> RegistryNames =>
        Fixed
            .Concat(SpellIds.SelectMany(s => new[] { "_core", "_targeting", "_shoot", "_hitchar" }.Select(k => "spell_" + s + k)))
            .Concat(Locations.Select(l => "fx_loc_" + l));

    [Fact]
    public void EveryNameTheGameAsksForIsAnEffectOfTheRegistry()
    {
        using var engine = TestEngine.Create();
        var service = new ManagerSounds { arrayJustClips = ManagerSounds.ClipsOf(engine.Resources) };
        engine.Scenes.Spawn(new Node("Manager").With(service));
        var missing = RegistryNames.Where(n => ManagerSounds.GetAudioClip(n) is null).ToList();
        Assert.Empty(missing);
        Assert.All(RegistryNames.Where(n => n != "music"), n => Assert.False(engine.Resources.Clip(n)!.Streamed, n));
        Assert.True(engine.Resources.Clip("music")!.Streamed);
        // Battle tracks must stay out of the service's registry.
        Assert.DoesNotContain(service.arraySounds, d => d.sound!.Name.StartsWith(GameMusic.MusicPath, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryLocationHasStreamedBattleMusicOfTheLengthOfATrack()
    {
        using var engine = TestEngine.Create();
        foreach (var location in Locations)
        {
            var clip = engine.Resources.Clip(GameMusic.MusicPath + location);
            // The pattern also fails on null, so a missing track is reported by its location
            // before the next line dereferences it.
            Assert.True(clip is { Streamed: true }, location);
            Assert.True(clip!.Length >= ShortestMusic, location);
        }

        Assert.True(engine.Resources.Clip("music")!.Length >= ShortestMusic);
    }

    [Fact]
    public void EveryIndexedFileIsThereAndAllFitTheBudget()
    {
        using var engine = TestEngine.Create();
        var files = engine.Resources.ClipNames.Select(n => engine.Resources.Clip(n)!).ToList();
        Assert.All(files, c => Assert.True(c.Length > 0, c.Name));
        // An unreadable file counts as -1, which the next assertion catches before it could lower
        // the sum.
        var sizes = files.Select(c => engine.Resources.Files.Read(c.Path)?.LongLength ?? -1).ToList();
        Assert.DoesNotContain(-1, sizes);
        Assert.True(sizes.Sum() <= MostBytes, $"{sizes.Sum()} bytes of sound");
    }
}
