using System.Diagnostics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Benchmarks;

/// <summary>The figures of the game without a window: the cost of a battle frame's logic and what frames allocate.</summary>
sealed class HeadlessFigures(Report report)
{
    const int LoadLimit = 1200;
    const int WarmFrames = 600;
    const int MeasuredFrames = 600;
    const int Volleys = 40;

    /// <summary>
    /// The measured volleys come once the run has passed two levels: the first hit, miss, kill, fall, replay, won
    /// chest and level passed run code for the first time, whose type initialisers, first delegates and first
    /// list growths are the runtime's once-only costs rather than a frame's. What those volleys allocate is
    /// reported beside the figure.
    /// </summary>
    const int WarmLevel = 3;
    const int MostFirstVolleys = 80;
    const double LogicMarkMs = 0.25;
    const string Zero = "0 B";

    public void Run()
    {
        using var game = new HeadlessGame();
        if (!game.RunUntilScene(Routes.Menu, LoadLimit))
        {
            throw new InvalidOperationException("the game never reached its menu");
        }

        game.Frames(WarmFrames);
        var idle = new FrameAllocation();
        idle.Measure(game, MeasuredFrames);
        AllocationFigure("allocation in a frame, idle menu", idle, game.Picture.Count);

        game.Engine.Scenes.Load(Routes.Battle);
        game.Frames(WarmFrames);
        if (game.Picture.Count == 0)
        {
            report.Add("battle logic of one frame, without drawing", Report.NotBuilt, "-", Report.Ms(LogicMarkMs), null, "the battle scene draws nothing yet");
            report.Add("allocation in a frame, aiming", Report.NotBuilt, "-", Zero, null);
            report.Add("allocation in a frame, flight", Report.NotBuilt, "-", Zero, null);
            return;
        }

        var first = new FrameAllocation();
        var firstVolleys = 0;
        while (PlayerLevel < WarmLevel && firstVolleys < MostFirstVolleys)
        {
            Volley(game, firstVolleys++, first, first);
        }

        var logic = new List<double>();
        var aiming = new FrameAllocation();
        var flight = new FrameAllocation();
        for (var volley = 0; volley < Volleys; volley++)
        {
            Volley(game, volley, aiming, flight);
            var aimFrames = (int)(Routes.Holds[volley % Routes.Holds.Length] * 60);
            game.Engine.Input.Press(Routes.Aim);
            Logic(game, aimFrames, logic);
            game.Engine.Input.Release(Routes.Aim);
            Logic(game, FlightFrames, logic);
        }

        var mean = logic.Average();
        var worst = logic.Order().ElementAt((int)(logic.Count * 0.99));
        report.Add("battle logic of one frame, without drawing", Report.Ms(mean), "-", Report.Ms(LogicMarkMs), mean <= LogicMarkMs,
            $"mean over {logic.Count} frames of shots; p99 {Report.Ms(worst)}");
        var before = $"; the {firstVolleys} volleys before, to level {PlayerLevel}: {first.Allocating} of {first.Frames} frames allocate, at most {Report.Bytes(first.Most)}";
        AllocationFigure("allocation in a frame, aiming", aiming, game.Picture.Count, before);
        AllocationFigure("allocation in a frame, flight", flight, game.Picture.Count, before);
    }

    static int PlayerLevel => ManagerGame.Instance?.Player.Level ?? 0;

    static int FlightFrames => (int)(Routes.FlightSeconds * 60);

    /// <summary>One hold and release, its frames measured as aiming and then as flight.</summary>
    static void Volley(HeadlessGame game, int volley, FrameAllocation aiming, FrameAllocation flight)
    {
        Again(game);
        game.Engine.Input.Press(Routes.Aim);
        aiming.Measure(game, (int)(Routes.Holds[volley % Routes.Holds.Length] * 60));
        game.Engine.Input.Release(Routes.Aim);
        flight.Measure(game, FlightFrames);
    }

    /// <summary>After a fall, the finish screen's replay, as a player taps it, closing first the popup of a level passed.</summary>
    static void Again(HeadlessGame game)
    {
        if (Tap(game, Routes.NewItemsClose))
        {
            game.Frames((int)(Routes.PopupCloseSeconds * 60));
        }

        if (Tap(game, Routes.Again))
        {
            game.Frames((int)(Routes.WalkInSeconds * 60));
        }
    }

    static bool Tap(HeadlessGame game, string path)
    {
        if (game.Engine.Scenes.FindShowing(path)?.Get<UiRect>() is not { } button)
        {
            return false;
        }

        game.Engine.Input.Press(button.ScreenBounds.Center);
        game.Engine.Input.Release(button.ScreenBounds.Center);
        return true;
    }

    void AllocationFigure(string figure, FrameAllocation frames, int drawn, string besides = "")
    {
        var seen = $"{frames.Allocating} of {frames.Frames} frames allocate, at most {Report.Bytes(frames.Most)}";
        if (drawn == 0)
        {
            report.Add(figure, Report.NotBuilt, "-", Zero, null, $"the scene draws nothing yet ({seen})");
            return;
        }

        report.Add(figure, Report.Bytes(frames.Most), "-", Zero, frames.Most == 0, seen + " (Tick and Draw; the rest 0 B)" + besides);
    }

    static void Logic(HeadlessGame game, int frames, List<double> times)
    {
        for (var i = 0; i < frames; i++)
        {
            game.AdvanceClock();
            var start = Stopwatch.GetTimestamp();
            game.Engine.Tick();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Engine.Draw(game.Picture);
        }
    }
}
