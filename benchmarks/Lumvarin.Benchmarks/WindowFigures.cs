using System.Diagnostics;
using Lumvarin.Game.Menus;

namespace Lumvarin.Benchmarks;

/// <summary>The figures of the real program in its window: start, frames, memory, trips and the pause.</summary>
sealed class WindowFigures(string program, Floor floor, Report report)
{
    const int MenuFrames = 600;
    const int ScreenFrames = 300;
    const int BattleFrames = 900;
    const int Shots = 6;
    const int TripFrames = 20;
    const int FewTrips = 5;
    const int ManyTrips = 50;
    const double PausedSeconds = 10;

    const double StartMark = 2.5;
    const double FrameMark = 2;
    const double MemoryMark = 2.5;
    const double TripMark = 0.05;
    const double PausedMark = 0.02;

    readonly List<string> _unvisited = [];

    public void Run()
    {
        using var game = WindowProcess.Start(program);
        var start = game.SecondsToFirstFrame(Routes.Menu);
        Compare("start to the menu's first frame", start, floor.FirstFrameSeconds, StartMark, Report.Seconds);

        Wait(Routes.DoorSeconds);
        FrameFigure("frame p99, the menu as it first shows", game.Frames(MenuFrames));
        foreach (var (screen, taps) in Routes.Screens)
        {
            Screen(game, screen, taps);
        }

        var battleBuilt = Battle(game);
        game.Load(Routes.Menu);
        Wait(Routes.DoorSeconds);
        var visited = game.ResidentBytes();
        if (!battleBuilt)
        {
            _unvisited.Add("the battle");
        }

        _unvisited.Add("the locations other than the first (the locations screen chooses them)");
        Compare("resident memory after every screen and location", visited, floor.ResidentBytes, MemoryMark, Report.Mb,
            "not visited: " + string.Join(", ", _unvisited));

        Trips(game, battleBuilt);
        Paused(game);
    }

    void Screen(WindowProcess game, AppScene screen, string[] taps)
    {
        var figure = $"frame p99, {screen} screen";
        foreach (var tap in taps)
        {
            if (!game.Tap(tap))
            {
                report.Add(figure, Report.NotBuilt, Report.Ms(floor.Frames.P99), Report.Times(FrameMark), null, $"no '{tap}' to tap");
                _unvisited.Add(screen.ToString());
                return;
            }

            Wait(Routes.DoorSeconds);
        }

        FrameFigure(figure, game.Frames(ScreenFrames));
    }

    /// <summary>Shots on repeat while the frames are timed: aiming, flight, hits and the enemy's answer.</summary>
    bool Battle(WindowProcess game)
    {
        game.Load(Routes.Battle);
        Wait(Routes.DoorSeconds);
        game.StartTiming(BattleFrames);
        for (var shot = 0; shot < Shots; shot++)
        {
            game.Press(Routes.Aim.X, Routes.Aim.Y);
            Wait(Routes.AimSeconds);
            game.Release(Routes.Aim.X, Routes.Aim.Y);
            Wait(Routes.FlightSeconds);
        }

        var times = game.TimedFrames();
        return FrameFigure("frame p99, battle with shots in flight", times);
    }

    void Trips(WindowProcess game, bool battleBuilt)
    {
        long few = 0;
        for (var trip = 1; trip <= ManyTrips; trip++)
        {
            game.Load(Routes.Battle);
            game.Frames(TripFrames);
            game.Load(Routes.Menu);
            game.Frames(TripFrames);
            if (trip == FewTrips)
            {
                few = game.ResidentBytes();
            }
        }

        var many = game.ResidentBytes();
        var growth = ((double)many / few) - 1;
        var figure = $"memory after {ManyTrips} trips menu-battle, against {FewTrips}";
        var measured = $"{Report.Mb(many)} vs {Report.Mb(few)} ({Report.Percent(growth)})";
        if (battleBuilt)
        {
            report.Add(figure, measured, "-", "within " + Report.Percent(TripMark), Math.Abs(growth) <= TripMark);
        }
        else
        {
            report.Add(figure, Report.NotBuilt, "-", "within " + Report.Percent(TripMark), null, "between empty scenes: " + measured);
        }
    }

    /// <summary>The focus goes to another window, as when the player turns away; the game should sleep.</summary>
    void Paused(WindowProcess game)
    {
        using var other = Process.Start(new ProcessStartInfo("xev", ["-name", "elsewhere", "-geometry", "50x50+0+0"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        other.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        Xdotool("search", "--sync", "--onlyvisible", "--name", "^elsewhere$", "windowfocus");
        Wait(1);
        var before = game.ProcessorSeconds();
        Wait(PausedSeconds);
        var share = (game.ProcessorSeconds() - before) / PausedSeconds;
        other.Kill();
        report.Add("processor while paused", Report.Percent(share) + " of a core", "-", "under " + Report.Percent(PausedMark), share < PausedMark);
    }

    bool FrameFigure(string figure, FrameTimes times)
    {
        if (times.Commands == 0)
        {
            report.Add(figure, Report.NotBuilt, Report.Ms(floor.Frames.P99), Report.Times(FrameMark), null,
                $"'{times.Scene}' draws nothing yet ({Report.Ms(times.P99)})");
            return false;
        }

        Compare(figure, times.P99, floor.Frames.P99, FrameMark, Report.Ms,
            $"median {Report.Ms(times.Percentile(0.5))} against {Report.Ms(floor.Frames.Percentile(0.5))}; {times.Commands} quads and texts");
        return true;
    }

    void Compare(string figure, double measured, double floorValue, double mark, Func<double, string> unit, string note = "") =>
        report.Add(figure, unit(measured), unit(floorValue), Report.Times(mark), measured <= mark * floorValue,
            $"{Report.Times(measured / floorValue)}; {note}".TrimEnd(' ', ';'));

    void Compare(string figure, long measured, long floorValue, double mark, Func<long, string> unit, string note = "") =>
        report.Add(figure, unit(measured), unit(floorValue), Report.Times(mark), measured <= mark * floorValue,
            $"{Report.Times((double)measured / floorValue)}; {note}".TrimEnd(' ', ';'));

    static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false })!;
        tool.WaitForExit();
    }

    static void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
