/*
 * Plays one running copy of the game from its first frame to its loss of focus and turns what it
 * sees into rows of the report. Run fixes the order: start, quiz, menu screens, battle, memory,
 * repeated trips and the pause, each beginning where the one before left the game. Frame times,
 * start and memory are judged as multiples of the floor, the other figures against fixed marks.
 * Places the route could not reach are gathered on the way and named beside the memory figure.
 */
using System.Diagnostics;
using Lumvarin.Game.Menus;

namespace Lumvarin.Benchmarks;

/// <summary>The figures of the real program in its window: start, frames, memory, trips and the pause.</summary>
sealed class WindowFigures(string program, Floor floor, Report report)
{
    const int MenuFrames = 600;
    const int ScreenFrames = 300;
    const int BattleFrames = 900;
    const int TripFrames = 60;
    const int FewTrips = 5;
    const int ManyTrips = 50;

    /// <summary>Rounds of the battle's shots played, unmeasured, between the timed round and the one whose allocation is measured.</summary>
    const int WarmRounds = 2;
    const double PausedSeconds = 10;

    /// <summary>
    /// The start, frame and memory marks are multiples of the floor: with a floor p99 of 8 ms, a
    /// frame may take 16 ms. The trip mark is a share of growth and the paused mark a share of one
    /// processor core.
    /// </summary>
    const double StartMark = 2.5;
    const double FrameMark = 2;
    const double MemoryMark = 2.5;
    const double TripMark = 0.05;
    const double PausedMark = 0.02;

    /// <summary>
    /// Has to be complete before Run writes the memory row, which joins it into its note.
    /// </summary>
    readonly List<string> _unvisited = [];

    public void Run()
    {
        using var game = WindowProcess.Start(program);
        var start = game.SecondsToFirstFrame(Routes.Menu);
        Compare("start to the menu's first frame", start, floor.FirstFrameSeconds, StartMark, Report.Seconds);

        Wait(Routes.SplashSeconds);
        if (game.Appears(Routes.PopupClose, Routes.PopupSeconds) && game.Tap(Routes.PopupClose))
        {
            Wait(Routes.DoorSeconds);
        }

        const string quiz = "frame p99, QUIZ screen (a first launch)";
        if (game.Has(Routes.Quiz[0]))
        {
            // Timed before the answers are tapped, since those taps lead away from the quiz.
            FrameFigure(quiz, game.Frames(ScreenFrames));
            if (Taps(game, Routes.Quiz, Routes.AnswerSeconds) is { } stuck)
            {
                _unvisited.Add($"the screens after the quiz (no '{stuck}' to tap)");
            }
        }
        else
        {
            report.Add(quiz, Report.NotBuilt, Report.Ms(floor.Frames.P99), Report.Times(FrameMark), null, "a first launch does not show it");
            _unvisited.Add(AppScene.QUIZ.ToString());
        }

        Wait(Routes.DoorSeconds);
        // The order of the list matters, because the taps of an entry start from the screen the
        // entry before it reached.
        foreach (var (screen, taps, shows) in Routes.Screens)
        {
            Screen(game, screen, taps, shows);
        }

        var battleBuilt = Battle(game);
        // Goes back to the menu first, so that the memory is read there, after the screens and the
        // battle have been loaded.
        game.Load(Routes.Menu);
        var visited = game.SettledResidentBytes();
        if (!battleBuilt)
        {
            _unvisited.Add("the battle");
        }

        _unvisited.Add("the battle in the locations other than the first (a new player owns only that one)");
        Compare("resident memory after every screen and location", visited, floor.ResidentBytes, MemoryMark, Report.Mb,
            $"of which {Report.Mb(AtlasMemory.SharedBytes(Program.Width, Program.Height))} the shared atlas pages on the card; not visited: " + string.Join(", ", _unvisited));

        Trips(game, battleBuilt);
        Paused(game);
    }

