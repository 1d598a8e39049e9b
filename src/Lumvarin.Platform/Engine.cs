using System.Collections.Concurrent;
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// The runtime of one launch: scenes, the frame loop, time, routines, tweens, input, physics and
/// the services of the machine. It runs the same with or without a window.
/// </summary>
public sealed class Engine : IDisposable
{
    readonly List<Action> _endOfFrame = [];
    readonly ConcurrentQueue<Action> _posted = new();
    bool _windowAway;
    bool _covered;

    public Engine(Host host)
    {
        Host = host;
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneManager(this);
        Preferences = new PreferenceStore(host.Storage, host.Errors);
        Resources = new ResourceStore(host.Files);
        Physics = new Physics2D(this);
        Input = new PointerInput(this);
        Current = this;
    }

    const int LooksSeed = 0x4C55;

    /// <summary>The engine of the running launch; a relaunch replaces it.</summary>
    public static Engine? Current { get; private set; }

    public Host Host { get; }

    public EngineTime Time { get; } = new();

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public SceneManager Scenes { get; }

    public PreferenceStore Preferences { get; }

    public ResourceStore Resources { get; }

    public Physics2D Physics { get; }

    public PointerInput Input { get; }

    public Camera Camera { get; } = new();

    /// <summary>
    /// Random numbers for what is only looked at (drifting clouds, passing trains), kept apart from the
    /// host's generator so that scenery never shifts the draws the game's rules make.
    /// </summary>
    public Random LooksRandom { get; } = new(LooksSeed);

    /// <summary>Every live drawable, sorted into one picture; also what the pointer can land on.</summary>
    public RenderCollector Layers { get; } = new();

    /// <summary>Builds this frame's picture into <paramref name="list"/>.</summary>
    public void Draw(DrawList list) => Layers.Draw(list, Camera, _drawFailed ??= DrawFailed);

    Action<IRenderLayer, Exception>? _drawFailed;

    void DrawFailed(IRenderLayer layer, Exception error) => Report((layer as Component)?.Node, error);

    /// <summary>The size of the screen in pixels, as the game measures it.</summary>
    public Vector2 ScreenSize { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>One frame of exactly 1/60 s: input, starts, the physics step and contacts, frame callbacks, routines, tweens.</summary>
    public void Tick()
    {
        if (HasQuit)
        {
            return;
        }

        Current = this;
        Time.Advance();
        RunPosted();
        Scenes.Step();
        Lifecycle.RunStarts();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunSteps();
        Physics.Step();
        Lifecycle.RunFrames();
        Routines.Run();
        Tweens.Run(Time);
        Lifecycle.Compact();
        RunEndOfFrame();
        Preferences.FlushIfChanged();
    }

    /// <summary>
    /// Hands an action from any thread to the main one; posted actions run at the start of the next frame,
    /// in the order they were posted.
    /// </summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs an action once the current frame has finished.</summary>
    public void AtEndOfFrame(Action action) => _endOfFrame.Add(action);

    /// <summary>The window was minimised or lost the focus (true), or came back.</summary>
    public void Pause(bool paused)
    {
        _windowAway = paused;
        ApplyPause();
    }

    /// <summary>
    /// A screen of the game's own covers it as a phone's full-screen advert does: the game is paused until it
    /// is uncovered, and a window that goes away and comes back meanwhile brings no resume of its own.
    /// </summary>
    public void Cover(bool covered)
    {
        _covered = covered;
        ApplyPause();
    }

    void ApplyPause()
    {
        var paused = _windowAway || _covered;
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Input.ReleaseAll();
        Lifecycle.Broadcast(paused ? static c => c.OnPause(true) : static c => c.OnPause(false));
        Preferences.FlushIfChanged();
    }

    public void Focus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        Input.ReleaseAll();
        Lifecycle.Broadcast(focused ? static c => c.OnFocus(true) : static c => c.OnFocus(false));
        Preferences.FlushIfChanged();
    }

    /// <summary>Runs the quit callbacks and writes what is unsaved; nothing runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        Lifecycle.Broadcast(static c => c.OnQuit());
        Preferences.FlushIfChanged();
        HasQuit = true;
    }

    internal void Guard(Component component, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception error)
        {
            Report(component.Node, error);
        }
    }

    internal void Report(Component component, Exception error) => Report(component.Node, error);

    internal void Report(Node? where, Exception error) => Host.Errors.Report(where?.Name ?? "engine", error);

    void RunPosted()
    {
        while (_posted.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Report((Node?)null, error);
            }
        }
    }

    void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0)
        {
            return;
        }

        var actions = _endOfFrame.ToArray();
        _endOfFrame.Clear();
        foreach (var action in actions)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Report((Node?)null, error);
            }
        }
    }

    public void Dispose()
    {
        foreach (var root in Scenes.Persistent.Roots.ToArray())
        {
            root.Destroy();
        }

        foreach (var root in Scenes.Active?.Roots.ToArray() ?? [])
        {
            root.Destroy();
        }

        Preferences.FlushIfChanged();
        if (Current == this)
        {
            Current = null;
        }
    }
}
