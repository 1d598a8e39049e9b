using System.Diagnostics;
using Lumvarin.Platform;
using Microsoft.Xna.Framework;

namespace Lumvarin.Desktop;

/// <summary>
/// The window: steps the engine in frames of exactly 1/60 s as real time asks, draws one picture after them,
/// feeds it the mouse, and pauses it while the window is away.
/// </summary>
sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Lumvarin";

    /// <summary>How long a paused game sleeps between looks at its window.</summary>
    const int PausedSleepMilliseconds = 100;

    /// <summary>The share of the desktop's usable height the window opens at.</summary>
    const float OpeningHeight = 0.9f;

    const int MinimumHeight = 480;

    readonly GraphicsDeviceManager _graphics;
    readonly Host _host;
    readonly Task<Engine> _starting;
    readonly EarlyPageReads _earlyPages;
    readonly DesktopAudio? _audio;
    readonly FrameClock _clock = new();
    readonly Stopwatch _realTime = new();
    readonly DrawList _drawList = new();
    readonly FrameProbe? _probe = FrameProbe.FromEnvironment();
    Engine? _engine;
    FrameRenderer? _renderer;
    WindowInput? _input;
    double _lastSeconds;
    bool _drawFailed;
    bool _paused;
    volatile bool _quitAsked;

    public GameWindow(Host host, Task<Engine> starting, EarlyPageReads earlyPages, DesktopAudio? audio)
    {
        _host = host;
        _starting = starting;
        _earlyPages = earlyPages;
        _audio = audio;
        _graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
        };
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = OpeningSize();
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
        Window.ClientSizeChanged += (_, _) => Resized();
        Window.TextInput += (_, e) =>
        {
            if (_engine is not null && !_paused)
            {
                _input?.Typed(_engine, e.Character);
            }
        };
    }

    /// <summary>Set once the graphics device exists: a failure before it means the machine cannot draw.</summary>
    public bool Started { get; private set; }

    /// <summary>Asks the window to close as if its close button were pressed; safe from any thread.</summary>
    public void AskToQuit() => _quitAsked = true;

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetWindowMinimumSize(Window.Handle, (int)(MinimumHeight * Screen.DesignWidth / Screen.DesignHeight), MinimumHeight);
        WindowIcon.Apply(Window.Handle, _host.Files);
        _input = new WindowInput();
        _renderer = new FrameRenderer(GraphicsDevice, _host.Files, _host.Errors);

        var size = GraphicsDevice.PresentationParameters;
        _renderer.ReadEarly(_earlyPages, size.BackBufferWidth, size.BackBufferHeight);
        Started = true;
        _engine = _starting.GetAwaiter().GetResult();
        _realTime.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_quitAsked)
        {
            Exit();
            return;
        }

        if (_engine is null)
        {
            return;
        }

        _probe?.Poll(_engine);
        _input?.Pump(_engine, Window.Handle);
        var away = _input is { Focused: false } || (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMinimized) != 0;
        if (away != _paused)
        {
            SetPaused(_engine, away);
        }

        if (_paused)
        {
            SuppressDraw();
            Thread.Sleep(PausedSleepMilliseconds);
            return;
        }

        var frames = _clock.Advance(Elapsed());
        while (frames == 0)
        {
            // Ahead of time (no vsync, or a faster monitor): wait for the next frame rather than draw the same one.
            Thread.Sleep(Math.Max(1, (int)Math.Ceiling(_clock.UntilNextFrame * 1000)));
            frames = _clock.Advance(Elapsed());
        }

        _probe?.FrameStarted();
        for (var i = 0; i < frames && !_engine.HasQuit; i++)
        {
            _engine.Tick();
        }

        _audio?.Update();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_engine is null || _renderer is null)
        {
            return;
        }

        try
        {
            _engine.Draw(_drawList);
        }
        catch (Exception error) when (!_drawFailed)
        {
            // One faulty drawable must not end the game; it is reported once and the rest still shows.
            _drawFailed = true;
            _host.Errors.Report("the picture", error);
        }
        catch (Exception)
        {
        }

        var size = GraphicsDevice.PresentationParameters;
        _renderer.ReadAhead(_engine.Resources, size.BackBufferWidth, size.BackBufferHeight);
        _renderer.Render(_drawList, size.BackBufferWidth, size.BackBufferHeight);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _probe?.Presented(_engine?.Scenes.Active?.Name ?? string.Empty, _drawList.Count);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _engine?.Quit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input?.Dispose();
            _renderer?.Dispose();
            _engine?.Dispose();
        }

        base.Dispose(disposing);
    }

    void SetPaused(Engine engine, bool paused)
    {
        _paused = paused;
        if (paused)
        {
            engine.Focus(false);
            engine.Pause(true);
            _audio?.Suspend(true);
        }
        else
        {
            _audio?.Suspend(false);
            engine.Pause(false);
            engine.Focus(true);
            _clock.Reset();
            Elapsed();
        }
    }

    double Elapsed()
    {
        var now = _realTime.Elapsed.TotalSeconds;
        var elapsed = now - _lastSeconds;
        _lastSeconds = now;
        return elapsed;
    }

    void Resized()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width > 0 && bounds.Height > 0 &&
            (bounds.Width != _graphics.PreferredBackBufferWidth || bounds.Height != _graphics.PreferredBackBufferHeight))
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
    }

    /// <summary>Portrait at the picture's shape, as tall as sits comfortably on the desktop.</summary>
    static (int Width, int Height) OpeningSize()
    {
        var usable = Sdl.GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds : new Sdl.Rect { W = 1280, H = 800 };
        var height = Math.Min((int)Screen.DesignHeight, (int)(usable.H * OpeningHeight));
        var width = (int)(height * Screen.DesignWidth / Screen.DesignHeight);
        if (width > usable.W * OpeningHeight)
        {
            width = (int)(usable.W * OpeningHeight);
            height = (int)(width * Screen.DesignHeight / Screen.DesignWidth);
        }

        return (Math.Max(width, 1), Math.Max(height, MinimumHeight));
    }
}