    /// <summary>
    /// Measures a screen once its taps succeed and its own node shows. A missing tap gives "not yet
    /// built" and a missing node "not reached"; both leave the verdict open rather than failing it.
    /// If "Heroes/Wands" is absent, for instance, the WANDS row notes "no 'Heroes/Wands' to tap".
    /// An empty tap list goes straight to the node check.
    /// </summary>
    void Screen(WindowProcess game, AppScene screen, string[] taps, string shows)
    {
        var figure = $"frame p99, {screen} screen";
        var (verdict, stuck) = Taps(game, taps, Routes.DoorSeconds) is { } missing ? (Report.NotBuilt, $"no '{missing}' to tap")
            : !game.Has(shows) ? (Report.NotReached, $"the taps did not show it (no '{shows}')")
            : (null, null);
        // The verdict and its explanation are set together or not at all, so the explanation is
        // not null in this branch.
        if (verdict is not null)
        {
            report.Add(figure, verdict, Report.Ms(floor.Frames.P99), Report.Times(FrameMark), null, stuck!);
            _unvisited.Add(screen.ToString());
            return;
        }

        FrameFigure(figure, game.Frames(ScreenFrames));
    }

    /// <summary>Taps each node in turn, waiting after each; the first that is not there, or null.</summary>
    static string? Taps(WindowProcess game, string[] taps, double wait)
    {
        foreach (var tap in taps)
        {
            if (!game.Tap(tap))
            {
                return tap;
            }

            Wait(wait);
        }

        return null;
    }

    /// <summary>Into the battle as a player goes, then shots on repeat while the frames are timed: aiming, flight, hits and the enemy's answer.</summary>
    bool Battle(WindowProcess game)
    {
        // The same scene load the global doors make.
        game.Load(Routes.Battle);

        // The time returned is dropped; the call is made to hold the route until the battle has
        // drawn.
        game.SecondsToFirstFrame(Routes.Battle);
        Wait(Routes.WalkInSeconds);
        // Timing starts before the shots and is collected after them, so the frames are taken
        // while the shots play. One round waits at least 17.7 s (2.7 s of holds and six flights of
        // 2.5 s), while 900 frames last 15 s at 60 a second.
        game.StartTiming(BattleFrames);
        Volleys(game);
        var times = game.TimedFrames();
        var built = FrameFigure("frame p99, battle with shots in flight", times);

        // The same shots again, for what the window's frames allocate once the first of each have been made:
        // first falls, finish screens and replays, and the first glyphs of each text's size.
        for (var round = 0; round < WarmRounds; round++)
        {
            Volleys(game);
        }

        game.StartTiming(BattleFrames);
        Volleys(game);
        // The 3 rounds named in the row are the timed one and the two warm ones.
        AllocationFigure($"allocation in a frame, window: battle, shots after {WarmRounds + 1} rounds", game.TimedFrames());
        return built;
    }

    /// <summary>
    /// Plays each hold once. A fall brings up the replay button, and tapping it and waiting out the
    /// walk-in lets the next hold meet a running battle.
    /// </summary>
    static void Volleys(WindowProcess game)
    {
        foreach (var hold in Routes.Holds)
        {
            game.Press(Routes.Aim.X, Routes.Aim.Y);
            Wait(hold);
            game.Release(Routes.Aim.X, Routes.Aim.Y);
            Wait(Routes.FlightSeconds);
            if (game.Tap(Routes.Again))
            {
                Wait(Routes.WalkInSeconds);
            }
        }
    }

    /// <summary>The most any of the frames allocated on the program's main thread, from the end of its wait to its picture handed over.</summary>
    void AllocationFigure(string figure, FrameTimes? timed)
    {
        // Null means that no timing came back, which counts as a failure. Otherwise a single
        // allocating frame is enough to miss the mark.
        if (timed is not { } frames)
        {
            report.Add(figure, "stopped", "-", "0 B", false, "the window drew no frame for a minute");
            return;
        }

        report.Add(figure, Report.Bytes(frames.MostAllocated), "-", "0 B", frames.MostAllocated == 0,
            $"{frames.Allocating} of {frames.Allocated.Length} frames allocate (update, drawing and the hand-over to the screen)");
    }

