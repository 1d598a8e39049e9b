using System.Diagnostics;

namespace Lumvarin.Editor.Audio;

/// <summary>The programs the render needs from the system: sox, and the General MIDI sound font.</summary>
static class AudioTools
{
    public const string SoundFontPath = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    static readonly string[] Packages = ["fluid-soundfont-gm", "sox", "libsox-fmt-all"];

    /// <summary>Installs what is missing when it can; false when something is still missing.</summary>
    public static bool Ensure()
    {
        if (File.Exists(SoundFontPath) && HasSox())
        {
            return true;
        }

        if (Environment.UserName != "root")
        {
            Console.Error.WriteLine($"audio: needs {string.Join(' ', Packages)} (apt-get install as root)");
            return false;
        }

        Console.WriteLine($"audio: installing {string.Join(' ', Packages)}");
        if (Run("apt-get", ["install", "-y", "-q", .. Packages]) != 0)
        {
            Run("apt-get", ["update", "-q"]);
            Run("apt-get", ["install", "-y", "-q", .. Packages]);
        }

        return File.Exists(SoundFontPath) && HasSox();
    }

    static bool HasSox()
    {
        try
        {
            return Run("sox", ["--version"], quiet: true) == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Encodes a WAV file as Ogg Vorbis at a quality from 0 to 10.</summary>
    public static void Encode(string wav, string ogg, int quality)
    {
        // Repeatable: the same sound gives the same file, so a render changes only what changed.
        if (Run("sox", ["-R", wav, "-C", quality.ToString(System.Globalization.CultureInfo.InvariantCulture), ogg], quiet: true) != 0)
        {
            throw new InvalidOperationException($"sox could not encode {ogg}");
        }
    }

    public static void Decode(string ogg, string wav)
    {
        if (Run("sox", ["-R", ogg, "-b", "16", wav], quiet: true) != 0)
        {
            throw new InvalidOperationException($"sox could not decode {ogg}");
        }
    }

    public static void Spectrogram(string ogg, string png, string title)
    {
        Run("sox", [ogg, "-n", "remix", "-", "spectrogram", "-x", "1200", "-y", "257", "-t", title, "-o", png], quiet: true);
    }

    static int Run(string program, string[] arguments, bool quiet = false)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = quiet, RedirectStandardError = quiet };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        if (quiet)
        {
            process.StandardOutput.ReadToEnd();
            process.StandardError.ReadToEnd();
        }

        process.WaitForExit();
        return process.ExitCode;
    }
}
