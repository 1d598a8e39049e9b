/*
 * Runs the whole audio build: read and check all sources, render, encode, measure, report. Run
 * gathers problems from every score and recipe before any sound is made, then turns each source
 * into a job whose rendering is deferred. Jobs run in parallel, level their sound through Master
 * or Level, and add measurements of the decoded file to a shared bag. The index, the table and the
 * exit code are all built from that bag once the jobs have ended.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using MeltySynth;

namespace Lumvarin.Editor.Audio;

/// <summary>
/// "audio": renders every score and effect recipe under audio/ to Ogg Vorbis beside them, writes
/// the index the game reads, and measures what it wrote. Scores with a note outside their key, a bar
/// that does not fill its meter, or a loop shorter than the shortest track allowed stop the render.
/// </summary>
static class AudioCommand
{
    const int SampleRate = 44100;
    const int MusicQuality = 3;
    const int EffectQuality = 4;
    const double MusicLufs = -24;
    /// <summary>
    /// Half a decibel below DecodedCeilingDb, which leaves the codec some room to overshoot.
    /// </summary>
    const double CeilingDb = -1.5;
    const double DecodedCeilingDb = -1.0;
    const double EffectLoudnessDb = -13;
    /// <summary>
    /// The most that Level may push a peak above its ceiling, and so the most the limiter has to
    /// take off.
    /// </summary>
    const double MostLimitingDb = 6;
    const int EncodeTries = 4;
    const double ShortestMusic = 45;
    const string MusicFolder = "Music/";
    const string BattleMusicPrefix = "fx_loc_bkgr_";
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public const string Help = "render the scores and effect recipes of audio/ to Ogg [--only NAME] [--spectrograms]";

    public static int Run(string[] args)
    {
        var root = FindRoot();
        var audio = Path.Combine(root, "audio");
        // Null when the option is absent or has nothing after it; every job then runs.
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
        var spectrograms = args.Contains("--spectrograms");
        if (!AudioTools.Ensure())
        {
            return 1;
        }

        var problems = new List<string>();
        // Sorted by ordinal so that problems are printed in the same order on any machine.
        var scores = Directory.GetFiles(Path.Combine(audio, "music"), "*.score").Order(StringComparer.Ordinal)
            .Select(f => ScoreReader.Read(Path.GetFileNameWithoutExtension(f), File.ReadAllText(f))).ToList();
        // Arrange adds its complaints to the shared list instead of stopping, so one run shows the
        // problems of all scores.
        var arranged = scores.Select(s => (Score: s, Notes: ScoreArranger.Arrange(s, problems))).ToList();
        foreach (var (score, _) in arranged.Where(a => a.Score.Seconds < ShortestMusic))
        {
            problems.Add($"{score.Name}: {score.Seconds:0.0} s is shorter than {ShortestMusic} s");
        }

        var recipes = Directory.GetFiles(Path.Combine(audio, "effects"), "*.fx").Order(StringComparer.Ordinal)
            .SelectMany(f => RecipeReader.Read(Path.GetFileName(f), File.ReadAllText(f))).ToList();
        // A recipe's name becomes its file name, so two alike would write to the same Ogg from
        // parallel jobs.
        foreach (var duplicate in recipes.GroupBy(r => r.Name).Where(g => g.Count() > 1))
        {
            problems.Add($"{duplicate.Key} has {duplicate.Count()} recipes");
        }

        // Checks cover all sources even with --only, and nothing has been written at this point.
        if (problems.Count > 0)
        {
            foreach (var problem in problems)
            {
                Console.Error.WriteLine(problem);
            }

            return 1;
        }

        Console.WriteLine($"audio: {scores.Count} scores in key, {recipes.Count} effects");
        var font = new SoundFont(AudioTools.SoundFontPath);
        var work = Directory.CreateTempSubdirectory("lumvarin-audio");
        // Jobs add from several threads, hence the concurrent bag. Its order is arbitrary, so the
        // table and index sort for themselves.
        var measured = new ConcurrentBag<(Measurement M, bool Music, bool Loop)>();
        var jobs = new List<(string Name, bool Music, bool Loop, Func<Stereo> Render)>();
        foreach (var (score, notes) in arranged)
        {
            // The lambda delays the rendering until a worker calls it, so jobs filtered out by
            // --only cost nothing.
            jobs.Add((score.Name, true, true, () => Master(ScoreRenderer.Render(score, notes, font, SampleRate))));
        }

        foreach (var recipe in recipes)
        {
            jobs.Add((recipe.Name, false, recipe.Loop, () => Level(EffectRenderer.Render(recipe, font, SampleRate), recipe)));
        }

        Parallel.ForEach(jobs.Where(j => only is null || j.Name == only), new ParallelOptions { MaxDegreeOfParallelism = 4 }, job =>
        {
            var wav = Path.Combine(work.FullName, job.Name + ".wav");
            var ogg = Path.Combine(audio, job.Name + ".ogg");
            var sound = job.Render();
            var decoded = Path.Combine(work.FullName, job.Name + ".decoded.wav");
            Stereo heard;
            var tries = 0;
            while (true)
            {
                // The codec can overshoot a sharp peak a little; such a file is made again a little lower.
                sound.WriteWav(wav, SampleRate);
                AudioTools.Encode(wav, ogg, job.Music ? MusicQuality : EffectQuality);
                AudioTools.Decode(ogg, decoded);
                heard = Stereo.ReadWav(decoded);
                // Measured on the decoded file, since that is what a player will produce. A
                // positive value is the excess in decibels.
                var over = Measurement.Db(heard.Peak) - DecodedCeilingDb;
                // The counter rises only when the peak is too high. After the fourth encode the
                // file is kept as it is, and Faults reports it if it is still clearly over.
                if (over <= 0 || ++tries == EncodeTries)
                {
                    break;
                }

                // Lowers by the excess plus 0.2 dB. A decoded peak of -0.6 dB is 0.4 over, so the
                // sound is scaled by 10^(-0.6/20), about 0.93. The scaling accumulates over the
                // tries.
                sound.Scale(Math.Pow(10, -(over + 0.2) / 20));
            }

            measured.Add((Measurement.Of(job.Name, heard, SampleRate, job.Loop), job.Music, job.Loop));
            File.Delete(wav);
            File.Delete(decoded);
            if (spectrograms)
            {
                AudioTools.Spectrogram(ogg, Path.Combine(work.FullName, job.Name + ".png"), job.Name);
            }
        });

        // With --only the bag holds just that job, and writing these files would drop the entries
        // of all the others.
        if (only is null)
        {
            WriteIndex(audio, measured.Select(m => (m.M.Name, m.M.Seconds, m.Music)));
            File.WriteAllText(Path.Combine(audio, "levels.txt"), AudioReport.Table(measured.ToList()));
        }

        Console.Write(AudioReport.Table(measured.ToList()));
        // The images lie in the work folder, so it is kept when they were asked for.
        if (spectrograms)
        {
            Console.WriteLine($"audio: spectrograms in {work.FullName}");
        }
        else
        {
            work.Delete(recursive: true);
        }

        Console.WriteLine($"audio: wrote {measured.Count} files");
        var faults = AudioReport.Faults(measured.ToList(), DecodedCeilingDb);
        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        // Faults are judged after the files are written, so a return of 1 here still leaves the
        // new Ogg files in place.
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Every track at one loudness; the limiter only catches the odd peak.</summary>
    static Stereo Master(Stereo music)
    {
        // The difference in decibels becomes a factor: music measured at -18 LUFS needs -6 dB,
        // about 0.5. Scaling must come before limiting, or the gain could lift peaks back over the
        // ceiling. The sound is changed in place.
        music.Scale(Math.Pow(10, (MusicLufs - Measurement.Loudness(music, SampleRate)) / 20));
        music.Limit(Math.Pow(10, CeilingDb / 20), SampleRate);
        return music;
    }

    /// <summary>
    /// Sets an effect's level in place. A recipe with an Rms is brought to exactly that before
    /// limiting; otherwise the smaller of two gains is used.
    /// </summary>
    static Stereo Level(Stereo sound, Recipe recipe)
    {
        if (recipe.Rms is { } rms)
        {
            sound.Scale(Math.Pow(10, rms / 20) / sound.Rms);
            sound.Limit(Math.Pow(10, CeilingDb / 20), SampleRate);
        }
        else
        {
            // Short effects are brought to one loudness, but a limiter may take no more than a few dB off their peaks.
            var peakGain = Math.Pow(10, (Math.Min(recipe.Peak, CeilingDb) + MostLimitingDb) / 20) / sound.Peak;
            // The recipe's peak shifts the loudness target as well: a Peak of -4.5 is 3 dB under
            // the ceiling, so the target drops from -13 to -16 dB.
            var loudGain = Math.Pow(10, (EffectLoudnessDb + recipe.Peak - CeilingDb) / 20) / Measurement.Loudest(sound, SampleRate);
            sound.Scale(Math.Min(peakGain, loudGain));
            sound.Limit(Math.Pow(10, Math.Min(recipe.Peak, CeilingDb) / 20), SampleRate);
        }

        return sound;
    }

    /// <summary>
    /// Writes the index with ordinally sorted keys, so the order in which parallel jobs finish does
    /// not change the file.
    /// </summary>
    static void WriteIndex(string audio, IEnumerable<(string Name, double Seconds, bool Music)> files)
    {
        var index = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (name, seconds, music) in files)
        {
            // Only the key gains the folder: "fx_loc_bkgr_x" is listed as "Music/fx_loc_bkgr_x",
            // while its file stays "fx_loc_bkgr_x.ogg".
            var key = name.StartsWith(BattleMusicPrefix, StringComparison.Ordinal) ? MusicFolder + name : name;
            index[key] = new { file = name + ".ogg", length = Math.Round(seconds, 4), streamed = music };
        }

        File.WriteAllText(Path.Combine(audio, "index.json"), JsonSerializer.Serialize(index, Indented) + "\n");
    }

    /// <summary>
    /// Climbs from the current directory to the first folder holding the solution file, and throws
    /// when it passes the top of the drive.
    /// </summary>
    static string FindRoot()
    {
        var dir = new DirectoryInfo(Directory.GetCurrentDirectory());
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Lumvarin.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new InvalidOperationException("run inside the repository");
    }
}
