using System.Diagnostics;

namespace Lumvarin.Platform;

/// <summary>
/// Opens web pages in the user's browser through the system's URL handler, never through a shell: the address
/// is one argument of its own, and only http and https addresses are passed on.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    readonly Func<ProcessStartInfo, bool> _start;

    public SystemBrowser()
        : this(Launch)
    {
    }

    /// <summary>For tests: <paramref name="start"/> stands in for starting the process.</summary>
    public SystemBrowser(Func<ProcessStartInfo, bool> start)
    {
        _start = start;
    }

    public bool Open(Uri address)
    {
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        var info = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32.exe";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
        {
            info.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        }

        info.ArgumentList.Add(address.AbsoluteUri);
        return _start(info);
    }

    static bool Launch(ProcessStartInfo info)
    {
        try
        {
            var process = Process.Start(info);
            if (process is null)
            {
                return false;
            }

            // The handler's chatter is not the game's: read and dropped, so it can never fill a pipe.
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            process.EnableRaisingEvents = true;
            process.Exited += static (sender, _) => (sender as Process)?.Dispose();
            return true;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }
}
