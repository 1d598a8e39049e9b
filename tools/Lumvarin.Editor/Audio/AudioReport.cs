/*
 * Turns the list of measurements into text and into a verdict. Table lays out one row per sound
 * with summary lines beneath, and Faults compares the same numbers with fixed limits. Neither
 * changes the list nor stops anything itself; the caller decides what a non-empty fault list
 * means.
 */
using System.Globalization;
using System.Text;

namespace Lumvarin.Editor.Audio;

/// <summary>The render's measurements as a table, and the faults among them that stop it.</summary>
static class AudioReport
{
    /// <summary>
    /// Needs at least one measurement, because the closing line takes a maximum over the whole
    /// list.
    /// </summary>
    public static string Table(List<(Measurement M, bool Music, bool Loop)> all)
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        text.AppendLine(c, $"{"name",-28} {"seconds",8} {"peak dB",8} {"rms dB",8} {"LUFS",8} {"loud dB",8} {"lead ms",8} {"seam dB",8} {"steps dB",8}");
        // False sorts before true, so negating Music puts the tracks above the effects.
        foreach (var (m, _, _) in all.OrderBy(a => !a.Music).ThenBy(a => a.M.Name, StringComparer.Ordinal))
        {
            text.AppendLine(c, $"{m.Name,-28} {m.Seconds,8:0.000} {m.PeakDb,8:0.0} {m.RmsDb,8:0.0} {m.Lufs,8:0.0} {m.LoudestDb,8:0.0} {m.LeadMs,8:0.0} {Opt(m.SeamStepDb),8} {Opt(m.SeamBodyDb),8}");
        }

        var music = all.Where(a => a.Music).Select(a => a.M).ToList();
        // Looping effects have their own rows but stay out of the effects summary.
        var effects = all.Where(a => !a.Music && !a.Loop).Select(a => a.M).ToList();
        if (music.Count > 0)
        {
            text.AppendLine(c, $"music loudness {music.Min(m => m.Lufs):0.0} to {music.Max(m => m.Lufs):0.0} LUFS, rms {music.Min(m => m.RmsDb):0.0} to {music.Max(m => m.RmsDb):0.0} dB, loudest 0.4 s {music.Min(m => m.LoudestDb):0.0} to {music.Max(m => m.LoudestDb):0.0} dB");
        }

        if (effects.Count > 0)
        {
            // The median is the element at Count / 2, so with four effects it is the third lowest,
            // not a mean of the middle two.
            text.AppendLine(c, $"effects loudest 0.4 s {effects.Min(m => m.LoudestDb):0.0} to {effects.Max(m => m.LoudestDb):0.0} dB, median {effects.Select(m => m.LoudestDb).Order().ElementAt(effects.Count / 2):0.0} dB");
        }

        // The seam figure is the step at the loop point minus the file's usual steps.
        // DefaultIfEmpty gives 0 when nothing loops, where Max would otherwise throw.
        text.AppendLine(c, $"peaks at most {all.Max(a => a.M.PeakDb):0.0} dBFS; longest lead {all.Max(a => a.M.LeadMs):0.0} ms; worst seam {all.Where(a => a.Loop).Select(a => a.M.SeamStepDb - a.M.SeamBodyDb).DefaultIfEmpty(0).Max():0.0} dB against the file's own steps");
        return text.ToString();

        // A missing value becomes an empty text, which the column width pads to blanks.
        static string Opt(double? v) => v is { } x ? x.ToString("0.0", CultureInfo.InvariantCulture) : "";
    }

    /// <summary>What a listener would notice: a clipped peak, a late start, unequal tracks, a step at a loop's seam.</summary>
    public static List<string> Faults(List<(Measurement M, bool Music, bool Loop)> all, double ceilingDb)
    {
        // Tolerance on the peak: with a ceiling of -1.0 dB, a fault starts above -0.95.
        const double Slack = 0.05;
        const double LatestLeadMs = 5;
        const double MusicSpreadDb = 3;
        const double SeamAboveStepsDb = 6;
        var faults = new List<string>();
        foreach (var (m, _, loop) in all)
        {
            if (m.PeakDb > ceilingDb + Slack)
            {
                faults.Add($"{m.Name}: peak {m.PeakDb:0.0} dBFS");
            }

            if (m.LeadMs > LatestLeadMs)
            {
                faults.Add($"{m.Name}: {m.LeadMs:0.0} ms of silence before it sounds");
            }

            // The seam is judged against the sound's own steps, as a rough sound hides a larger
            // jump. With steps of -40 dB, a seam of -33 is a fault and one of -35 is not.
            if (loop && m.SeamStepDb > m.SeamBodyDb + SeamAboveStepsDb)
            {
                faults.Add($"{m.Name}: a step of {m.SeamStepDb:0.0} dB at the loop's seam");
            }
        }

        // RMS and LUFS are checked separately, so tracks that differ in both give two lines. A
        // single track has nothing to be compared with.
        foreach (var measure in new Func<Measurement, double>[] { m => m.RmsDb, m => m.Lufs })
        {
            var music = all.Where(a => a.Music).Select(a => measure(a.M)).ToList();
            if (music.Count > 1 && music.Max() - music.Min() > MusicSpreadDb)
            {
                faults.Add($"music tracks differ by {music.Max() - music.Min():0.0} dB");
            }
        }

        return faults;
    }
}
