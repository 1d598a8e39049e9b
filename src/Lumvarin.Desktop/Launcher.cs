using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Desktop;

/// <summary>Opens the game's window on the machine's own services.</summary>
static class Launcher
{
    const int ExitNoWindow = 2;
    const int ExitAlreadyRunning = 3;
    const int ExitFailed = 1;

    /// <summary>SDL's stand-ins when it finds no screen: the game would run where nobody sees it.</summary>
    static readonly string[] HiddenDrivers = ["offscreen", "dummy"];

    const string NoDisplay = "Lumvarin cannot open a window: there is no display (is DISPLAY or WAYLAND_DISPLAY set?).";

    /// <summary>Opens the window on the machine's services and plays what <paramref name="start"/> launches.</summary>
    public static int Run(Func<Host, Engine> start)
    {
        NativeLibraries.Install();
        if (OperatingSystem.IsLinux() && !HasDisplay())
        {
            Console.Error.WriteLine(NoDisplay);
            return ExitNoWindow;
        }

        var errors = new StandardErrorSink();
        var dataDirectory = DirectoryStorage.DefaultLocation();
        using var instance = InstanceLock.TryTake(dataDirectory);
        if (instance is null)
        {
            Console.Error.WriteLine($"Lumvarin is already running on the saves in {dataDirectory}.");
            return ExitAlreadyRunning;
        }

        var files = FolderResourceFiles.BesideProgram();

        // Reading the shared pictures is the longest part of a start; it begins before anything else.
        var earlyPages = EarlyPageReads.Start(files, errors, ArtGroups.Shared);
        AlsaQuiet.Apply();
        using var audio = DesktopAudio.TryOpen(files, errors);
        using var web = new HttpWebClient();
        var host = MachineHost(new DirectoryStorage(dataDirectory), files, errors, audio, web);

        // The game builds its first scene while the window and its drawing context open; it needs neither.
        var starting = Task.Factory.StartNew(() => start(host), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        X11Setup.Apply();
        GameWindow window;
        try
        {
            window = new GameWindow(host, starting, earlyPages, audio);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Lumvarin cannot open a window: {OneLine(error)}");
            return ExitNoWindow;
        }

        using (window)
        {
            var driver = Sdl.VideoDriver();
            if (Array.IndexOf(HiddenDrivers, driver) >= 0)
            {
                Console.Error.WriteLine(NoDisplay);
                return ExitNoWindow;
            }

            using var signals = new QuitSignals(window.AskToQuit);
            try
            {
                window.Run();

                // The window library lets go of its voices as it closes; ours go first.
                audio?.Dispose();
            }
            catch (Exception error) when (!window.Started)
            {
                Console.Error.WriteLine($"Lumvarin cannot draw: OpenGL is not available ({OneLine(error)}).");
                return ExitNoWindow;
            }
            catch (Exception error)
            {
                errors.Report("the window", error);
                return ExitFailed;
            }
        }

        return 0;
    }

    static Host MachineHost(DirectoryStorage storage, IResourceFiles files, IErrorSink errors, DesktopAudio? audio, IWebClient web) => new()
    {
        Clock = TimeProvider.System,
        Random = new Random(unchecked((int)DateTime.UtcNow.Ticks)),
        Storage = storage,
        Files = files,
        Errors = errors,
        Audio = audio is null ? new SilentAudio() : audio,
        Web = web,
        System = new MachineSystemInfo(storage),
        Browser = new SystemBrowser(),
        Clipboard = new SdlClipboard(),
        Settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, Settings.FileName), errors),
    };

    /// <summary>Without either, SDL would only find its off-screen stand-in, after printing its search.</summary>
    static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"));

    static string OneLine(Exception error) => error.Message.ReplaceLineEndings(" ").Trim();
}
