/*
 * Gives the benchmark a yardstick for its frame figures by showing a fixed picture in a window.
 * Run blocks until that window closes. Initialize records the blended layers once in a draw list,
 * and Draw renders the same list for each frame. Update sleeps until the frame clock is due and
 * then tells the probe that a frame has begun; EndDraw reports the frame once it is presented,
 * which closes the measured span.
 */
using Vector2 = System.Numerics.Vector2;
using Lumvarin.Desktop;
using Lumvarin.Platform;
using Microsoft.Xna.Framework;
using Color = Lumvarin.Platform.Color;

namespace Lumvarin.Benchmarks;

/// <summary>
/// The floor: a window of the game's size with no game in it, drawing eight blended layers over the whole
/// picture each frame through the game's renderer, paced and measured as the game's window is.
/// </summary>
sealed class FloorWindow : Microsoft.Xna.Framework.Game
{
    public const string SceneName = "floor";
    const int Layers = 8;
    const float LayerAlpha = 0.4f;

    readonly GraphicsDeviceManager _graphics;
    readonly FrameProbe? _probe = FrameProbe.FromEnvironment();
    readonly FrameClock _clock = new();
    readonly System.Diagnostics.Stopwatch _realTime = new();
    readonly DrawList _list = new();
    /// <summary>
    /// Null until Initialize has run, which is why Draw and Dispose use it conditionally.
    /// </summary>
    FrameRenderer? _renderer;
    double _lastSeconds;

    FloorWindow(int width, int height)
    {
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
        };
        // Leaves the pacing to the loop in Update instead of the framework's own fixed step.
        IsFixedTimeStep = false;
        Window.Title = "Lumvarin floor";
    }

    public static int Run(int width, int height)
    {
        using var window = new FloorWindow(width, height);
        window.Run();
        return 0;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _renderer = new FrameRenderer(GraphicsDevice, FolderResourceFiles.BesideProgram(), new StandardErrorSink());
        for (var i = 0; i < Layers; i++)
        {
            var shade = (float)i / Layers;
            // Layer 2 has shade 0.25 and so the colour (0.25, 0.75, 0.5); an alpha below 1 makes
            // each layer blend with those under it.
            var color = new Color(shade, 1 - shade, 0.5f, LayerAlpha);
            _list.Quad(Texture.White, new RectangleF(0, 0, 1, 1), Vector2.Zero, new Vector2(Screen.DesignWidth, 0),
                new Vector2(Screen.DesignWidth, Screen.DesignHeight), new Vector2(0, Screen.DesignHeight), color);
        }

        _realTime.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        _probe?.Poll(null);
        // Each pass feeds in the time since the last one, so time slept counts towards the next
        // frame. The wait is rounded up, 4.2 ms to 5, and is at least 1 ms so that the loop does
        // not spin.
        while (_clock.Advance(Elapsed()) == 0)
        {
            Thread.Sleep(Math.Max(1, (int)Math.Ceiling(_clock.UntilNextFrame * 1000)));
        }

        // Marked after the wait, so that sleeping is not counted as work of the frame.
        _probe?.FrameStarted();
    }

    protected override void Draw(GameTime gameTime)
    {
        var size = GraphicsDevice.PresentationParameters;
        _renderer?.Render(_list, size.BackBufferWidth, size.BackBufferHeight);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the picture, so it has to come before the probe is told.
        base.EndDraw();
        _probe?.Presented(SceneName, _list.Count);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Each call moves the starting point of the next, so a second call in the same pass would take
    /// time away from the clock.
    /// </summary>
    double Elapsed()
    {
        var now = _realTime.Elapsed.TotalSeconds;
        var elapsed = now - _lastSeconds;
        _lastSeconds = now;
        return elapsed;
    }
}