    /// <summary>
    /// Compares memory after 5 trips with memory after 50, so that what the first loads keep is in
    /// both readings and growth from trip to trip stands out. FewTrips must lie between 1 and
    /// ManyTrips, or the first reading stays 0 and the ratio means nothing.
    /// </summary>
    void Trips(WindowProcess game, bool battleBuilt)
    {
        long few = 0;
        for (var trip = 1; trip <= ManyTrips; trip++)
        {
            game.Load(Routes.Battle);
            // The frame times are not used; this lets the scene draw 60 frames before the next
            // load.
            game.Frames(TripFrames);
            game.Load(Routes.Menu);
            game.Frames(TripFrames);
            if (trip == FewTrips)
            {
                few = game.SettledResidentBytes();
            }
        }

        var many = game.SettledResidentBytes();
        AllocationFigure("allocation in a frame, window: idle menu", game.Frames(MenuFrames));
        // Growth from 200 MB to 208 MB gives 0.04 and meets the mark, while 212 MB gives 0.06 and
        // does not. The absolute value makes a fall of more than 5 % miss it too.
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
        // xev prints the events it receives. Its output is drained because a full pipe would block
        // it.
        other.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        // The search waits for the window to appear before the focus is given to it.
        Xdotool("search", "--sync", "--onlyvisible", "--name", "^elsewhere$", "windowfocus");
        // Gives the game a second to notice the lost focus before the first reading.
        Wait(1);
        var before = game.ProcessorSeconds();
        Wait(PausedSeconds);
        // Processor time over wall time: 0.1 s used in 10 s is 1 %, under the mark of 2 %. Time is
        // summed over threads, so the share can exceed one core.
        var share = (game.ProcessorSeconds() - before) / PausedSeconds;
        // Disposing a Process does not end the program behind it, so it is killed here.
        other.Kill();
        report.Add("processor while paused", Report.Percent(share) + " of a core", "-", "under " + Report.Percent(PausedMark), share < PausedMark);
    }

    /// <summary>
    /// Returns true when frames came back and drew something, whether or not they met the mark. No
    /// frames at all is a failed row, while frames with no commands leave the verdict open. Callers
    /// time the frames before calling, so taking the picture first does not disturb them.
    /// </summary>
    bool FrameFigure(string figure, FrameTimes? timed)
    {
        Shot(figure);
        if (timed is not { } times)
        {
            report.Add(figure, "stopped", Report.Ms(floor.Frames.P99), Report.Times(FrameMark), false, "the window drew no frame for a minute");
            return false;
        }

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

    /// <summary>
    /// The verdict uses the unrounded values and includes the mark itself: 9 ms against a floor of
    /// 4 ms is 2.25 times, which misses a mark of 2. Trimming removes the separator left behind by
    /// an empty note.
    /// </summary>
    void Compare(string figure, double measured, double floorValue, double mark, Func<double, string> unit, string note = "") =>
        report.Add(figure, unit(measured), unit(floorValue), Report.Times(mark), measured <= mark * floorValue,
            $"{Report.Times(measured / floorValue)}; {note}".TrimEnd(' ', ';'));

    /// <summary>
    /// Takes whole bytes for units such as Report.Mb. The cast keeps the fraction of the ratio, as
    /// 300 over 200 would otherwise give 1 instead of 1.5.
    /// </summary>
    void Compare(string figure, long measured, long floorValue, double mark, Func<long, string> unit, string note = "") =>
        report.Add(figure, unit(measured), unit(floorValue), Report.Times(mark), measured <= mark * floorValue,
            $"{Report.Times((double)measured / floorValue)}; {note}".TrimEnd(' ', ';'));

    /// <summary>With LUMVARIN_BENCH_SHOTS naming a folder, a picture of the window for each frame figure, to see that its route led there.</summary>
    static void Shot(string figure)
    {
        if (Environment.GetEnvironmentVariable("LUMVARIN_BENCH_SHOTS") is not { Length: > 0 } folder)
        {
            return;
        }

        // Other characters become dashes, so "frame p99, WANDS screen" is saved as
        // "frame-p99--WANDS-screen.png".
        var name = new string([.. figure.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-')]) + ".png";
        using var shot = Process.Start(new ProcessStartInfo("sh", ["-c", $"import -window \"$(xdotool search --onlyvisible --name '^Lumvarin$' | tail -n 1)\" '{Path.Combine(folder, name)}'"])
        {
            UseShellExecute = false,
        })!;
        // The route moves on once the picture is taken, so it shows the screen that was measured.
        shot.WaitForExit();
    }

    /// <summary>
    /// Returns when the tool has exited, so its effect comes before the caller's next step.
    /// </summary>
    static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false })!;
        tool.WaitForExit();
    }

    static void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
