/*
 * Tests how score text becomes notes and how recipe templates are expanded. The score tests put
 * short sections behind a common Header and pass them through Arrange, which reads, arranges and
 * collects the problems. Notes are compared as key numbers, where c5 is 72, and times are counted
 * in beats from the start of the piece.
 */
using Lumvarin.Editor.Audio;

namespace Lumvarin.Tests.Audio;

/// <summary>The render's reading of scores: what it refuses, and how sections and chords become notes.</summary>
public sealed class ScoreCheckTests
{
    /// <summary>
    /// Four beats to a bar and the form A B: with two-bar sections, A covers beats 0 to 7 and B
    /// starts at beat 8. The blank last line keeps a line break at the end, so the appended
    /// sections start on a line of their own.
    /// </summary>
    const string Header = """
        key     d major
        tempo   120
        meter   4
        form    A B
        part melody  program 73
        part harmony program 48 style pad floor d4
        part bass    program 32 style root floor d2

        """;

    /// <summary>
    /// Faults in the music are added to the list instead of thrown, so one call can report several.
    /// </summary>
    static (Score Score, List<ScoreNote> Notes, List<string> Problems) Arrange(string sections)
    {
        var score = ScoreReader.Read("test", Header + sections);
        var problems = new List<string>();
        var notes = ScoreArranger.Arrange(score, problems);
        return (score, notes, problems);
    }

    /// <summary>
    /// D major has f# and c#, so f5 is foreign to it. A note without a length lasts one beat, so
    /// "g5 f5 d5" fills three of four. Fm brings in f and g#, and naming either one is enough here.
    /// </summary>
    [Fact]
    public void ANoteOutsideTheKeyAndABarThatDoesNotFillTheMeterAreBothNamed()
    {
        var (_, _, problems) = Arrange("""
            section A
            harmony | D | G |
            melody  | d5 f#5 a5:2 | g5 f5 d5 |
            section B
            harmony | A | Fm |
            melody  | a4:4 | a4:4 |
            """);
        Assert.Contains(problems, p => p.Contains("melody f5", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("bar 2 holds 3 beats", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("harmony g#", StringComparison.Ordinal) || p.Contains("harmony f4", StringComparison.Ordinal));
    }

    [Fact]
    public void SharpsAreNotesAndASpaceThenHashIsAComment()
    {
        var (score, notes, problems) = Arrange("""
            section A   # the first
            harmony | D | Bm |
            melody  | f#5:4 | c#5:2 b4:2 |   # sharps stay notes
            section B like A
            """);
        Assert.Empty(problems);
        // f#5, c#5 and b4 are 78, 73 and 71. Stopping at beat 8 leaves out section B, which
        // repeats them.
        Assert.Equal([78, 73, 71], notes.Where(n => n.Part == "melody" && n.Beat < 8).Select(n => n.Key));
        Assert.Equal(4, score.Bars);
    }

    [Fact]
    public void ASectionLikeAnotherKeepsItsLinesUntilItWritesAPartAgain()
    {
        var (_, notes, problems) = Arrange("""
            section A
            harmony | D | A |
            melody  | d5:4 | e5:4 |
            section B like A
            melody  | a5:4 | f#5:4 |
            """);
        Assert.Empty(problems);
        var melody = notes.Where(n => n.Part == "melody").OrderBy(n => n.Beat).Select(n => n.Key).ToList();
        Assert.Equal([74, 76, 81, 78], melody);
        // B rewrites only its melody, yet the bass still has two notes there: it follows the
        // chords B keeps from A, one root a bar.
        Assert.Equal(2, notes.Count(n => n.Part == "bass" && n.Beat >= 8));
    }

    [Fact]
    public void ChordsAreVoicedFromThePartsFloorAndTheBassPlaysTheirRoots()
    {
        var (_, notes, _) = Arrange("""
            section A
            harmony | Bm | G A |
            melody  | b4:4 | d5:4 |
            section B like A
            """);
        // The harmony's floor is d4, 62. The first b from there up is 71, and d and f# stack above
        // it as 74 and 78.
        Assert.Equal([71, 74, 78], notes.Where(n => n.Part == "harmony" && n.Beat == 0).Select(n => n.Key).Order());
        // Two chords share the second bar's four beats, so each root lasts two, at beats 4 and 6.
        Assert.Equal([(4.0, 2.0), (6.0, 2.0)], notes.Where(n => n.Part == "bass" && n.Beat is >= 4 and < 8).Select(n => (n.Beat, n.Beats)));
        // From the bass floor d2, 38, the nearest g upwards is 43 and the nearest a is 45.
        Assert.Equal([43, 45], notes.Where(n => n.Part == "bass" && n.Beat is >= 4 and < 8).Select(n => n.Key));
    }

    [Fact]
    public void EveryCommittedScoreIsInKeyFillsItsBarsAndLastsATrack()
    {
        var folder = Path.Combine(RepoRoot(), "audio", "music");
        var scores = Directory.GetFiles(folder, "*.score");
        // An exact count, so adding or removing a score means changing this number; it also keeps
        // the loop from passing on an empty folder.
        Assert.Equal(11, scores.Length);
        foreach (var file in scores)
        {
            var score = ScoreReader.Read(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            var problems = new List<string>();
            // The notes are not needed; the call is made for the problems it collects.
            ScoreArranger.Arrange(score, problems);
            Assert.Empty(problems);
            Assert.True(score.Seconds >= 45, $"{score.Name}: {score.Seconds} s");
        }
    }

    /// <summary>
    /// The section is repeated per voice, in the order they are written, with that voice's values
    /// in place of the $ names. For b, "$root,$root+7" becomes "g4,g4+7", and seven semitones above
    /// g4 (67) is 74, or d5. The last recipe uses $prog without a voice that sets it, which must
    /// throw.
    /// </summary>
    [Fact]
    public void ASpellTemplateIsWrittenOutForEveryVoiceAndAMissingValueIsRefused()
    {
        var recipes = RecipeReader.Read("spells.fx", """
            voice a root=c5 prog=8
            voice b root=g4 prog=46
            [spell_$id_core]
            length 1
            note prog=$prog key=$root,$root+7
            """);
        Assert.Equal(["spell_a_core", "spell_b_core"], recipes.Select(r => r.Name));
        Assert.Equal("g4,g4+7", recipes[1].Layers[0].Get("key"));
        Assert.Equal(Pitch.Key("d5"), Pitch.Key("g4+7"));
        Assert.Throws<FormatException>(() => RecipeReader.Read("x.fx", """
            voice a root=c5
            [spell_$id_core]
            note prog=$prog key=$root
            """));
    }

    /// <summary>
    /// Climbs from the test's output folder until it meets the solution file, so the tests must run
    /// from somewhere inside the repository.
    /// </summary>
    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Lumvarin.slnx")))
        {
            dir = dir.Parent!;
        }

        return dir.FullName;
    }
}
